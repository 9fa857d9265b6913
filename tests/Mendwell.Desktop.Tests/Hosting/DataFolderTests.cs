/*
 * Checks the data folder's lock and its log, in a temporary folder that each test gets anew and
 * deletes at the end. Opening a DataFolder claims the folder until it is disposed and moves the
 * last run's log aside; PlayerLog then writes the new one within a size limit.
 */
namespace Mendwell.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("mendwell").FullName;

    private string LogPath => Path.Join(path, PlayerLog.FileName);

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_and_leaves_the_first_ones_log_alone()
    {
        using (var first = new DataFolder(path))
        {
            first.Log.Write(LogLevel.Warning, "<color=red>---- <b>END</b> ----</color> of List<int>");
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(path)).Message);
        }

        // Styling tags are taken out, but the angle brackets of List<int> stay.
        Assert.Equal("[Warning] ---- END ---- of List<int>\n", File.ReadAllText(LogPath));
        // Opening again proves that disposal released the folder. It comes after the read because
        // a new start moves the log.
        new DataFolder(path).Dispose();
    }

    [Fact]
    public void Each_start_keeps_the_last_runs_log_beside_its_own()
    {
        // Three runs are needed to see that the oldest log is dropped.
        foreach (string run in new[] { "first", "second", "third" })
        {
            using var folder = new DataFolder(path);
            folder.Log.Write(LogLevel.Warning, $"The damaged save file is kept as the {run} run's.");
        }

        Assert.Equal(
            ["[Warning] The damaged save file is kept as the second run's.", "[Warning] The damaged save file is kept as the third run's."],
            [File.ReadAllText(Path.Join(path, PlayerLog.PreviousName)).Trim(), File.ReadAllText(LogPath).Trim()]);
    }

    [Fact]
    public void A_file_in_the_folders_place_is_refused()
    {
        File.WriteAllText(LogPath, "");

        Assert.Contains("cannot be used", Assert.Throws<StartException>(() => new DataFolder(LogPath)).Message);
    }

    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_the_newest_lines_whole()
    {
        using (var log = new PlayerLog(LogPath, maxBytes: 1000))
        {
            // One entry far over the cap must not break it for those that follow.
            log.Write(LogLevel.Info, new string('x', 5000));
            for (int i = 0; i < 500; i++)
            {
                log.Write(LogLevel.Info, $"line {i}");
                Assert.InRange(new FileInfo(LogPath).Length, 1, 1000);
            }
        }

        string[] lines = File.ReadAllLines(LogPath);
        // A line takes 9 bytes at most, so about 111 fit. More than 50 must survive each trimming.
        Assert.True(lines.Length > 50);
        // With 60 lines left, they must be 440 to 499, with no gap and none cut short.
        Assert.Equal(Enumerable.Range(500 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }
}
