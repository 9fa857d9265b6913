/*
 * Times two minutes of play with the usual crowd and two with double, and keeps only the logic
 * part of each frame. The meter has no viewer, so nothing is drawn. The third figure divides one
 * median by the other, to show how the cost grows with the crowd.
 */
namespace Mendwell.Playtest;

/// <summary>Times the rules alone, with the hospital's own crowd and then with twice as many.</summary>
internal static class LogicBench
{
    private const int Seconds = 120;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        var meter = new FrameMeter();
        using Play game = Play.From(Stage.Full, setup: meter.Timing(setup)).Start().Filled();
        (double[] usual, int crowd) = Time(game, meter, BusyHospital.FewestPatients);
        (double[] doubled, int throng) = Time(game.Filled(2 * crowd), meter, 2 * crowd);

        double median = Figure.Median(usual);
        return
        [
            new("Logic per frame, median", median, 0.5, "ms", $"{crowd} patients"),
            new("Logic per frame, 99th percentile", Figure.Percentile(usual, 99), 3, "ms",
                $"worst of {usual.Length}: {usual.Max():0.0} ms"),
            new("Logic with twice the patients", Figure.Median(doubled) / median, 2.3, "times", $"{throng} patients"),
        ];
    }

    /// <summary>
    /// Returns the average crowd along with the times, as numbers drift within each second. The
    /// caller doubles that average, not the minimum: 210 patients lead to a second run with 420.
    /// </summary>
    private static (double[] Frames, int Patients) Time(Play game, FrameMeter meter, int fewest)
    {
        List<double> frames = [], patients = [];
        for (int second = 0; second < Seconds; second++)
        {
            // Topping up comes before the timed second, so creating patients is not measured.
            BusyHospital.TopUp(fewest);
            patients.Add(BusyHospital.Patients);
            frames.AddRange(meter.During(() => game.Wait(1)).Select(frame => frame.Logic));
        }

        return ([.. frames], (int)Math.Round(patients.Average()));
    }
}
