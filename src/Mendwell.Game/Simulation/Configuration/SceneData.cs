/*
 * Collects the scene names as constants, so that code which loads a scene, as LevelManager does
 * with ManagerModal, shares one spelling with the rest. The text of a value has an effect of its
 * own: containing MODAL makes a loaded scene count as an open screen. Several constants are named
 * differently from their values, so a search for a scene should try both.
 */
namespace Mendwell;

/// <summary>The name of every scene.</summary>
public static class SceneData
{
    public const string Bootstrap = "Bootstrap";
    /// <summary>
    /// GeneralScriptableData.instance puts this name in its exception when the module that carries
    /// the configuration is not there yet.
    /// </summary>
    public const string Data_GeneralScriptableData = "Data_GeneralScriptableData";
    public const string MAP = "Map";
    public const string SCENE_PERMANENT = "Permanent";
    public const string SCENE_HUD = "Hud";

    /// <summary>A loaded scene whose name contains this counts as an open screen.</summary>
    public const string MODAL = "Modal_";

    /// <summary>
    /// Each value from here to Module_QuestsUI contains "Modal_" and so falls under the rule above;
    /// a new screen needs the same text in its value.
    /// </summary>
    public const string Modal_ChangeWorld = "Modal_ChangeWorld";
    public const string Modal_AdsCampaign = "Modal_AdsCampaign";
    public const string Modal_Splash = "Modal_Splash";
    public const string Modal_EpicBuffs = "Modal_EpicBuffs";
    public const string Modal_Settings = "Modal_Settings";
    public const string Modal_InsuranceCard = "Modal_InsuranceCard";
    public const string Modal_NoMoreWaiting = "Modal_NoMoreWaiting";
    public const string Modal_BlockTime = "Modal_BlockTime";
    public const string Modal_DaylyReward = "Modal_DaylyReward";
    /// <summary>
    /// From here on some constants put the word Modal last or leave it out, but the value still
    /// begins with it, and only the value is matched.
    /// </summary>
    public const string WelcomeModal = "Modal_Welcome";
    public const string Reward_Modal = "Modal_Reward";
    public const string TutorialModal = "Modal_Tutorial";
    public const string LoadingModal = "Modal_Loading";
    public const string DepartmentModal = "Modal_Department";
    public const string ReceptionModal = "Modal_Reception";
    /// <summary>
    /// The hospital overview, which LevelManager opens from the centre of control and from its
    /// balloon.
    /// </summary>
    public const string ManagerModal = "Modal_Manager";
    public const string ParkingModal = "Modal_Parking";
    public const string AskForAdsModal = "Modal_AskForAds";
    public const string AdsModal = "Modal_Ads";
    public const string SpecialLevelUpDepartmentModal = "Modal_SpecialLevelUpDepartment";
    public const string NoMoreAds = "Modal_NoMoreAds";
    public const string WelcomePack = "Modal_WelcomePack";
    public const string Director = "Modal_Director";
    public const string GemsShop = "Modal_GemsShop";
    /// <summary>
    /// Counts as an open screen in spite of the constant's name, because the value begins with
    /// "Modal_".
    /// </summary>
    public const string Module_QuestsUI = "Modal_Module_QuestsUI";

    /// <summary>
    /// The System_ values do not contain "Modal_", so these scenes can stay loaded without counting
    /// as a screen.
    /// </summary>
    public const string System_Audio = "System_Audio";
    public const string System_Camera = "System_Camera";
    public const string System_Cheat = "System_Cheat";
    public const string System_Day = "System_Day";
    public const string System_RenderFps = "System_RenderFps";
    public const string System_OrvaneEvent = "System_OrvaneEvent";
    public const string System_TimeInGame = "System_TimeInGame";
    public const string System_InsuranceCard = "System_InsuranceCard";
    public const string System_CheckConnection = "System_CheckConnection";
    public const string System_BackBehaviour = "System_BackBehaviour";
    public const string System_ExitConfirm = "System_ExitConfirm";

    /// <summary>Not a screen: its notices lie over the game without stopping it.</summary>
    public const string System_SaveNotice = "System_SaveNotice";

    /// <summary>
    /// "Module_" is not "Modal_": the two differ at the fourth letter, so these scenes do not count
    /// as screens either.
    /// </summary>
    public const string Module_OfflineTimeUpdater = "Module_OfflineTimeUpdater";
    public const string ModuleLoadingSpinner = "ModuleLoadingSpinner";
    public const string Module_NoAvailableVideo = "Module_NoAvailableVideo";
    public const string Module_UI_TransactionPending = "Module_UI_TransactionPending";
    public const string Module_Notifications = "Module_Notifications";
    public const string Module_ChangeWorld = "Module_ChangeWorld";
    public const string Module_PrompNoMoreAds = "Module_PrompNoMoreAds";
    public const string Module_BlockUI = "Module_BlockUI";
    public const string Module_RateUs = "Module_RateUs";
    public const string InGameSecondsCounter = "InGameSecondsCounter";
    public const string Module_UI_HandIndicator = "Module_UI_HandIndicator";
    public const string Module_UI_FX_Particles = "Module_UI_FX_Particles";
    public const string Module_Android = "Module_Android";
    /// <summary>
    /// This value and the next are written with dots where the constants have underscores.
    /// </summary>
    public const string Module_SignIn = "Module.SignIn";
    public const string Module_UI_VFX_Confetti = "Module.UI.VFX.Confetti";
    /// <summary>
    /// The value has no "Module" at its start, unlike the constant.
    /// </summary>
    public const string Module_UI_VFX_Click = "UI.VFX.Click";

    /// <summary>
    /// In this group the prefix is followed by a dot in the value, so a name cannot be derived from
    /// its constant with nameof.
    /// </summary>
    public const string ZKT_Scenes = "ZKT.Scenes";
    public const string ZKT_Orvane_Notifications = "ZKT.Orvane.Notifications";
    public const string ZKT_Localization = "ZKT.Localization";
    public const string ZKT_InternetStatus = "ZKT.InternetStatus";
    public const string ZKT_RenderFrame = "ZKT.RenderFrame";
    public const string ZKT_TimeInGame = "ZKT.TimeInGame";
    public const string ZKT_Mail = "ZKT.Mail";
    public const string ZKT_Addresables = "ZKT.Addresable";
}
