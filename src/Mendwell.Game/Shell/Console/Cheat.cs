namespace Service;

public static partial class Cheat
{
    public const string ToggleKey = "Cheats.Toggle";

    /// <summary>Shows or hides the developers' console.</summary>
    public static void Toggle_Cheat() => ToggleKey.Dispatch();
}
