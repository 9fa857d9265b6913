/*
 * Checks how saves of older versions are brought up to 9.0.0: which steps run, how far the
 * tutorial catches up and what becomes of stored waits. Each test puts an old state into Saved,
 * runs the migration by a relaunch or by calling VersionControl, and reads the result from Saved
 * and the Logged lines.
 */
using static Mendwell.DepartmentData.Type;
using static Mendwell.ETutorialStep;

namespace Mendwell.Game.Tests;

public sealed class MigrationTests : SaveTest
{
    /// <summary>
    /// No stamp runs every step. "8.2" counts as older than 8.2.1, while "8.2.1b" does not. A stamp
    /// from a later version runs none and still ends at 9.0.0.
    /// </summary>
    [Theory]
    [InlineData("", "1_2_0d 2_0_0 2_7_7 3_7_8 4_2_7 4_4_0 4_7_6 4_8_0 4_9_0 5_5_0 6_2_4 8_2_1")]
    [InlineData("4.8.0", "4_9_0 5_5_0 6_2_4 8_2_1")]
    [InlineData("8.2", "8_2_1")]
    [InlineData("8.2.1b", "")]
    [InlineData("12.0.0", "")]
    public void An_old_file_runs_the_steps_after_its_stamp(string stamp, string steps)
    {
        Saved = new SavedData { versionAt = stamp, departments = Saved.departments, currency = new MoneyData(8) };
        Service.Data.SaveWitouthNotify();
        Game.Relaunch();

        Assert.Equal(
            steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => $"v_{step} > savedVersion"),
            Logged.Where(line => line.EndsWith("savedVersion")));
        Assert.Equal(("9.0.0", 8, false), (Saved.versionUpdated, Saved.GetCurrencyAmount, Saved.IsNoMoreAds));
    }

    [Theory]
    [InlineData(Parking, Parking, 2)]
    [InlineData(VIP, None, 7)]
    [InlineData(None, None, 10)]
    public void The_tutorial_catches_up(ETutorialStep pending, ETutorialStep pendingAfter, int completed)
    {
        (Saved.versionUpdated, Saved.tutorialStep, Saved.tutorial_steps) = ("5.0.0", pending, []);
        // The completed count stands for the leading steps: 2 means that steps 0 and 1 are marked
        // as done.
        Service.Data.VersionControl();
        Assert.Equal(pendingAfter, Saved.tutorialStep);
        Assert.Equal(Enumerable.Range(0, completed), Saved.tutorial_steps.Select(step => (int)step));
    }

    [Fact]
    public void Stored_waits_are_each_applied_once_even_when_a_later_one_fails()
    {
        string[] keys = ["NEW_PARKING", "nonsense", "new_worker_department_3", "new_worker_reception", "99", "new_department"];
        Saved.blockTime.Items = [.. keys.Select(key => new BlockTimeItemModel { Key = key })];
        Saved[Department_3].workerLevels[0] = Saved[Department_Reception].workerLevels[0] = 6;
        Saved.versionUpdated = "8.0.0";
        // "99" fails at each start, so the version stays at 8.0.0 and the migration runs again.
        // Waits already applied must not be applied twice.
        for (int start = 0; start < 3; start++)
        {
            Service.Data.Save();
            Game.Relaunch();
            Assert.Contains(Logged, line => line.EndsWith("ERR VERSIONING"));
        }

        Assert.Equal((1, 0, "8.0.0"), (Saved.CurrentParking, Saved.CurrentLevel, Saved.versionUpdated));
        Assert.Equal([6, 6], Saved[Department_3].workerLevels);
        Assert.Equal([6, 0], Saved[Department_Reception].workerLevels);

        // With the failing key gone, the wait behind it goes through and raises the level to 1,
        // while the parking keeps its single step.
        Saved.blockTime.Remove("99");
        Service.Data.VersionControl();
        Assert.Equal((1, 1, "9.0.0"), (Saved.CurrentParking, Saved.CurrentLevel, Saved.versionUpdated));
        Assert.Empty(Saved.blockTime.Items!);
    }
}
