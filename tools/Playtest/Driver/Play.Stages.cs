using Mendwell.Content;

namespace Mendwell.Playtest;

public sealed partial class Play
{
    /// <summary>Launches the game on a stage's save.</summary>
    public static Play From(Stage stage, double? money = null, long? gems = null, PlaySetup? setup = null) => new(Staged(
        stage.With((ref saved) =>
        {
            saved.__SetCurrency(money ?? saved.GetCurrencyAmount);
            saved.CurrencyGems = gems ?? saved.CurrencyGems;
        }),
        setup));

    /// <summary>Skips the game's start: there is the stage's record, the configuration, and any tree of the caller's.</summary>
    public static Play Showing(Stage stage, Func<Node>? build = null, PlaySetup? setup = null) => Showing(
        () => Configuration.Scene().With(build?.Invoke()),
        Staged(stage, setup) with
        {
            Prepare = catalogue =>
            {
                catalogue.BeforeFirstScene = Service.Binary.Initialize;
                setup?.Prepare?.Invoke(catalogue);
            },
        });

    private static PlaySetup Staged(Stage stage, PlaySetup? setup)
    {
        setup ??= new PlaySetup();
        IFiles files = setup.Files ?? new MemoryFiles();
        stage.Write(files, setup.Now ?? new ManualClock().Now, setup.Language);
        return setup with { Files = files };
    }
}
