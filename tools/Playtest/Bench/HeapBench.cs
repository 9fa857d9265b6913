namespace Mendwell.Playtest;

/// <summary>Looks for leaks: weighs the managed heap of a busy hospital before and after a long day with many restarts.</summary>
internal static class HeapBench
{
    private const int Hours = 8;
    private const int Restarts = 20;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        using Play game = Play.From(Stage.Full, setup: setup with { Step = LongestStep }).Start();
        double before = Weigh(game);
        for (double end = GameTime.Seconds + Hours * 3600; GameTime.Seconds < end; game.ForgetLog())
            game.Frames(1000);
        double played = Weigh(game);
        for (int restart = 0; restart < Restarts; restart++)
            game.Restart().Frames(100);
        double restarted = Weigh(game);

        double growth = 100 * (Math.Max(played, restarted) / before - 1);
        string detail = $"{before:0.0} MB at first, {played:0.0} after the hours, {restarted:0.0} after the restarts";
        return [new($"Heap growth in {Hours} hours and {Restarts} restarts", growth, 10, "%", detail)];
    }

    // The hours pass in the longest frames that the game takes at face value.
    private static void LongestStep(HeadlessHost host)
    {
        host.Clock.Advance(GameTime.MaxStep);
        Runtime.Frame();
    }

    private static double Weigh(Play game)
    {
        game.Filled().ForgetLog();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
