/*
 * Names the messages that open or refresh screens, start a quest's errand and report on the change
 * of world.
 */
namespace Mendwell;

public static partial class Key
{
    public const string DepartmentModalManager = "DepartmentModalManager";

    public const string HUD_GetButtonEpicBuff = "HUD.GetButtonEpicBuff";

    public const string Manager_RefreshLayout = "Manager.RefreshLayout";
    public const string Manager_OpenParking = "Manager.OpenParking";
    public const string Manager_OpenReception = "Manager.OpenReception";
    /// <summary>
    /// Has a dot after "Open", where the parking and reception texts run on without one.
    /// </summary>
    public const string Manager_Open_Department = "Manager.Open.Department";

    /// <summary>
    /// Each kind of quest has a key of its own, with the kind in the middle, so a handler must
    /// subscribe to each kind that it serves.
    /// </summary>
    public const string Quest_Ambulance_OnLetsGo = "Quest.Ambulance.OnLetsGo";
    public const string Quest_InteractableMoney_OnLetsGo = "Quest.InteractableMoney.OnLetsGo";
    public const string Quest_DepartmentAttended_OnLetsGo = "Quest.DepartmentAttended.OnLetsGo";
    public const string Quest_ReceptionAttended_OnLetsGo = "Quest.ReceptionAttended.OnLetsGo";

    public const string ChangeWorldSlide_OnIndexChange = "ChangeWorldSlide.OnIndexChange";
    public const string OnFinishChangeWorldCelebration = "OnFinishChangeWorldCelebration";
}
