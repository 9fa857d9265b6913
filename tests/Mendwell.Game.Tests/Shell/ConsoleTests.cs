/*
 * Works the cheat console as a tester would, by tapping rows and typing into fields, and checks
 * what each does to the game and its save file. The main test walks a table that matches the
 * console's rows one to one, in order, and entries build on what earlier ones left behind. Stored
 * and SaveFile read what was written, while Data.Get is the live record, so a check can tell a
 * saved change from an unsaved one. The other tests cover starting over, refused input, extreme
 * amounts and a game without cheats.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class ConsoleTests
{
    private static readonly PlaySetup WithCheats = new() { Cheats = true };

    /// <summary>
    /// Loads the file again at each use, so a check on it passes only when the row also saved.
    /// CurrentDay is checked the other way round: live, but not yet in the file.
    /// </summary>
    private static SavedData Stored => ((DataStorage)Binary.Load("")).saved;

    /// <summary>
    /// The raw bytes, for checks that nothing at all was written differently. A save file must
    /// exist by then.
    /// </summary>
    private static byte[] SaveFile => Runtime.Host.Files.Read(Binary.PathFile)!;

    /// <summary>
    /// Fetched at each use, because rows that restart the game leave the old nodes dead.
    /// </summary>
    private static RectNode[] Rows =>
        [.. SceneLoader.Find(SceneData.System_Cheat)!.Roots[0].Get<CheatModule>()!.tr_parent_scroller.Children.Cast<RectNode>()];

    [Fact]
    public void Every_item_does_what_its_row_says()
    {
        using var game = Play.From(Stage.Early, setup: WithCheats).Start().Wait(3);
        // Kept to recognise a restart: the old object is gone once the game has begun again.
        Bootstrap start = game.Find<Bootstrap>();
        (string? Caption, Action<RectNode>? Check)[] table =
        [
            ("Language", null),
            ("Change Next Language", Tapped(() => Stored.currentLang == DeviceLanguage.French)),
            ("FPS", null),
            (null, row => Assert.Matches(@"^FPS: 60 \(Min: \d+ Max: 60 Avg: \d+\)$", CaptionOf(row))),
            (null, row => Assert.Matches(@"\ds / +5m", CaptionOf(row))),
            ("Window_ID (5min) 1", null),
            ("FPS.Gen_New_Data", Tapped(() => game.Find<FPSCounter>().Data.FrameCount < 10)),
            ("FPS.ResetTimer", Tapped(() => FPS.Timer_Counter < 0.2f)),
            ("Clear Window_ID", Tapped(() => FPS.Window_ID_Timer == 1, first: () => FPS.Window_ID_Timer = 7)),
            ("General", null),
            ("Restart", Restarts(() => Data.Get.CurrencyGems == 77, first: () => Data.Get.CurrencyGems = 77)),
            ("Reset Saved Data", null), // It ends the hospital, so it has a test of its own.
            ("Remove Cheat Screen", row =>
            {
                // Reopening the console through the settings is part of the check and also needed
                // by the rows that follow, which would otherwise have nothing to tap.
                Assert.False(game.Tap(row).Sees("Cheats"));
                Assert.True(game.Tap("Settings").Tap("Console").Back().Wait(1).Sees("Cheats"));
            }),
            ("Sync Cloud", ChangesNothing),
            ("Validate Integration", ChangesNothing),
            ("Launch Test Suite", ChangesNothing),
            ("Make Err for Crash Reporter", ChangesNothing),
            ("Make Err", row =>
                Assert.Contains("Test exception; please ignore", Assert.Throws<PlayException>(() => game.Tap(row)).Message)),
            ("Crash Reporter", null),
            ("Test Error Crash Reporter", ChangesNothing),
            ("GDPR", null),
            ("Reset Consent GDPR", ChangesNothing),
            ("Money", null),
            ("Max Money", Tapped(() => Stored.GetCurrencyAmount == double.MaxValue)),
            ("Min Money", Tapped(() => Stored.GetCurrencyAmount == 0)),
            ("Money", Typed("1234.567", () => Stored.GetCurrencyAmount == 1234.57) + Typed("-5", () => Stored.GetCurrencyAmount == 0)),
            ("Gem", null),
            ("Max Gem", Tapped(() => Stored is { currencyGems: int.MaxValue, currency_gems.Amount: int.MaxValue })),
            ("Min Gem", Tapped(() => Stored is { currencyGems: 0, currency_gems.Amount: 0 })),
            ("Gem", Typed("5000000000", () => Stored is { currencyGems: 5_000_000_000, currency_gems.Amount: 5e9 })),
            ("Camera", null),
            ("Min Zoom", Typed("7.5", () => CameraManager.__GetZoom is { X: 7.5f, Y: > 25 })),
            ("Max Zoom", Typed("90", () => CameraManager.__GetZoom is { X: 7.5f, Y: 90 })),
            ("Quest", null),
            ("Last Quest Assigned Index", Typed("-5", () => Stored.quest.LastQuestAssigned == 0)
                + Typed("99999", () => Stored.quest.LastQuestAssigned == Local.Get.quest.List_quests.Count - 1)),
            ("QuestProgress", Typed("2", () => Stored.quest.QuestProgress == 2)),
            ("QuestProgress FULL", Tapped(() => Stored.quest.QuestProgress == QuestProgress.CurrentQuestToComplete)),
            ("QuestProgress +1", Tapped(() => Stored.quest.QuestProgress == QuestProgress.CurrentQuestToComplete + 1)),
            ("DaylyReward", null),
            ("Do DaylyReward", Restarts(() => game.HasScene(SceneData.Modal_DaylyReward))),
            ("CurrentDay", Typed("6", () => Data.Get.DaylyRewardCount == 6 && Stored.DaylyRewardCount != 6)),
            ("", null),
            ("//__FTUE.NewWorld", Tapped(() => Stored.tutorialStep == ETutorialStep.NewHospital)),
            ("//__FTUE.Before.VIP", Tapped(() => IsBefore(ETutorialStep.VIP, [8, 7, 6]))),
            ("//__FTUE.Before.NewWorld", Tapped(() => IsBefore(ETutorialStep.NewHospital, [35, 34, 33]))),
        ];

        game.Tap("Cheats");
        // Rows are matched by position, so a row added to the console without an entry here must
        // fail at once.
        Assert.Equal((45, 45), (table.Length, Rows.Length));
        foreach (var (index, (caption, check)) in table.Index())
        {
            // The hospital stands still, so that whatever changes in the record is the item's doing.
            GameTime.Scale = 0;
            // Entries without a caption are rows whose text keeps changing; their check matches a
            // pattern instead.
            if (caption is not null)
                Assert.Equal(caption, CaptionOf(Rows[index]));
            // Headings have no check.
            check?.Invoke(Rows[index]);
        }

        // Builds the check for a row that acts on a tap. The optional first step sets a value that
        // differs from the expected one, such as a window ID of 7 before the row brings it back to
        // 1.
        Action<RectNode> Tapped(Func<bool> holds, Action? first = null) => row =>
        {
            first?.Invoke();
            game.Tap(row);
            Assert.True(holds(), CaptionOf(row));
        };

        // Two such checks joined with + form one delegate that runs them in turn: Money takes
        // 1234.567, which is stored as 1234.57, then -5, which is stored as 0.
        Action<RectNode> Typed(string text, Func<bool> holds) => row =>
        {
            Enter(game, row, text);
            Assert.True(holds(), $"{CaptionOf(row)}: {text}");
        };

        // Waits for the old Bootstrap to vanish before starting, then opens the console again and
        // remembers the new Bootstrap, so that the next row and the next restart find what they
        // need.
        Action<RectNode> Restarts(Func<bool> holds, Action? first = null) => row =>
        {
            first?.Invoke();
            game.Tap(row).WaitUntil(() => !start.Exists()).Start().Tap("Cheats");
            start = game.Find<Bootstrap>();
            Assert.True(holds());
        };

        // For rows whose effect, if any, must leave the player's record alone.
        void ChangesNothing(RectNode row)
        {
            byte[] before = SaveFile;
            game.Tap(row);
            Assert.Equal(before, SaveFile);
        }

        // A jump to just before a step must leave three quests in the slots, highest first, with
        // the last landmark equal to the first of them: 8 with 8, 7, 6. The step itself must not
        // count as done already.
        static bool IsBefore(ETutorialStep step, int[] quests) =>
            Stored is { tutorialStep: ETutorialStep.None } saved && saved.LastLandmark == quests[0] && !saved.tutorial_steps.Contains(step)
            && saved.quest.Currents.Select(slot => slot.LevelQuestIndex).SequenceEqual(quests);
    }

    [Fact]
    public void Resetting_asks_for_the_sign_in_and_begins_a_new_player()
    {
        using var game = Play.From(Stage.Mid, setup: WithCheats).Start().Tap("Cheats").Tap("Reset Saved Data");

        game.WaitFor("Guest", 10);

        // The stage began well into the game, so these zeros can only come from the reset.
        Assert.Equal((0, 0, ETutorialStep.Init), (Data.Get.CurrentWorld, Data.Get.CurrentLevel, Data.Get.tutorialStep));
    }

    [Fact]
    public void Money_in_flight_does_not_reach_the_new_player()
    {
        using var game = Play.From(Stage.Early, setup: WithCheats).Start();
        // The callback runs when the flying money arrives, and 777 would give away a landing after
        // the reset.
        Service.UIEffectManager.GenerateUIMoneyEarned(Vector3.Zero, () => Cheats.SetMoney(777));

        _Bootstrap.StartOverAsNewPlayer();
        // Ten seconds at most to reach the sign-in. Whatever was in the air must not pay into the
        // new record.
        game.WaitFor("Guest", 10);

        Assert.Equal(0, Data.Get.GetCurrencyAmount);
    }

    [Fact]
    public void A_record_with_no_quests_yet_can_jump_ahead()
    {
        using var game = new Play(WithCheats).WaitFor("Guest", 10);
        // Makes sure the case is real: a player still at the sign-in has no quests, so the jump
        // has to fill the slots from nothing.
        Assert.Empty(Data.Get.quest.Currents);

        game.Tap("Cheats").Tap("//__FTUE.Before.VIP");

        Assert.Equal([8, 7, 6], Stored.quest.Currents.Select(slot => slot.LevelQuestIndex));
    }

    [Fact]
    public void Nonsense_changes_nothing()
    {
        using var game = Play.From(Stage.Early, money: 12, setup: WithCheats).Start().Tap("Cheats");
        // Stops the game's time, so that no patient's payment changes the file between the two
        // readings.
        GameTime.Scale = 0;
        var (file, zoom) = (SaveFile, CameraManager.__GetZoom);
        // Several of these do parse as a double but are not finite: 1e999 is beyond its range and
        // becomes infinity.
        string[] noNumbers = ["NaN", "Infinity", "-Infinity", "1e999", "lots", ""];
        (string Field, string[] More)[] fields = [("Money", []), ("Gem", ["-1", "1.5"]), ("Min Zoom", ["0"]), ("Max Zoom", ["-3"])];

        // Each field adds what only it refuses: negative or fractional gems, and a zoom of zero or
        // less. Money adds none, because a negative amount is taken as 0.
        foreach (var (field, more) in fields)
        {
            // A heading can carry the same caption as the field below it, as with Money and Gem,
            // so the last match is the one to type into.
            foreach (string text in noNumbers.Concat(more))
                Enter(game, Rows.Last(row => CaptionOf(row) == field), text);
        }

        Assert.Equal(file, SaveFile);
        Assert.Equal(zoom, CameraManager.__GetZoom);
    }

    [Fact]
    public void All_the_money_there_is_breaks_no_screen()
    {
        using var game = Play.From(Stage.Mid, setup: WithCheats).Start();
        // A minute of play adds income to a balance that is already the largest double, where a
        // big enough addition would turn it into infinity.
        game.Tap("Cheats").Tap("Max Money").Tap("Max Gem").Tap("Cheats").Wait(60);

        foreach (string button in (string[])["EpicBuffs", "Campaign", "Worlds", "Overview", "Settings"])
            Inspect(game.Tap(button));
        // The shop is inspected one step further in, with the purchase of an item open.
        Inspect(game.Tap("Shop").Tap("_24_HOURS/Buy"));
        Inspect(game.TapDepartment(0));
        Inspect(game.TapReception());
        Inspect(game.TapParking());
        // Ten hours away add whatever is earned offline to the full balance as well.
        game.Relaunch(minutesLater: 600).Start().Wait(2);

        Assert.Empty(game.LabelFaults());
        Assert.Equal(double.MaxValue, Data.Get.GetCurrencyAmount);

        static void Inspect(Play game)
        {
            Assert.Empty(game.Wait(1).LabelFaults());
            // Proves that a dialog did open; otherwise the checks on its texts would pass on the
            // bare screen.
            Assert.True(Scene.Contains(SceneData.MODAL));
            Assert.DoesNotContain(game.Texts, text => text.Contains("NaN") || text.Contains("Infinity"));
            // Closes the dialog, so that the next button can be reached.
            game.Back().Wait(1);
        }
    }

    [Fact]
    public void Without_cheats_there_is_no_console()
    {
        using var game = Play.From(Stage.Early).Start();

        Assert.False(game.HasScene(SceneData.System_Cheat));
    }

    /// <summary>
    /// A row with an input field is known by its placeholder, which stays the same whatever is
    /// typed; other rows by their first label. A row with neither makes the test fail.
    /// </summary>
    private static string CaptionOf(Node row) => (row.Get<InputItem>()?.PlaceHolderText ?? row.Find<Label>()!).Text;

    private static void Enter(Play game, RectNode row, string text)
    {
        // The line break submits the text, as the enter key would.
        game.Tap(row).Type(text + "\n");
        // The field empties after every entry, refused ones included, so the next text does not
        // run on from the last.
        Assert.Equal("", row.Get<TextField>()!.Text);
    }
}
