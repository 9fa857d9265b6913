/*
 * Names the messages of the simulated place: departments, reception, parking, vehicles, workers
 * and the world. Some keys report an event, while others bear the name of a manager or component.
 * The texts share one space with those of the other areas, so a new one must differ from them
 * wherever the type arguments and the kind of message are the same.
 */
namespace Mendwell;

public static partial class Key
{
    public const string BlockTimeManager_Generate = "BlockTimeManager.Generate";
    public const string BlockTimeManager_OpenUI = "BlockTimeManager.OpenUI";
    public const string OnInaguration = "OnInaguration";
    public const string DM_AddWorker = "DM.AddWorker";
    public const string OnDepartment_Add = "OnDepartment_Add";
    public const string OnReceptionAddWorker = "OnReceptionAddWorker";
    public const string OnParking_LevelUp = "OnParking_LevelUp";
    public const string Inaguration_Load = "Inaguration.Load";
    public const string Inaguration_Display = "Inaguration.Display";
    public const string Inaguration_Fade = "Inaguration.Fade";

    public const string GetWaiters = "GetWaiters";
    public const string OnAdsCampaign_Buff_X2_Buyed = "OnAdsCampaign_Buff_X2_Buyed";
    public const string DepartmentsManager = "DepartmentsManager";
    /// <summary>
    /// The prefix is the singular "DepartmentManager", while the key above is the plural
    /// "DepartmentsManager"; the two are unrelated strings.
    /// </summary>
    public const string ReceptionComponent = "DepartmentManager.ReceptionComponent";
    public const string OnDepartmentAttended = "OnDepartmentAttended";
    public const string Type_UI = "Type_UI";
    public const string PressedUpgrade_LevelUp = "PressedUpgrade_LevelUp";
    public const string OnPassToNextDepartmentTier = "OnPassToNextDepartmentTier";
    public const string OnDepartment_Boost = "OnDepartment_Boost";
    public const string OnReceptionBuyBoostWorker = "OnReceptionBuyBoostWorker";
    public const string OnParking_Boost = "OnParking_Boost";
    public const string Vehicle_OnIntervalChange = "Vehicle.OnIntervalChange";
    public const string OnParkingUsageUI = "OnParkingUsageUI";
    public const string OnParkingSlotsUI = "OnParkingSlotsUI";
    public const string OnTotalParks = "OnTotalParks";
    public const string OnAmbulanceInteraction = "OnAmbulanceInteraction";
    /// <summary>
    /// A handler of this key does not hear "OnMoneyInteraction.tree", since lookup takes the whole
    /// text.
    /// </summary>
    public const string OnMoneyInteraction = "OnMoneyInteraction";
    public const string BussManager = "BussManager";
    /// <summary>
    /// Has the "AdsManager." prefix of the other Get_AskAds keys, though it is declared among the
    /// simulation's.
    /// </summary>
    public const string Get_AskAds_Buss = "AdsManager.Get_AskAds_Buss";
    public const string WorldManager = "WorldManager";
    public const string HUD_OpenTemporalScene = "HUD.OpenTemporalScene";
    public const string OnCurrentHint = "OnCurrentHint";
}
