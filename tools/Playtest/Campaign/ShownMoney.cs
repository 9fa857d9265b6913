namespace Mendwell.Playtest;

/// <summary>The income a minute on the top bar, read as the player reads it (<see cref="Drawn"/>).</summary>
internal static class ShownMoney
{
    /// <summary>The income a minute that the top bar shows, or null while it shows none.</summary>
    public static Drawn? TopBarIncome => TopBarIncomeText is { } text ? PerMinuteOf(text) : null;

    public static string? TopBarIncomeText => SceneLoader.Find(SceneData.SCENE_PERMANENT)?.Roots
        .SelectMany(Sight.LabelsUnder)
        .FirstOrDefault(label => label.Node.Name == "Income")?.PlainText;

    /// <summary>A figure such as "3,000.00/min" in English or "3.000,00/min" in German.</summary>
    public static Drawn PerMinuteOf(string text) => text.EndsWith("/min", StringComparison.Ordinal) && Drawn.First(text) is { } figure
        ? figure
        : throw new PlayException($"\"{text}\" is not money a minute.");
}
