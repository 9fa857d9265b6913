/*
 * Plays the tutorial from end to end and checks its order, its length, its pointing hand and the
 * state it leaves behind. Most tests loop on WaitForPrompt, which turns false once no prompt is to
 * come, and answer with FollowTutorial; between the two they look at TutorialPrompt, whose node is
 * named Next for a chat line and otherwise stands for a hand. LineNumber turns the bubble's text
 * back into its number. AssertLearnt and AssertPlayable, also used by TutorialMishapTests, hold
 * the rules for a lesson that has ended well.
 */
using Mendwell.Content;
using Mendwell.Playtest;
using static Mendwell.DepartmentData.Type;
using static Mendwell.ETutorialStep;

namespace Mendwell.Game.Tests;

public sealed class TutorialTests
{
    private static ref SavedData Saved => ref Service.Data.Get;

    [Fact]
    public void A_new_player_who_reads_everything_is_taught_in_order_within_six_minutes()
    {
        using var game = new Play().Start();
        List<string> lesson = [];
        while (game.WaitForPrompt())
        {
            // A chat line is noted by its number and a hand as "tap", so one string shows both the
            // order of the texts and where the player has to act.
            lesson.Add(game.TutorialPrompt!.Node.Name == "Next" ? LineNumber(game) : "tap");
            Assert.Empty(game.LabelFaults());
            Assert.False(Service.Scene.Exist(SceneData.Modal_DaylyReward, SceneData.WelcomeModal));
            game.FollowTutorial(1, readingSeconds: 12);
        }

        // The numbers name the texts, not their turn: 11 to 14 are spoken before 8 to 10. The
        // string has thirty entries, the same count that the restart test below uses for Init, so
        // a prompt added here has to be added there too.
        Assert.Equal(
            "1 2 3 4 5 6 tap tap tap tap tap tap 7 11 tap tap 12 13 tap tap tap 14 8 9 tap tap 10 15 16 17", string.Join(' ', lesson));
        Assert.InRange(GameTime.Real, 0, 6 * 60);
        Assert.Equal([Init, UpgradeDepartment, Parking, Reception, Quest], Saved.tutorial_steps);
        Assert.Equal(20, Saved.CurrencyGems);
        AssertLearnt(game, Init);

        // Killed and started again, the game must read from the save that the lessons are done and
        // not begin them anew.
        game.Kill().Relaunch().Start();
        Assert.False(game.IsInTutorial);
        Assert.True(Service.WelcomePack.IsPromotionAvailable);
    }

    [Theory]
    [InlineData(Init)]
    [InlineData(VIP)]
    [InlineData(NewHospital)]
    public void It_ends_on_twenty_seeds_whether_followed_or_fought_with_taps_drags_and_escape(ETutorialStep step)
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            // The calm run has its own using block and is closed before the wild one is launched,
            // because both would work on the same static services.
            using (Play calm = Launch(step, seed).Start().FollowTutorial())
                AssertLearnt(calm, step);

            using Play wild = Launch(step, seed).SignIn();
            // The seed of the game also feeds the taps, so the number in a failure message is
            // enough to play the same run again.
            var random = new Random(seed);
            while (wild.IsInTutorial)
            {
                // Without this limit a lesson that can no longer end would keep the loop running
                // for ever.
                if (GameTime.Real > 15 * 60)
                    Assert.Fail($"Seed {seed} is stuck.\n{wild.Describe()}");

                // Of twelve equal draws one goes back, one turns the wheel by -3 to 3, one flings
                // a drag and nine tap, so taps make up three quarters of the input.
                _ = random.Next(12) switch
                {
                    0 => wild.Back(),
                    1 => wild.Wheel(random.Next(-3, 4), Anywhere()),
                    2 => wild.Drag(Anywhere(), Anywhere(), 0.05, fling: true),
                    _ => wild.Tap(Anywhere()),
                };
            }

            // The last wild tap may have come after the end, and opened something.
            if (!wild.Wait(0.5).Start().Wait(2).CanTap("Overview"))
                wild.Back().Wait(1);
            AssertLearnt(wild, step);

