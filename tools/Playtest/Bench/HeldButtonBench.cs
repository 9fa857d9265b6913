/*
 * Starts a game with one ward at level 0 and ample money, presses its upgrade button, and times
 * single frames while the purchases go through. Saves go to a temporary folder, which is removed
 * at the end even on failure.
 */
using System.Diagnostics;

namespace Mendwell.Playtest;

/// <summary>Holds the level-up button from the first level to the last, saving each to a real disk. Drawing is not counted.</summary>
internal static class HeldButtonBench
{
    private const int MostFrames = 1200;

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mendwell-bench-");
        try
        {
            Stage stage = Stage.Mid.With((ref saved) =>
                saved.ChangesOnDepartment(DepartmentData.Type.Department_0, ward => ward with { level = 0 }));
            using Play game = Play.From(stage, money: 1e15, setup: setup with { Files = new DiskFiles(folder.FullName) }).Start();
            game.TapDepartment(0).Press(game.Reach("Improve/Buy"));

            List<double> frames = [];
            // Ends when the ward can rise no further; the frame limit stops a run in which the
            // levels do not advance.
            while (frames.Count < MostFrames && Service.Department.CanLevelUp(DepartmentData.Type.Department_0))
            {
                long began = Stopwatch.GetTimestamp();
                game.Frames();
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            // Sorted in place, so the last entry is the worst frame. With 1200 frames the 95th
            // percentile is entry 1140.
            frames.Sort();
            string detail = $"{frames.Count} frames; median {Figure.Median(frames):0.00} ms, worst {frames[^1]:0.0} ms";
            return [new Figure("Holding level-up, 95th percentile frame", frames[frames.Count * 95 / 100], 4, "ms", detail)];
        }
        finally
        {
            // The game is disposed on leaving the try block, before its folder goes.
            folder.Delete(recursive: true);
        }
    }
}
