namespace Mendwell.Playtest;

/// <summary>Times the engine with no game: a hall full of walking people, all in view, under a sheet.</summary>
internal static class CrowdBench
{
    private const int People = 300;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        var meter = new FrameMeter { Viewer = Viewer.For(setup.Size, visible: false) };
        using Play game = Play.Showing(() => CrowdScene.Build(People), meter.Timing(setup)).Wait(2);
        double frame = Figure.Median(meter.During(() => game.Wait(4)).Select(sample => sample.Whole));
        return [new($"Whole frame with {People} people walking", frame, 16.6, "ms", $"{1000 / frame:0} frames a second")];
    }
}
