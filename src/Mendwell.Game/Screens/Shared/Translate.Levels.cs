namespace Service;

public static partial class Translate
{
    /// <summary>"Lv 12".</summary>
    public static string ShortLevel(string level) => $"{Text("level_short")} {level}";
}
