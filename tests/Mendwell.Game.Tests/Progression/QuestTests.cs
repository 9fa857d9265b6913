/*
 * Follows quests from the deal to the reward: where a tap on a card leads, when a quest is done,
 * what its collection pays, how the meter gives out packs, and what a move to the next world
 * keeps. The tests put quests into the save through Record, Deal or the stage, act through the
 * screen as a player would, and read the result back from Record, Held and the balances. Deal also
 * changes the catalogue in Local.Get, so it is called once a game is running. Quests are held by
 * their catalogue index, which is a different number from the card's position.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.Content.Rewards;
using static Mendwell.DepartmentData.Type;
using static Mendwell.QuestData.QuestType;

namespace Mendwell.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Returned by reference, so an assignment reaches the save itself. It is looked up at each use
    /// and so follows Data.Get through a relaunch.
    /// </summary>
    private static ref SavedData.Quest Record => ref Data.Get.quest;

    /// <summary>
    /// Catalogue indices in slot order: the first belongs to the card Quest0.
    /// </summary>
    private static int[] Held => [.. Record.Currents.Select(slot => slot.LevelQuestIndex)];

    /// <summary>
    /// The destination is "Touch" for a hint on the map, a scene's name for a window, or null where
    /// only the camera travels. The button is null where patients do the work by themselves.
    /// </summary>
    [Theory]
    [InlineData(Ambulance_Interact, "Touch", "Touch")]
    [InlineData(InteractMoney_Interact, "Touch", "Touch")]
    [InlineData(Department_Attended, null, null)]
    [InlineData(Reception_Attended, null, null)]
    [InlineData(Department_Add, SceneData.DepartmentModal, "HIRE")]
    [InlineData(Department_Boost, SceneData.DepartmentModal, "Salaries/Buy")]
    [InlineData(Department_LevelUpTier, SceneData.DepartmentModal, "Improve/Buy")]
    [InlineData(Parking_Boost, SceneData.ParkingModal, "PROMOTE")]
    [InlineData(Parking_LevelUp, SceneData.ParkingModal, "EXPAND")]
    [InlineData(Reception_Add, SceneData.ReceptionModal, "HIRE")]
    [InlineData(Reception_Boost, SceneData.ReceptionModal, "TRAIN")]
    [InlineData(Manager_Add, SceneData.ManagerModal, "DepartmentRow1/Build")]
    [InlineData(World_NextWorld, SceneData.Modal_ChangeWorld, "World1/BuyWorld")]
    public void Each_kind_leads_to_its_task_and_pays_when_that_is_done(QuestData.QuestType kind, string? destination, string? button)
    {
        using Play game = Play.From(Stage.Early, money: 1e12, gems: 0).Start().Wait(1.1);
        Deal(Task(kind));

        game.Tap("Quest0");
        // A tap on an unfinished quest shows the way and must not complete it.
        Assert.False(Record.Currents[0].IsQuestDone);
        if (destination == "Touch")
            game.WaitFor(destination, 120);
        else if (destination is not null)
            game.WaitForScene(destination);
        else
            game.WaitUntil(() => CameraManager.CameraIsTargeted).WaitUntil(() => !CameraManager.CameraIsTargeted);

        if (kind == World_NextWorld)
        {
            game.Tap(button!).WaitFor("Accept", 20).Tap("Accept").WaitForSceneToGo(SceneData.MAP).Start();
            // The purchase leaves the first world, and the quest which asked for it has to come
            // along to be collected.
            Assert.Equal(kind, Record.Currents[0].QuestStateDataBase.Type);
        }
        else if (button is null)
        {
            game.WaitUntil(() => Record.Currents[0].IsQuestDone, 120);
        }
        else
        {
            // The limit of 12 keeps a button without effect from looping for ever; the collection
            // below then fails instead.
            for (int taps = 0; taps < 12 && !Record.Currents[0].IsQuestDone; taps++)
                game.Tap(button).Wait(0.3);
            game.Wait(2);
            // A window left open would cover the card, but the quests done on the map have none to
            // close.
            if (Scene.Contains(SceneData.MODAL))
                game.Back().Wait(1);
        }

        // Index and reward are read first, because the collection takes the quest out of its slot.
        int index = Held[0];
        long reward = (long)Record.Currents[0].QuestStateDataBase.Reward;
        game.Tap("Quest0/COLLECT").Wait(3);
        // The game began with 0 gems, so the balance is the reward alone, without its fraction.
        Assert.Equal((reward, 1), (Data.Get.CurrencyGems, Record.QuestProgress));
        Assert.DoesNotContain(index, Held);
    }

    [Fact]
    public void The_way_to_the_first_ambulance_waits_at_the_bay_and_a_press_ends_it_without_a_hand()
    {
        using Play game = Play.From(Stage.Early).Start();
        var yard = game.Find<AmbulanceManager>();
        // The spread makes a copy, so the loop does not depend on the list while its ambulances
        // are destroyed.
        Array.ForEach([.. yard.Ambulances], ambulance => ambulance.Node.Destroy());
        // With both switched off no new ambulance appears, so the quest is tapped while there is
        // none to lead to.
        yard.Enabled = yard.generator.Enabled = false;
        Deal(Task(Ambulance_Interact));
        game.Tap("Quest0").Wait(5);
        yard.Enabled = true;
        yard.Tutorial_GetAmbulance();
        game.Wait(0.5);

        Assert.True(CameraManager.CameraIsTargeted);
        // The camera is still held, though by something other than the ambulance, which is on its
        // way.
        Assert.NotSame(yard.Ambulances[0].Node, CameraManager.TargetCamera);

        // The drag is the player's press. The ambulance then arrives in full, which is when the
        // hand would have appeared.
        game.Drag(game.Centre, game.Centre + new Vector2(60, 0), 0.3).WaitUntil(() => yard.Ambulances[0].comp_movement.ReachFinalPoint, 60);
        // The wait runs first, so both the hand and the camera are judged two seconds after the
        // arrival.
        Assert.False(game.Wait(2).Sees("Touch") || CameraManager.CameraIsTargeted);
    }

    [Fact]
    public void Quests_begin_at_the_first_end_at_the_worlds_limit_and_drop_what_the_catalogue_has_lost()
    {
        using Play game = Play.From(Stage.Early).Start();
        Assert.Equal([0, 1, 2], Held);

        (Record.Currents, Record.LastQuestAssigned) = ([new(9000), new(33)], 34);
        Data.Save();
        // The catalogue has no 9000, so that slot is dropped. One more than the last assigned, 34,
        // gives 35, and after that the first world has no quest to fill a third slot.
        Assert.Equal([33, 35], Held);

        // A value at its maximum makes the quest done, so the next tap collects it.
        Record.Currents[0].QuestValue = Record.Currents[0].Max;
        Data.Save();
        game.Tap("Quest0").Wait(1);
        Assert.Equal([35], Held);
        Assert.False(game.Sees("Quest1"));
    }

    [Fact]
    public void A_quest_collected_as_the_window_closes_is_paid_once()
    {
        using Play game = Play.From(Stage.Early, gems: 0).Start();
        Deal(new Parking_LevelUp_QuestState { qty_levelUp = 1, fixed_reward_qty = 7.9 });
        // The stage's parking already meets a single level, so this tap collects. Closing without
        // a wait lands in the middle of the collection, and the three seconds after the relaunch
        // leave time for a second payment to show.
        game.Tap("Quest0").Close().Relaunch().Start().Wait(3);
        Assert.Equal(7, Data.Get.CurrencyGems);
    }

    // 7.9 gems are paid as 7; money is paid whole.
    [Theory]
    [InlineData(QuestStateDataBase.RewardType.GEM, false)]
    [InlineData(QuestStateDataBase.RewardType.GEM, true)]
    [InlineData(QuestStateDataBase.RewardType.MONEY, false)]
    [InlineData(QuestStateDataBase.RewardType.MONEY, true)]
    public void A_quests_reward_is_saved_with_its_collection_and_paid_once(QuestStateDataBase.RewardType reward, bool killed)
    {
        using Play game = Play.From(Stage.Early, gems: 0).Start();
        bool paysGems = reward == QuestStateDataBase.RewardType.GEM;
        Deal(new Parking_LevelUp_QuestState { qty_levelUp = 1, type = reward, fixed_reward_qty = paysGems ? 7.9 : Claims.Large });
        // The shared claim checks are given the quest's own signs: it is on offer while index 0 is
        // held, and noted once the meter has counted it or it has left the hand.
        Claims quest = (paysGems ? Claims.OfGems("quest", 7) : Claims.OfMoney("quest", Claims.Large, Claims.Large)) with
        {
            // Any part of the collection: the meter's count, or the quest gone.
            IsNoted = () => Record.QuestProgress > 0 || !Held.Contains(0),
            IsOffered = _ => Held.Contains(0),
        };
        quest.Check(game, killed, game => game.Tap("Quest0"));
        // A count of 1 shows a single collection, and "0" gems after a money reward shows that the
        // other currency was left alone.
        Assert.Equal((1, paysGems ? "7" : "0"), (Record.QuestProgress, game.Label("Gems")));
    }

    [Fact]
    public void The_meter_pays_one_pack_for_two_presses_and_wraps_a_step_beyond_its_packs()
    {
        using Play game = Play.From(Stage.Early, gems: 0).Start();
        // Five quests fill this meter, and it has two packs. Step 3 lies beyond them and wraps to
        // 3 mod 2 = 1, the pack of 40. Paying it takes 5 from the 11 and moves the step on to 0.
        Local.Get.CurrentWorld.QuestProgress = new(5, Pack(Gems(3)), Pack(Gems(40)));
        (Record.QuestProgress, Record.QuestProgressStep) = (11, 3);

        Assert.Equal("5/5", game.Frames().Label("MeterCount"));
        game.Tap(Sight.Find("Meter/Gift").First().ScreenRect.At(Align.Centre));
        // The second press, made directly while the first is being handled. A second pack would
        // show as more gems or as a count of 1 instead of 6.
        QuestProgress.ConseguirRecompensa();
        game.Tap("Open").WaitFor("Collect", 20).Tap("Collect").WaitForSceneToGo(SceneData.Reward_Modal).Wait(1);
        Assert.Equal((40, 6, 0), (Data.Get.CurrencyGems, Record.QuestProgress, Record.QuestProgressStep));
    }

    [Fact]
    public void A_game_that_ends_as_the_meters_pack_goes_keeps_its_gems_once_and_the_meter_moves_on()
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.quest.QuestProgress = 6), gems: 0).Start();
        game.Tap(Sight.Find("Meter/Gift").First().ScreenRect.At(Align.Centre)).WaitForScene(SceneData.Reward_Modal);
        game.Tap("Open").WaitFor("Collect", 20).Find<PopUpRewardModal>().btn_collect.Press();
        // Makes sure that the window is still there, so the kill comes after the press and before
        // the window has gone.
        Assert.True(game.HasScene(SceneData.Reward_Modal));

        game.Kill().Relaunch().Start();
        // The pack of 10 is paid once, its 6 quests are taken off, and the next step is due.
        Assert.Equal((10, 0, 1), (Data.Get.CurrencyGems, Record.QuestProgress, Record.QuestProgressStep));
        Assert.Equal("0/6", game.Frames().Label("MeterCount"));
    }

    /// <summary>
    /// Three of six is a part-filled meter: it is emptied and passes to the new world. Six of six
    /// stays, and still belongs to the first world.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(6, 6, 0)]
    public void A_move_keeps_done_quests_and_a_full_meter_only(int meter, int meterAfter, int meterWorld)
    {
        using Play game = Play.From(Stage.Early).Start();
        Record.QuestProgress = meter;
        Record.Currents[1].QuestValue = Record.Currents[1].Max;
        World.Change_NextWorld();
        game.Frames().Start();

        // Only the middle quest was done, so 0 and 2 are dropped and 1 moves to the front. The
        // next world's quests begin at 36.
        Assert.Equal([1, 36, 37], Held);
        Assert.Equal((meterAfter, meterWorld), (Record.QuestProgress, Record.QuestWorldIndex));
    }

    // The suburb's third quest pays 2 gems, and its twentieth, 12 patients in the Eye Clinic, 100,000. By the town's table, where
    // gems double and money adds the town's profits of 4, they would pay 4 and 500,000.
    [Theory]
    [InlineData(2, "2", 0, 2)]
    [InlineData(19, "100K", 100_000, 0)]
    public void A_quest_done_before_a_move_shows_and_pays_in_the_next_world_what_its_card_promised(
        int quest, string shown, double money, long gems)
    {
        // The world's price, 200 million, and the first world's last quest handed out.
        using Play game = Play.From(Stage.Early, money: 2e8, gems: 0).Start();
        (Record.Currents, Record.LastQuestAssigned) = ([new(quest)], 35);
        Record.Currents[0].QuestValue = Record.Currents[0].Max;
        Data.Save();
        Assert.Equal(shown, Reward(game.Wait(0.5)));

        game.Tap("Worlds").Wait(1.5).Tap("World1/BuyWorld").WaitFor("Accept", 20).Tap("Accept").WaitForSceneToGo(SceneData.MAP).Start();
        // Patients would go on paying, and the money is compared exactly below.
        Play.Manager<HumanManager>().Enabled = false;
        Assert.Equal(1, Data.Get.CurrentWorld);
        Assert.Equal([quest, 36, 37], Held);
        // The card must show the same text as before the move, not the new world's amount.
        Assert.Equal(shown, Reward(game.Wait(0.5)));

        double before = Data.Get.GetCurrencyAmount;
        game.Tap("Quest0/COLLECT").Wait(3);
        Assert.Equal((money, gems), (Data.Get.GetCurrencyAmount - before, Data.Get.CurrencyGems));
    }

    [Fact]
    public void The_move_lesson_waits_for_the_last_quests_to_be_collected_and_the_full_meter_goes_along()
    {
        // Thirty-two quests collected and five packs of six had: two on the meter. The first world's last quest asks for a department
        // at its third tier, which is there, and the one before it for the fourth department at its second, four levels away.
        Stage stage = Stage.Early.With((ref saved) =>
        {
            // Takes the lesson out of the finished steps, so that it can fall due in this game.
            saved.tutorial_steps!.Remove(ETutorialStep.NewHospital);
            saved.CurrentLevel = 3;
            saved.ChangesOnDepartment(Department_0, department => department with { level = 49 });
            saved.ChangesOnDepartment(Department_3, department => department with { level = 20, workerLevels = [0, 0] });
            saved.quest.Currents = [new(32), new(33) { QuestValue = 25 }, new(34)];
            (saved.quest.LastQuestAssigned, saved.quest.QuestProgress, saved.quest.QuestProgressStep) = (34, 2, 0);
        });
        using Play game = Play.From(stage, money: 1e9, gems: 0).Start().Wait(1);

        game.Tap("Quest0/COLLECT").Wait(3);
        // The last quest, 35, takes the slot of 32 and is done on arrival.
        Assert.Equal([35, 33, 34], Held);
        // Collects 35 and then 33, which leaves 34 as the only one in hand. The lesson gets two
        // seconds to appear wrongly before each.
        for (int collected = 0; collected < 2; collected++)
        {
            Assert.False(game.Wait(2).IsInTutorial, $"The move's lesson took the HUD with the quests {string.Join(", ", Held)} in hand.");
            game.Tap("Quest0/COLLECT").Wait(3);
        }

        game.TapDepartment(3);
        for (int taps = 0; taps < 12 && !Record.Currents[0].IsQuestDone; taps++)
            game.Tap("Improve/Buy").Wait(0.3);
        game.Back().Wait(1);
        Assert.False(game.IsInTutorial, "The move's lesson took the HUD with the last quest in hand.");
        game.Tap("Quest0/COLLECT").Wait(3);
        // The two on the meter and the four quests collected here, 32, 35, 33 and 34, make the
        // full six.
        Assert.Equal((10, 6), (Data.Get.CurrencyGems, Record.QuestProgress));

        // The lesson itself carries out the move, so following it ends in the next world.
        game.WaitForScene(SceneData.TutorialModal).FollowTutorial().Start().Wait(1);
        Assert.Equal((1, "6/6"), (Data.Get.CurrentWorld, game.Label("MeterCount")));
        game.Tap(Sight.Find("Meter/Gift").First().ScreenRect.At(Align.Centre));
        game.Tap("Open").WaitFor("Collect", 20).Tap("Collect").WaitForSceneToGo(SceneData.Reward_Modal).Wait(1);
        // The quests' 10 gems and the 10 of the first world's pack.
        Assert.Equal(20, Data.Get.CurrencyGems);
    }

    /// <summary>
    /// Reads the completed side of the card, so the quest must be done.
    /// </summary>
    private static string Reward(Play game) => game.Find<UIQuestDataItemComponent>().ui_completed.text_currency.text;

    /// <summary>Makes it the catalogue's first quest, and the only one held.</summary>
    private static void Deal(QuestStateDataBase quest)
    {
        // The last assigned index is set to the limit so that no other quest is dealt into the
        // free slots, and the save makes the game take up the change.
        Local.Get.quest.List_quests[0] = quest;
        (Record.Currents, Record.LastQuestAssigned) = ([new(0)], Quest.CurrentMaxQuest);
        Data.Save();
    }

    /// <summary>
    /// Each amount must be out of reach of Stage.Early at the start, since the test first expects
    /// an unfinished quest. The last arm also catches kinds without one of their own, so a new kind
    /// needs an arm here.
    /// </summary>
    private static QuestStateDataBase Task(QuestData.QuestType kind) => kind switch
    {
        Ambulance_Interact => new Ambulance_Interact_QuestState { qty_interaction = 1 },
        InteractMoney_Interact => new InteractableMoney_Interact_QuestState { qty_interactions = 1 },
        Department_Attended => new Department_Attended_QuestState { department = Department_0, qty_attend = 3 },
        Reception_Attended => new Reception_Attended_QuestState { qty_attend = 3 },
        Department_Add => new Department_Add_QuestState { department = Department_0, qty_addWorker = 3 },
        Department_Boost => new Department_Boost_QuestState { department = Department_0, qty_boost = 2 },
        Department_LevelUpTier => new Department_LevelUpTier_QuestState { department = Department_0, tier = 1 },
        Parking_Boost => new Parking_Boost_QuestState { qty_boost = 3 },
        Parking_LevelUp => new Parking_LevelUp_QuestState { qty_levelUp = 3 },
        Reception_Add => new Reception_Add_QuestState { qtyToAdd = 2 },
        Reception_Boost => new Reception_Boost_QuestState { qty_workers = 1, qty_boost = 3 },
        Manager_Add => new Manager_Add_QuestState { departmentToReach = Department_1 },
        _ => new World_NextWorld_QuestState { level_world = 1 },
    };
}
