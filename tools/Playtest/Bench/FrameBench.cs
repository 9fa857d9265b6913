/*
 * Fills the hospital, then measures four places by day and by night at two zooms. Each view
 * alternates short runs of game frames with draws of a fixed load, and its result is the ratio of
 * the two medians, which depends less on the speed of the machine than milliseconds do. The
 * slowest view at each zoom becomes the figure. Allocations from all the views gather in one
 * shared list, so they are summed up last.
 */
using EPointer.DepartmentInfo;

namespace Mendwell.Playtest;

/// <summary>
/// Times whole frames turn and turn about with plain triangles, over several places by day and by night. The worst counts.
/// </summary>
internal static class FrameBench
{
    /// <summary>
    /// Twelve rounds of five give each view 60 frames and 60 yardsticks.
    /// </summary>
    private const int Rounds = 12;
    private const int FramesARound = 5;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        var meter = new FrameMeter();
        using Play game = Play.From(Stage.Full, setup: meter.Timing(setup)).Start().Filled();
        // The meter gets its viewer only now, so the long filling of the hospital is stepped
        // without being drawn.
        Viewer viewer = meter.Viewer = Viewer.For(setup.Size, visible: false);
        using var plain = new PlainTriangles(viewer);
        (string Name, Vector3 Point)[] places =
        [
            ("opening view", CameraManager.EndPosHypotenuse),
            ("reception", Ward(DepartmentData.Type.Department_Reception)),
            ("wards", Ward(DepartmentData.Type.Department_5)),
            ("car park", Service.Parking.Totem.Position),
        ];
        List<double> allocations = [];

        game.Wait(3);
        Figure near = Worst("Whole frame at the opening zoom", 2.4);
        // Stops within 0.1 of the zoom limit, or after 20 turns if that is never reached.
        for (int turn = 0; turn < 20 && OrthoCamera.Main!.Size < CameraManager.__GetZoom.Y - 0.1f; turn++)
            game.Wheel(-10).Wait(0.5);
        Figure far = Worst("Whole frame zoomed fully out", 4.8);
        // Read only after both zooms, because measuring a view adds to the list as a side effect.
        string tail = $"drawing included; 90th percentile {Figure.Percentile(allocations, 90)} B";
        return [near, far, new("Allocation in an ordinary frame, median", Figure.Median(allocations), 1024, "B", tail)];

        Figure Worst(string name, double budget)
        {
            Figure[] views = [.. places.SelectMany(place => (Figure[])[View(place, night: false), View(place, night: true)])];
            // A view carries a budget of 0 until the winner is given its real name and budget
            // here.
            Figure worst = views.MaxBy(view => view.Value)!;
            string others = string.Join(' ', views.Select(view => $"{view.Value:0.0}"));
            return worst with { Name = name, Budget = budget, Detail = $"{worst.Name}: {worst.Detail}; all views: {others}" };
        }

        Figure View((string Name, Vector3 Point) place, bool night)
        {
            CameraManager.Instance!.CentreOn(place.Point);
            game.Find<DayManager>().__RefreshSliderDay(night ? 0 : 0.5f);
            // Lets the move and the change of light settle; the meter discards these frames when
            // the next measurement begins.
            game.Frames(2 * FramesARound);
            List<FrameMeter.Sample> frames = [];
            List<double> yardsticks = [];
            for (int round = 0; round < Rounds; round++)
            {
                // New arrivals are created outside the timed frames, so their cost is not counted.
                BusyHospital.TopUp();
                frames.AddRange(meter.During(() => game.Frames(FramesARound)));
                yardsticks.AddRange(Enumerable.Range(0, FramesARound).Select(_ => plain.Time()));
            }

            allocations.AddRange(frames.Select(frame => frame.Bytes));
            (double whole, double yardstick) = (Figure.Median(frames.Select(frame => frame.Whole)), Figure.Median(yardsticks));
            // A frame of 12 ms against a yardstick of 6 ms gives 2 times, within the budget of
            // 2.4.
            return new Figure(night ? $"{place.Name} at night" : place.Name, whole / yardstick, 0, "times",
                $"{whole:0.0} ms against {yardstick:0.0} ms, {viewer.Renderer.World.Triangles} triangles, size {OrthoCamera.Main!.Size:0}");
        }
    }

    private static Vector3 Ward(DepartmentData.Type type) =>
        Service.Department.Component(type).pointer_departmentInfo.DepartmentInfo_PointsWorker().Last.Position.Flat();
}
