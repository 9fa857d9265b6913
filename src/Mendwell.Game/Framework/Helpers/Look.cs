using static System.FormattableString;

namespace KeldHelpTo.Look;

/// <summary>Colours texts for the log.</summary>
public static class Look
{
    private static readonly string[] Colors =
        ["green", "red", "blue", "brown", "purple", "teal", "lime", "lightblue", "magenta", "white", "yellow"];

    public static string RandomColor() => Get.Get.Range(Colors);

    public static string InColor<T>(T value, string color) => Invariant($"<color={color}>{value}</color>");

    /// <summary>The label of a log line, in a random colour when none is given.</summary>
    public static string Debugging(string? color) => InColor("DEBUG: ", Get.Get.Default(RandomColor(), ref color));

    public static void PrintColor<T>(T value, string color) => Log.Info(InColor(value, color));

    public static void Array<T>(params T[] strings)
    {
        foreach (T line in strings)
            Supply.Print(line);
    }
}