            // Two fractions from 0 up to but not including 1 are scaled by the current screen
            // size, so a point can fall anywhere on the screen.
            Vector2 Anywhere() => App.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
        }
    }

    [Theory]
    [InlineData(Init, 30)]
    [InlineData(VIP, 7)]
    [InlineData(NewHospital, 6)]
    public void Stopped_at_any_chat_or_hand_it_starts_again_and_can_be_finished(ETutorialStep step, int prompts)
    {
        // Stops before the first tap, then after one, two and so on to prompts - 1, so each prompt
        // is once the place where play breaks off. The assertion below fails if the count given is
        // larger than the lesson.
        for (int taps = 0; taps < prompts; taps++)
        {
            foreach (bool killed in (bool[])[true, false])
            {
                using Play game = Launch(step, seed: taps).Start().FollowTutorial(taps);
                Assert.True(game.WaitForPrompt());
                // Kept to compare with the map found after the return: a different object proves
                // that the scene was loaded afresh and the lesson really had to start again.
                LoadedScene map = SceneLoader.Find(SceneData.MAP)!;
                (killed ? game.Kill().Relaunch() : game.GoAway(10)).Start();
                Assert.NotSame(map, SceneLoader.Find(SceneData.MAP));

                // Ten minutes away are paid before the lesson goes on.
                if (!killed)
                    game.Tap("Collect").WaitForSceneToGo(SceneData.WelcomeModal);
                AssertLearnt(game.FollowTutorial(), step);
            }
        }
    }

    [Theory]
    [InlineData(UpgradeDepartment, 1)]
    [InlineData(UpgradeDepartment, 2)]
    [InlineData(Parking, 1)]
    [InlineData(Reception, 2)]
    [InlineData(VIP, 1)]
    [InlineData(NewDepartment, 1)]
    [InlineData(NewHospital, 2)]
    public void The_fingertip_is_on_the_thing_meant_at_any_window_shape(ETutorialStep step, int taps)
    {
        using Play game = Play.From(Stage.AtTutorial(step)).Start().FollowTutorial(taps);
        game.WaitForPrompt();
        foreach ((int width, int height) in new[] { (540, 960), (1920, 1080), (400, 1100), (700, 700) })
        {
            // The fingertip is found by position, as the first child of the prompt's first child,
            // so reordering the nodes of the hand breaks this test. The prompt is read again after
            // each resize.
            Vector2 tip = ((RectNode)game.Resize(width, height).Wait(0.2).TutorialPrompt!.Node.Children[0].Children[0]).ScreenPoint;
            Assert.True(game.TutorialPrompt!.RectNode.ScreenRect.Contains(tip));
            // A button of the interface is checked by its rectangle on the screen. Things in the
            // world have none, so there the pick box under the fingertip must lead up to the very
            // object the lesson means.
            if (step == NewHospital)
                Assert.True(game.Find<HudModalManager>().btn_change_world.RectNode.ScreenRect.Contains(tip));
            else if ((step, taps) == (UpgradeDepartment, 2))
                Assert.True(game.Find<DepartmentModalManager>().Tutorial_ButtonLevelUp.RectNode.ScreenRect.Contains(tip));
            else
                Assert.Same(Meant(step), PickBox.At(tip)?.Node.FindAbove<InteractableComponent>());
        }

        // The hospital step never gets here, since its button is checked above; the last arm
        // serves NewDepartment.
        static InteractableComponent? Meant(ETutorialStep step) => (step switch
        {
            UpgradeDepartment => Service.Department.Zone(Department_0),
            Parking => Service.Parking.Totem,
            Reception => Service.Reception.Reception_Zone,
            VIP => Service.Ads.Manager.vehicle_vip!.Node,
            _ => Service.Manager.Zone,
        }).Find<InteractableComponent>();
    }

    [Theory]
    [InlineData(Init, 10)]
    [InlineData(NewDepartment, 1)]
    [InlineData(NewHospital, 1)]
    public void A_hand_that_points_at_a_price_leaves_the_amount_in_sight_at_any_window_shape(ETutorialStep step, int prices)
    {
        using Play game = (step == Init ? new Play() : Play.From(Stage.AtTutorial(step))).Start();
        // Counts the hands that pointed at a price. Without the final comparison the test would
        // also pass if PriceUnder found nothing at all.
        int pointedAt = 0;
        while (game.WaitForPrompt())
        {
            if (game.TutorialPrompt!.Node.Name != "Next" && PriceUnder(game.TutorialPrompt.RectNode) is { } price)
            {
                pointedAt++;
                foreach ((int width, int height) in new[] { (1366, 768), (400, 1100), (540, 960) })
                {
                    game.Resize(width, height).Wait(0.2);
                    // Ten looks 0.1 seconds apart cover a second of the hand's movement, as it may
                    // clear the amount at one moment and cover it at the next.
                    for (int moment = 0; moment < 10; moment++, game.Wait(0.1))
                    {
                        Rect amount = price.Value.RectNode.ScreenRect;
                        foreach (Image drawn in game.TutorialPrompt!.Node.FindAll<Image>())
                        {
                            Rect covered = drawn.RectNode.ScreenRect;
                            Assert.False(covered.Overlaps(amount), $"At {width}x{height} the {drawn.Node.Name} at {covered} covers {amount}.");
                        }
                    }

                    Vector2 tip = ((RectNode)game.TutorialPrompt!.Node.Children[0].Children[0]).ScreenPoint;
                    Assert.True(price.Button.RectNode.ScreenRect.Contains(tip));
                }
            }

            game.FollowTutorial(1);
        }

        Assert.Equal(prices, pointedAt);

        // Gives null when the centre of the prompt lies on no price button, which the caller
        // skips, and throws when it lies on two, as the price meant would then be unclear.
        static PriceButton? PriceUnder(RectNode area) => Sight.Shown.OfType<PriceButton>()
            .SingleOrDefault(price => price.Button.RectNode.ScreenRect.Contains(area.ScreenRect.Centre));
    }

    [Theory]
    [InlineData(Init)]
    [InlineData(VIP)]
    [InlineData(NewDepartment)]
    [InlineData(NewHospital)]
    public void A_hand_points_beside_the_words_on_what_it_points_at_and_round_it_at_any_window_shape(ETutorialStep step)
    {
        using Play game = (step == Init ? new Play() : Play.From(Stage.AtTutorial(step))).Start();
        int words = 0;
        int hands = 0;
        // Faults are gathered so that one run reports them together, and the set keeps a word
        // covered at several moments from being listed again and again.
        HashSet<string> covers = [];
        while (game.WaitForPrompt())
        {
            if (game.TutorialPrompt!.Node.Name != "Next" && game.Find<TutorialModalManager>().Node.FindAll<HandIndicatorComponent>().Any())
            {
                hands++;
                foreach ((int width, int height) in new[] { (540, 960), (768, 1024), (1366, 768) })
                {
                    game.Resize(width, height).Wait(0.3);

                    // Through one whole tap: the hand lifts and the ring swells.
                    for (int moment = 0; moment < 5; moment++, game.Wait(0.2))
                    {
                        Image[] drawn = [.. game.TutorialPrompt!.Node.FindAll<Image>()];
                        // The prompt's own labels are left out, since they belong to the hand's
                        // drawing and would count as covered by it.
                        foreach (Label word in Sight.Labels.Except(game.TutorialPrompt.Node.FindAll<Label>()))
                        {
                            words++;
                            Rect text = word.ScreenTextRect;
                            foreach (Image image in drawn)
                            {
                                if (image.RectNode.ScreenRect.Overlaps(text))
                                    covers.Add($"At {width}x{height} at hand {hands} the {image.Node.Name} covers \"{word.PlainText}\".");
                            }
                        }
                    }
                }
            }

            game.FollowTutorial(1);
        }

        // Guards against an empty success: with no hand or no word seen, there would be no faults
        // either.
        Assert.True(hands > 0 && words > 0, $"{hands} hands showed beside {words} words.");
        Assert.True(covers.Count == 0, string.Join('\n', covers));
    }

    [Fact]
    public void A_tap_beside_the_bubble_goes_on_once_the_text_is_there_and_time_stands_still_meanwhile()
    {
        using Play game = new Play().Start().FollowTutorial(2);
        game.WaitForPrompt();
        double stoppedAt = GameTime.Seconds;
        Assert.Equal("3", LineNumber(game.Tap(game.Centre).Wait(3)));
        // Compared without tolerance, because game time has to stand quite still during a chat
        // while real time runs on.
        Assert.Equal(stoppedAt, GameTime.Seconds);

        game.Tap(game.Centre).Wait(0.3).WaitForPrompt();
        Assert.Equal("4", LineNumber(game));
    }

    // The typewriter hides a text that has faded once, but the bubble must not hold the old line at all.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_vips_last_words_do_not_come_back_as_the_department_lesson_begins(bool isParked)
    {
        using Play game = Play.From(Stage.AtTutorial(VIP).With((ref saved) => saved.tutorialStep = None)).Start();
        if (isParked)
        {
            Service.Ads.Manager.Tutorial_Handle_VIP();
            game.WaitUntil(() => Service.Ads.Manager.IsVIPReady);
        }

        Saved.tutorialStep = VIP;
        TextUI chat = game.WaitForScene(SceneData.TutorialModal).Find<TutorialModalManager>().text_chatDialog;
        string farewell = TranslateSystem.Translate("tutorial_anim_18");
        List<double> heldAt = [];
        // Runs until the department lesson shows its first prompt, a frame at a time, so that even
        // a single frame with the old line is caught.
        while (Saved.tutorialStep != NewDepartment || game.TutorialPrompt is null)
        {
            if (GameTime.Real > 5 * 60)
                Assert.Fail($"The department lesson never spoke.\n{game.Describe()}");

            // Prompts are answered only while the VIP lesson lasts. Once the step has changed the
            // test just watches, or it could tap away the moment it is looking for.
            if (Saved.tutorialStep != NewDepartment && game.TutorialPrompt is not null)
                game.FollowTutorial(1);
            // Both conditions are needed: the old text may stay in a hidden bubble, and only a
            // shown one counts.
            if (Saved.tutorialStep == NewDepartment && chat.IsShowing && chat.text == farewell)
                heldAt.Add(GameTime.Real);
            game.Frames();
        }

        Assert.True(heldAt.Count == 0, $"The VIP's line was in the shown bubble for {heldAt.Count} frames from {heldAt.FirstOrDefault():0.00} s.");
        Assert.Equal("19", LineNumber(game.Frames()));
    }

    [Fact]
    public void A_press_on_next_while_the_line_is_spelt_out_shows_it_whole_and_only_the_second_goes_on()
    {
        using Play game = new Play().Start().FollowTutorial(1);
        game.WaitForPrompt();
        Label chat = game.Find<TutorialModalManager>().text_chatDialog;
        // Makes sure that the press comes early: at least one letter is out and at most half of
        // them, so the line is surely unfinished.
        Assert.InRange(chat.VisibleCharacters, 1, chat.PlainText.Length / 2);

        game.Tap("Next").Wait(0.5);
        Assert.Equal("2", LineNumber(game));
        Assert.True(chat.VisibleCharacters >= chat.PlainText.Length, $"{chat.VisibleCharacters} of {chat.PlainText.Length} letters show.");

        game.Tap("Next").Wait(0.3).WaitForPrompt();
        Assert.Equal("3", LineNumber(game));
    }

    [Theory]
    [InlineData(None)]
    [InlineData(__Old_Ambulance)]
    public void With_no_script_to_play_the_screen_leaves_for_good(ETutorialStep step)
    {
        using Play game = Play.From(Stage.Early).Start();
        Saved.tutorialStep = step;
        // With None there is no step to set the tutorial off, so it is opened by hand; for the
        // other case the change of step is enough.
        if (step == None)
            Service.Tutorial.OpenTutorial().Coroutine();

        Assert.False(game.Wait(1).IsInTutorial);
        // Fails on no such line and on two, so the tutorial must have given up exactly once and
        // not tried again.
        Assert.Single(game.Host.Lines, line => line.Message == "Tutorial step : NO, unloading...");
        AssertPlayable(game);
    }

    [Fact]
    public void A_milestone_waits_for_the_open_screen_to_close()
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.tutorial_steps!.Remove(VIP))).Start().Tap("Settings").Wait(1);
        // Quest 8 is one short of the milestone and 9 reaches it. At 9 the step is set at once,
        // yet the tutorial scene has to stay away until Settings is closed.
        Saved.quest.LastQuestAssigned = 8;
        Assert.False(game.Wait(1).IsInTutorial);

        Saved.quest.LastQuestAssigned = 9;
        Assert.False(game.Wait(1).HasScene(SceneData.TutorialModal));
        Assert.Equal(VIP, Saved.tutorialStep);

        // With the department's lesson already done, the gift is the player's to spend.
        game.Back().FollowTutorial();
        Assert.Equal(0, Saved.CurrentLevel);
        Assert.True(Service.Manager.CanPurchaseNextDepartment);
        AssertPlayable(game);
    }

    /// <summary>
    /// Checks what the save must hold after the lessons that start with the given step, including
    /// those that follow from it: a VIP lesson leads on to the department's, so both expect
    /// department 1 to be built.
    /// </summary>
    internal static void AssertLearnt(Play game, ETutorialStep first)
    {
        game.Wait(0.5).Start();
        if (first == NewHospital)
        {
            Assert.Equal(1, Saved.CurrentWorld);
        }
        else if (first >= VIP)
        {
            // The comparison relies on the order of ETutorialStep: a new step put before or after
            // VIP decides which results are expected of it. NewHospital is dealt with first, as it
            // is judged by the world reached.
            Assert.Equal((1, 2), (Saved.CurrentLevel, Service.Department.Manager.Length));
        }
        else
        {
            Assert.Equal((5, 1, 3), (Saved[Department_0].level, Saved.CurrentParking, Saved.CurrentParkingBoost));
            Assert.Equal(2, Saved[Department_Reception].workerLevels.Length);
        }

        Assert.Contains(first, Saved.tutorial_steps!);
        Assert.Equal(None, Saved.tutorialStep);
        // The welcome screen may be open after a relaunch and would stand between the player and
        // the Overview button, so the check is left out then.
        if (!game.HasScene(SceneData.WelcomeModal))
            AssertPlayable(game);
    }

    internal static void AssertPlayable(Play game)
    {
        game.Reach("Overview");
        // A lesson stops the clock and holds the camera. If it did not let go of them at its end,
        // it shows here, and the tuple reports the three values together.
        Assert.Equal((1, true, false), (GameTime.Scale, CameraManager.Enabled, CameraManager.CameraIsTargeted));
    }

    /// <summary>
    /// Init needs a player with no save at all, while the other steps start from a prepared stage;
    /// both ways pass on the seed.
    /// </summary>
    private static Play Launch(ETutorialStep step, int seed) =>
        step == Init ? new Play(new PlaySetup { Seed = seed }) : Play.From(Stage.AtTutorial(step), setup: new PlaySetup { Seed = seed });

    /// <summary>
    /// Compares the bubble with the translations 1 to 23. Single throws when none matches or when
    /// two lines read the same, so a line numbered 24 needs a longer range and each text has to be
    /// unique.
    /// </summary>
    private static string LineNumber(Play game) => Enumerable.Range(1, 23).Select(number => $"{number}")
        .Single(number => TranslateSystem.Translate("tutorial_anim_" + number) == game.Find<TutorialModalManager>().text_chatDialog.text);
}
