/*
 * Exercises how the saved record reaches and leaves the disk when files are missing, damaged,
 * unreadable or unwritable. A test typically changes the live record through Earn, breaks the disk
 * through Files, then starts again and compares the balance in memory with the one decoded from
 * the file. The kind of start matters: Game.Relaunch and Runtime.Launch begin a new run, while
 * Binary.Initialize loads again within the run in progress, which may still hold progress the disk
 * lacks.
 */
using Service;

namespace Mendwell.Game.Tests;

public sealed class SaveStoreTests : SaveTest
{
    /// <summary>
    /// Evaluated afresh on each read, so it reflects the files present at that moment, in the order
    /// Contents yields them.
    /// </summary>
    private IEnumerable<byte[]> SetAside => Files.Contents.Where(file => file.Key.Contains("damaged")).Select(file => file.Value);

    [Fact]
    public void A_first_start_writes_a_new_record_at_once()
    {
        Files.Contents.Clear();
        Game.Relaunch();

        SavedData stored = RecordIn(SaveFile);
        Assert.Contains(Logged, line => line.EndsWith("---- NEW USER ----"));
        // The range starts at -1 and has twelve values, so the departments must run from -1 to 10
        // in that order.
        Assert.Equal(Enumerable.Range(-1, 12), stored.departments.Select(department => (int)department.type));
        Assert.Equal((ETutorialStep.Init, -1, "9.0.0"), (stored.tutorialStep, stored.quest.LastQuestAssigned, stored.versionUpdated));
        Assert.DoesNotContain(Logged, line => line.Contains("savedVersion"));
    }

    [Fact]
    public void Observers_hear_of_a_save_after_it_is_written_and_are_dropped_by_a_load()
    {
        List<string> heard = [];
        // This observer reads its count back from the file, so "plain 1" can only be heard if the
        // write came before the notice.
        Data.OnSave += () => heard.Add($"plain {RecordIn(SaveFile).__debug_savedTimes}");
        Data.OnSaved.Subscribe(true, saved => heard.Add($"record {saved.__debug_savedTimes}"));
        Data.Save();
        Data.SaveWitouthNotify();
        Binary.Initialize();
        Data.Save();
        Assert.Equal(["record 0", "record 1", "plain 1"], heard);
    }

    [Fact]
    public void An_observer_that_throws_costs_no_progress()
    {
        Data.OnSave += () => throw new InvalidOperationException();
        // The exception reaches the caller of Save, yet the 40 must already be on disk for the
        // relaunch below to find it.
        Assert.Throws<InvalidOperationException>(() => Earn(40));
        Game.Relaunch();
        Assert.Equal(40, Saved.GetCurrencyAmount);
        Assert.Empty(SetAside);
    }

