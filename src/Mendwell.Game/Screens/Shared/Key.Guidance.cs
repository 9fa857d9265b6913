namespace Mendwell;

// A quest's guidance is about to send the camera into the world.
public static partial class Key
{
    public const string Quest_Ambulance_OnLetsGo = "Quest.Ambulance.OnLetsGo";
    public const string Quest_InteractableMoney_OnLetsGo = "Quest.InteractableMoney.OnLetsGo";
    public const string Quest_DepartmentAttended_OnLetsGo = "Quest.DepartmentAttended.OnLetsGo";
    public const string Quest_ReceptionAttended_OnLetsGo = "Quest.ReceptionAttended.OnLetsGo";
}
