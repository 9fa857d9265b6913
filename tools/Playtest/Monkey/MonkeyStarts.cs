namespace Mendwell.Playtest;

/// <summary>The saves that the seeds begin on, in turn. Random taps earn little, so some come with a fortune to spend.</summary>
internal static class MonkeyStarts
{
    private static readonly Stage?[] All =
    [
        Rich(Stage.Mid, 1e19), null, Stage.Early, Stage.Mid, Stage.Full, Rich(Stage.Early, 1e12),
        Rich(Stage.Early.With(ForgetLaterTutorials) with { Name = "learner" }, 1e9),
    ];

    /// <summary>Null for a new player's empty folder.</summary>
    public static Stage? For(int seed) => All[(uint)seed % All.Length];

    private static Stage Rich(Stage stage, double money) => new($"rich {stage.Name}", stage.Change + ((ref saved) =>
    {
        saved.__SetCurrency(money);
        saved.CurrencyGems = 3000;
    }));

    private static void ForgetLaterTutorials(ref SavedData saved) => saved.tutorial_steps.RemoveAll(step => step > ETutorialStep.Reception);
}