    [Fact]
    public void Damaged_files_are_each_kept_under_a_name_of_their_own()
    {
        // Three kinds of damage: a well-formed stream whose root is not the expected type, an
        // empty file, and bytes that are no stream at all.
        byte[][] damaged = [new NrbfWriter().Serialize(new MoneyData(5)).ToArray(), [], [1, 2, 3]];
        foreach (byte[] file in damaged)
        {
            SaveFile = file;
            Game.Relaunch();
            Assert.Contains(Logged, line => line.EndsWith("---- CORRUPTED USER ----"));
            Assert.Equal((0, ETutorialStep.Init), (RecordIn(SaveFile).CurrentWorld, RecordIn(SaveFile).tutorialStep));
        }

        // Equal contents in equal order show that no damaged file replaced an earlier one.
        Assert.Equal(damaged, SetAside);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_is_not_written_over()
    {
        SaveFile = [1, 2, 3];
        Files.FailWrites = true;
        // With writes failing, the damaged file cannot be set aside during this start. The later
        // Earn finds a working disk but must still leave the file alone, since it is the only
        // copy.
        Game.Relaunch();
        Files.FailWrites = false;
        Earn(15);
        Assert.Equal([1, 2, 3], SaveFile);

        // Loading again retries the move. Once the damaged bytes have a name of their own, the 15
        // held in memory can take the file's place.
        Binary.Initialize();
        Assert.Equal([1, 2, 3], Assert.Single(SetAside));
        Assert.Equal(15, RecordIn(SaveFile).GetCurrencyAmount);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_left_alone_until_it_can()
    {
        Earn(900);
        byte[] good = SaveFile;
        Files.FailReads = true;
        Game.Relaunch();
        Assert.Contains("Could not open saved/data.binary in memory: Input/output error", Logged);

        Earn(5);
        Binary.Initialize();
        Earn(5);
        // Same compares references, so even a rewrite with identical bytes would fail here.
        Assert.Same(good, SaveFile);
        Assert.Equal(10, RecordIn(Files.Contents[Binary.PathStandIn]).GetCurrencyAmount);

        Files.FailReads = false;
        Binary.Initialize();
        Earn(1);
        Assert.Equal(901, RecordIn(SaveFile).GetCurrencyAmount);
    }

    [Fact]
    public void A_file_that_stays_out_of_reach_does_not_cost_each_days_play()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        // A directory where the save file belongs makes that path impossible to open as a file on
        // a real disk.
        folder.CreateSubdirectory(Binary.PathFile);
        for (int day = 0; day < 3; day++)
        {
            Runtime.Launch(new HeadlessHost { Files = new DiskFiles(folder.FullName) }, new Catalogue());
            Binary.Initialize();
            Earn(10);
        }

        folder.Delete(recursive: true);
        // Three separate launches of 10 each add up to 30 only if each one picks up what the day
        // before left.
        Assert.Equal(30, Saved.GetCurrencyAmount);
    }

    [Fact]
    public void On_a_full_disk_play_goes_on_across_a_restart_and_is_saved_when_it_can_be()
    {
        Earn(100);
        int heard = 0;
        Data.OnSave += () => heard++;
        Files.FailWrites = true;
        Earn(20);
        Earn(3);
        // Observers are told of both saves although neither reached the disk, where the balance is
        // still 100.
        Assert.Equal((2, 100), (heard, RecordIn(SaveFile).GetCurrencyAmount));
        // Two failed saves in a row must leave a single line in the log.
        Assert.Single(Logged, "Could not save the game to saved/data.binary in memory: No space left on device");

        Binary.Initialize();
        // The reload must prefer the 123 in memory to the older 100 in the file.
        Assert.Equal(123, Saved.GetCurrencyAmount);
        Files.FailWrites = false;
        Earn(1);
        Assert.Equal(124, RecordIn(SaveFile).GetCurrencyAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_keeps_the_game_in_hand_when_its_file_has_gone_bad(bool unreadable)
    {
        Earn(60);
        Files.FailReads = unreadable;
        SaveFile = [0];
        Binary.Initialize();
        // Whether the file cannot be read or holds nonsense, the run's own 60 survives and is
        // written back over it.
        Assert.Equal((60, 60), (Saved.GetCurrencyAmount, RecordIn(SaveFile).GetCurrencyAmount));
    }

    [Fact]
    public void Only_the_games_own_reset_makes_a_restart_begin_anew()
    {
        Earn(60);
        Files.Contents.Clear();
        Binary.Initialize();
        // A file that merely vanished is restored from memory; only after Binary.Delete does the
        // same call start from zero.
        Assert.Equal(60, RecordIn(SaveFile).GetCurrencyAmount);

        Binary.Delete();
        Binary.Initialize();
        Assert.Equal(0, RecordIn(SaveFile).GetCurrencyAmount);
    }

    [Fact]
    public void A_save_before_any_load_spares_the_file()
    {
        byte[] good = SaveFile;
        // Launching without Binary.Initialize leaves nothing loaded, so the save below has no
        // right to replace the file.
        Runtime.Launch(new HeadlessHost { Files = Files }, new Catalogue());
        Data.Save();
        Assert.Same(good, SaveFile);
    }

    [Fact]
    public void A_write_that_dies_half_way_leaves_the_old_file_whole()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        Runtime.Launch(new HeadlessHost { Files = new DiskFiles(folder.FullName) }, new Catalogue());
        Binary.Initialize();
        Earn(10);
        // A directory under the temporary name blocks the second save, so the main file keeps the
        // first 10. The two bytes written there afterwards imitate an interrupted write, which the
        // next start must ignore.
        DirectoryInfo obstacle = folder.CreateSubdirectory(Binary.PathFile + ".tmp");
        Earn(10);
        obstacle.Delete();
        File.WriteAllBytes(obstacle.FullName, [0, 1]);

        Runtime.Launch(new HeadlessHost { Files = new DiskFiles(folder.FullName) }, new Catalogue());
        Binary.Initialize();
        folder.Delete(recursive: true);
        Assert.Equal(10, Saved.GetCurrencyAmount);
    }

    private static void Earn(double money)
    {
        // The order matters: Save writes the live record as it stands, so the money has to be
        // added first.
        Saved.__AddCurrency(money);
        Data.Save();
    }
}
