/*
 * Checks the notices shown when saves fail or cannot be read, along with the quit dialog's wording
 * and the path given for a save that was kept. Most tests hand the game a MemoryFiles whose reads
 * or writes can be made to fail at any moment, and two use a real temporary folder through
 * DiskFiles. Several gather what is seen at each moment into a list and compare it whole, so a
 * failure shows the full course of events.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>What the player is told when the disk lets the save down.</summary>
public sealed class SaveNoticeTests
{
    private const string Unsaved = "Progress not saved";
    private const string Unread = "Your save could not be read";
    private const string Warning = "The disk is not taking saves, so what you did since then is lost if you quit now.";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test meets another's files.
    /// Within a test they outlive a relaunch, as a disk would.
    /// </summary>
    private readonly MemoryFiles files = new();

    [Fact]
    public void A_disk_that_takes_no_saves_is_told_of_until_a_save_goes_through_and_then_for_a_moment()
    {
        using Play game = Play.From(Stage.Early, money: 0, setup: new PlaySetup { Files = files }).Start();
        List<string> seen = [];
        // This notes which of the three notices are in sight at the moment, so one that lingers
        // beside another shows up as well.
        void Note(string moment) => seen.Add($"{moment}: {string.Join(", ", new[] { "Unsaved", "UnsavedTag", "SavedAgain" }.Where(game.Sees))}");

        Note("playing");
        files.FailWrites = true;
        // The game starts with no money, so any balance above zero means that a patient has paid,
        // and that payment brings the first save to fail.
        game.WaitUntil(() => Service.Data.Get.GetCurrencyAmount > 0, 120, "a patient to pay at the desk");
        game.Wait(1);
        Note("a payment on a full disk");
        game.Wait(60);
        Note("a minute later");
        // An open screen shrinks the notice to its tag, and closing the screen brings it back
        // without a tap.
        game.Tap("Settings").Wait(1);
        Note("a screen open");
        game.Back().Wait(1);
        Note("the screen closed");
        game.Tap("Unsaved/Close").Wait(1);
        Note("tucked away");
        game.Tap("UnsavedTag").Wait(1);
        Note("brought back");
        // The notice is tucked away before saves work again, so the good news must appear even
        // when only the tag was showing.
        game.Tap("Unsaved/Close");
        files.FailWrites = false;
        // The balance is read first so that the wait ends at a new payment and not at the one that
        // failed.
        double paid = Service.Data.Get.GetCurrencyAmount;
        game.WaitUntil(() => Service.Data.Get.GetCurrencyAmount > paid, 120, "the next payment");
        game.Wait(1);
        Note("the next payment");
        // One second has passed already, so this makes five, by which time the message must have
        // gone by itself.
        game.Wait(4);
        Note("five seconds later");

        Assert.Equal(
        [
            "playing: ",
            "a payment on a full disk: Unsaved",
            "a minute later: Unsaved",
            "a screen open: UnsavedTag",
            "the screen closed: Unsaved",
            "tucked away: UnsavedTag",
            "brought back: Unsaved",
            "the next payment: SavedAgain",
            "five seconds later: ",
        ], seen);
    }

    [Fact]
    public void A_launch_on_a_folder_that_takes_no_writes_says_so_over_the_game_and_in_the_quit_dialog()
    {
        Play game = Play.From(Stage.Early, setup: new PlaySetup { Files = files });
        using (game)
        {
            // Writes fail from before the launch, so the notice must come at the start without
            // waiting for a payment.
            files.FailWrites = true;
            game.Relaunch().Start();
            Assert.True(game.Sees(Unsaved), "The notice that progress is not saved does not show at the start.");
            // Back on the bare game opens the quit dialog, whose text depends on whether saves go
            // through.
            game.Back().Wait(1);
            Assert.True(game.Sees(Warning), "The quit dialog promises that progress is saved.");
        }
    }

    // A window closed while saves go through loses nothing, since the last save holds it all.
    [Theory]
    [InlineData(false, null, "closed")]
    [InlineData(true, null, "asked, stayed with the camera on, asked again, quit")]
    [InlineData(true, "Settings", "asked, stayed with the camera off, asked again, quit")]
    public void Closing_the_window_while_saves_fail_asks_first_as_the_back_key_does(bool failing, string? screen, string expected)
    {
        using Play game = Play.From(Stage.Early, setup: new PlaySetup { Files = files }).Start();
        if (screen is not null)
            game.Tap(screen).Wait(1);
        files.FailWrites = failing;
        // The game judges the disk by its last save, so one has to be made after the switch is set
        // and before the window closes.
        Service.Data.Save();
        List<string> seen = [];

        game.CloseWindow();
        // With saves working, the window closes without a question and nothing is left to tap.
        if (!Runtime.IsRunning)
            seen.Add("closed");
        else if (game.Wait(1).Sees(Warning))
        {
            seen.Add("asked");
            game.Tap("STAY").Wait(1);
            // Staying must put the camera back as it was: free over the game, still held with
            // Settings open.
            seen.Add($"stayed with the camera {(CameraManager.Enabled ? "on" : "off")}");
            if (game.CloseWindow().Wait(1).Sees(Warning))
                seen.Add("asked again");
            game.Tap("QUIT");
            if (App.WantsToQuit)
                seen.Add("quit");
        }

        Assert.Equal(expected, string.Join(", ", seen));
    }

    // Every save lands by its name; only the folder's list of names will not be forced out to the disk.
    [Fact]
    public void A_folder_that_cannot_be_flushed_keeps_its_saves_and_is_flushed_once_a_minute()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        int flushes = 0;
        // Each flush fails and adds one to the count, so the count gives the number of attempts.
        var disk = new DiskFiles(folder.FullName, path => throw new IOException($"Cannot flush the folder {path} (error {++flushes})."));
        try
        {
            using Play game = Play.From(Stage.Early, setup: new PlaySetup { Files = disk }).Start();
            List<string> seen = [];
            void Note(string moment) => seen.Add($"{moment}: {flushes}{(game.Sees("Unsaved") ? ", unsaved" : "")}");

            Note("started");
            game.Wait(30);
            Service.Data.Save();
            Note("saved");
            // The save after 30 seconds makes no new attempt. With 31 more, 61 have passed since
            // the first, and the next save tries again.
            game.Wait(31);
            Service.Data.Save();
            Note("a minute on");
            // Going away flushes at once, though only half a minute or so has passed since the
            // last attempt.
            game.GoAway(minutes: 0.5).Wait(1);
            Note("away");
            // Back opens the quit dialog, which must promise that progress is saved, because only
            // the flush failed and not the writes.
            game.Back().Wait(1);

            Assert.Equal(["started: 1", "saved: 1", "a minute on: 2", "away: 3"], seen);
            Assert.True(game.Sees("Your progress is saved, and your staff will keep earning while you're away."),
                "The quit dialog warns that the disk takes no saves.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_damaged_save_is_named_where_it_is_kept_until_the_player_closes_the_notice()
    {
        // The set time ends up in the damaged file's name: 2031-05-06 07:08:09 gives
        // 20310506-070809.
        var now = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Local);
        files.Contents[Service.Binary.PathFile] = [1, 2, 3];
        using Play game = new Play(new PlaySetup { Files = files, Now = now }).Start();

        Assert.True(game.Sees(Unread), "The notice that the save could not be read does not show at the start.");
        Assert.Equal("memory/saved/\ndata.binary.damaged-20310506-070809", game.Label("KeptAs"));
        // The three bytes are moved under the new name unchanged, so the player still has whatever
        // was in the file.
        Assert.Equal([1, 2, 3], files.Contents["saved/data.binary.damaged-20310506-070809"]);

        game.Tap("Unread/Close");
        Assert.False(game.Sees(Unread), "The notice stays after its close button is tapped.");
        // A restart and a new launch are tried apart, since the closed notice must be forgotten
        // both in the running game and on disk.
        game.Restart();
        Assert.False(game.Sees(Unread), "A closed notice comes back at a restart.");
        game.Relaunch().Start();
        Assert.False(game.Sees(Unread), "A launch on a good save says that it could not be read.");
    }

    // The file is set aside as the launch begins, before the splash, and the new game's first save comes later still.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_launch_that_ends_before_the_notice_is_closed_leaves_it_to_the_next(double seconds)
    {
        var now = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Local);
        files.Contents[Service.Binary.PathFile] = [1, 2, 3];
        using Play game = new Play(new PlaySetup { Files = files, Now = now }).Wait(seconds).Kill();

        // This launch is ten minutes later, yet the name below still holds the first launch's
        // time. The notice must therefore come from what that launch left behind, not from setting
        // the file aside again.
        game.Relaunch(minutesLater: 10).Start();
        Assert.True(game.Sees(Unread), "The notice that the save could not be read is lost with the launch that found it.");
        Assert.Equal("memory/saved/\ndata.binary.damaged-20310506-070809", game.Label("KeptAs"));

        // The kill follows the tap at once, so closing the notice has to be recorded right away.
        game.Tap("Unread/Close").Kill().Relaunch().Start();
        Assert.False(game.Sees(Unread), "A notice that the player closed comes back at the next launch.");
    }

    [Fact]
    public void A_save_that_was_only_out_of_reach_is_not_named_again_once_it_reads()
    {
        using Play game = Play.From(Stage.Early, setup: new PlaySetup { Files = files });
        files.FailReads = true;
        game.Relaunch().Start();
        // A file that cannot be read just now keeps its own name, with no damaged mark, because
        // its contents may be good.
        Assert.Equal("memory/saved/data.binary", game.Label("KeptAs"));

        files.FailReads = false;
        game.Kill().Relaunch().Start();
        Assert.False(game.Sees(Unread), "A save that reads again is said to be unreadable.");
    }

    [Fact]
    public void A_folder_in_the_saves_place_is_named_as_left_alone()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        // A folder now has the name that the save file needs, so it can be neither read as a save
        // nor written over.
        folder.CreateSubdirectory(Service.Binary.PathFile);
        try
        {
            using Play game = new Play(new PlaySetup { Files = new DiskFiles(folder.FullName) }).Start();
            // Where the breaks fall depends on the length of the temporary folder's path, so they
            // are taken out before comparing.
            Assert.Equal($"{folder.FullName}/saved/data.binary", game.Label("KeptAs").Replace("\n", ""));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A short path stays on one line. A long one breaks only behind a slash, so no folder or file
    /// name is split.
    /// </summary>
    [Theory]
    [InlineData("memory/saved/data.binary", "memory/saved/data.binary")]
    [InlineData("/home/someone/.local/share/Mendwell/saved/data.binary.damaged-20310506-070809",
        "/home/someone/.local/share/\nMendwell/saved/\ndata.binary.damaged-20310506-070809")]
    public void A_long_path_breaks_after_its_slashes(string path, string shown) =>
        Assert.Equal(shown, SaveNotice_Module.Breakable(path));
}
