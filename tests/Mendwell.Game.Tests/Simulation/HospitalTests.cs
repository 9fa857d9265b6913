/*
 * Plays the hospital through the `Play` harness and checks what patients, vehicles, money and
 * saved data do over simulated time. A test starts from a `Stage`, advances the game by frames,
 * seconds or until a condition holds, and then reads the live managers and the save. Tests that
 * need exact sums go through `Quiet`, which keeps cars away, and let in their own patients with
 * `Admit`. The tests on damaged saves share the `Damages` table, whose entries pair a broken
 * figure with the way to read it and the value it must become.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.DepartmentData.Type;
using static Mendwell.EpicBuffData.EpicBuffID;
using CarStatus = Mendwell.VehicleComponent.Status;
using Status = Mendwell.HumanComponent.Status;

namespace Mendwell.Game.Tests;

public sealed class HospitalTests
{
    /// <summary>
    /// Read from the service at each use, so it also follows the save that a relaunch has loaded.
    /// </summary>
    private static double Balance => Data.Get.GetCurrencyAmount;

    /// <summary>
    /// This is the manager's own list and not a copy: patients who leave drop out of it, so a test
    /// that needs them later must keep its own references.
    /// </summary>
    private static List<HumanComponent> Patients => Play.Manager<HumanManager>().list_human;

    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("full")]
    public void Half_an_hour_of_growth_leaves_nobody_stuck_and_every_cent_accounted_for(string name)
    {
        using Play game = Play.From(Stage.All.Single(stage => stage.Name == name), money: 0).Start();
        // The expected balance is kept alongside the game's own: payments at the desk and the
        // spare money of each purchase are added as they happen, and the two are compared at the
        // end.
        double expected = Balance;
        int payments = 0;
        HashSet<HumanComponent> watched = [];
        Dictionary<Component, (object State, double Since)> seen = [];
        // The slot is `second / 150 % 3`, so the order in play is a doctor at 150 s, a department
        // at 300 s, a car park at 450 s, and round again. The last purchase falls at 1350 s, which
        // leaves the rest of the half hour to run without changes.
        Action[] purchases =
        [
            () => Buy(Parking.IsDone_Level, () => Parking.Price_Level, () =>
            {
                // The price is paid before the block time ends, because ending it raises the
                // parking level and with it the price.
                Data.Get.PayCurrency(new MoneyData(Parking.Price_Level));
                BlockTime.FinishBlockTime(Data_BlockTime.Type.new_parking);
            }),
            () => Buy(Department.IsMaxWorkers(Newest()), () => Department.Cost_AddWorker(Newest()), () =>
                Department.Action_PressedUpgrade_AddWorker(Newest())),
            () => Buy(Newest() == Department_10, () => Manager.PriceToBuild_Department(Manager.NextDepartment), () =>
                Manager.TryPurchaseDepartment(Manager.NextDepartment)),
        ];

        for (int second = 1; second <= 30 * 60; second++)
        {
            // `watched.Add` is true only the first time a patient is seen, so each one gets a
            // single handler and no payment is counted twice.
            foreach (HumanComponent patient in Patients.Where(watched.Add))
                patient.OnStatus += status => Count(patient, status);
            game.Wait(1);
            if (second % 150 == 0 && second < 25 * 60)
                purchases[second / 150 % 3]();

            // A patient may sit through a few treatments, but nobody walks or drives for minutes on end.
            foreach (HumanComponent patient in Patients)
                Watch(patient, (patient.CurrentStatus, patient.CurrentDepartmentIndex), limit: 150);
            // A parked car may wait through its patient's whole visit, hence 900 s, while a car in
            // any other state must change it within 45 s.
            foreach (VehicleComponent car in Play.Manager<VehicleManager>().list_vehicles)
                Watch(car, car.CurrentStatus, limit: car.CurrentStatus is CarStatus.WaitingHuman or CarStatus.Waiting ? 900 : 45);
        }

        // Without a least number of payments, the comparison of balances could pass in a hospital
        // where nobody pays.
        Assert.InRange(payments, 60, int.MaxValue);
        // The ratio is compared and not the difference, as rounding errors in a `double` grow with
        // the sums.
        Assert.Equal(1, Balance / expected, precision: 6);
        // `CurrentLevel` is the index of the newest department, so the number of departments is
        // one more.
        Assert.Equal(Data.Get.CurrentLevel + 1, Department.Manager.Length);

        static DepartmentData.Type Newest() => (DepartmentData.Type)Data.Get.CurrentLevel;

        // Only a desk sends a patient from the end of a route straight to the exit.
        void Count(HumanComponent patient, Status status)
        {
            // A patient who turns to leave while still waiting has given up and pays nothing, so
            // it is not counted.
            if (status != Status.WantExit || patient.Wait.IsWaiting)
                return;

            payments++;
            expected += Data.Get.GetCurrency_Reception(patient.SpendedMoney).Amount;
        }

        // `isMax` is settled before `price` is called, so no price is asked for once there is
        // nothing left to buy.
        void Buy(bool isMax, Func<double> price, Action buy)
        {
            if (isMax)
                return;

            // The balance must exceed a department's price, not just equal it, so one more is
            // added. The purchase takes the price and leaves that 1, and a purchase that silently
            // failed would leave the whole sum and break the final comparison.
            Data.Get.__AddCurrency(price() + 1);
            expected += 1;
            buy();
        }

        void Watch(Component thing, object state, double limit)
        {
            // A new state restarts the clock for that thing. The states are boxed, so `Equals` is
            // needed to compare their values; `!=` would compare references and restart the clock
            // every time.
            if (!seen.TryGetValue(thing, out var last) || !last.State.Equals(state))
                seen[thing] = last = (state, GameTime.Seconds);
            Assert.True(GameTime.Seconds - last.Since < limit, $"{thing} is stuck in {state} at {thing.Node.Position}");
        }
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 30)]
    public void A_patient_is_treated_in_the_departments_pose_and_pays_at_the_desk(bool byBus, double fee)
    {
        using Play game = Quiet(Stage.Early);
        HumanComponent patient = Admit();
        // Set before the treatment, so that the fee is reckoned for a bus passenger: 30 in place
        // of 10.
        patient.IsBuss = byBus;

        game.WaitUntil(() => patient.lastAnimator == HumanComponent.AnimatorParams.Sleep, 60);
        game.WaitUntil(() => patient.CurrentStatus == Status.Paying, 60);
        // The fee is on the patient once the treatment is over, but the balance stays at 0 until
        // the desk has finished.
        Assert.Equal((fee, 0), (patient.SpendedMoney.Amount, Balance));

        game.WaitUntil(() => !patient.IsAlive, 90);
        Assert.Equal(fee, Balance);
    }

    // Dermatology's doctor at salary level 0 and the first desk at level 0 take 12 s a patient, and a timer is read on every
    // 2nd frame: each treatment ends within two frames after its 12 s, however soon the next patient sits down.
    [Fact]
    public void A_queue_is_treated_for_the_full_time_at_the_doctor_and_at_the_desk()
    {
        using Play game = Quiet(Stage.Early);
        // Patience far longer than the 300 s of the test keeps those at the back of the queue from
        // leaving.
        Play.Manager<HumanManager>().human_timer = 10_000;
        // Each patient has four times: treatment begun, treatment ended, payment begun, payment
        // ended. A 0 means not yet reached.
        Dictionary<HumanComponent, double[]> marks = Enumerable.Range(0, 5).ToDictionary(_ => Admit(), _ => new double[4]);
        game.Stepped += () =>
        {
            foreach ((HumanComponent patient, double[] at) in marks)
            {
                Mark(at, 0, patient.lastAnimator == HumanComponent.AnimatorParams.Sleep);
                // Before the treatment the status is not `InDepartment` either, so the end counts
                // only once a beginning is marked. The same goes for the desk below.
                Mark(at, 1, at[0] > 0 && patient.CurrentStatus != Status.InDepartment);
                Mark(at, 2, patient.lastAnimator == HumanComponent.AnimatorParams.Negotiation);
                Mark(at, 3, at[2] > 0 && patient.CurrentStatus != Status.Paying);
            }
        };

        game.WaitUntil(() => Patients.Count == 0, 300);
        // Sorted by the start of treatment, so that `Zip` pairs each patient with the one treated
        // just before.
        double[][] queue = [.. marks.Values.OrderBy(at => at[0])];
        Assert.All(queue.Select(at => (at[1] - at[0], at[3] - at[2])), lengths =>
        {
            Assert.InRange(lengths.Item1, 12, 12.05);
            Assert.InRange(lengths.Item2, 12, 12.05);
        });

        // Each patient sat down while the ring of the one before was still fading, which takes 42 updates, or 1.4 s.
        Assert.All(queue.Zip(queue[1..]), pair => Assert.InRange(pair.Second[0] - pair.First[1], 0, 1.4));
        // Five patients pay 10 each.
        Assert.Equal(50, Balance);

        static void Mark(double[] at, int index, bool seen)
        {
            // Keeps the first time the condition held, although the handler runs again on later
            // steps.
            if (seen && at[index] == 0)
                at[index] = GameTime.Seconds;
        }
    }

    // Patients are stepped on every 3rd frame, and one who wants to leave heads for the door at its next step.
    [Fact]
    public void One_who_goes_home_makes_the_next_in_line_miss_no_step()
    {
        using Play game = Quiet(Stage.Early);
        (HumanComponent leaving, HumanComponent next) = (Admit(), Admit());
        // Three frames give both patients one step, so that `leaving` has a destination to be
        // moved to.
        game.Frames(3);
        leaving.Warp(leaving.Destination);
        (leaving.CurrentStatus, next.CurrentStatus) = (Status.Exit, Status.WantExit);

        // Exactly one more step: `leaving` drops out of the list during it, and if that made the
        // loop pass over `next`, its status would still be `WantExit`.
        game.Frames(3);
        Assert.Equal((false, Status.ExitEntry), (Patients.Contains(leaving), next.CurrentStatus));
    }

    [Fact]
    public void Those_who_find_no_seat_lose_patience_and_leave_without_paying()
    {
        using Play game = Quiet(Stage.Early);
        // With patience this short, those left without a seat give up instead of waiting for their
        // turn.
        Play.Manager<HumanManager>().human_timer = 2;
        HumanComponent[] crowd = [.. Enumerable.Range(0, 12).Select(_ => Admit())];

        // The first wait proves that the seats did run out; an empty hospital alone would not show
        // it.
        game.WaitUntil(() => Department.Manager.AnyDepartmentCongested, 60).WaitUntil(() => Patients.Count == 0, 240);
        int treated = crowd.Count(patient => patient.HasSpendMoney);
        Assert.InRange(treated, 3, 5);
        // Only those treated add to the balance, at 10 each, so one who gave up and still paid
        // would show here.
        Assert.Equal(treated * 10, Balance);
    }

    [Fact]
    public void Loading_the_world_again_leaves_one_of_each_part_and_counts_no_attendance()
    {
        using Play game = Quiet(Stage.Early);
        int attended = 0;
        Department.Manager.OnDepartmentAttended += _ => attended++;
        // The level is changed before the map is built again, so the new map must have departments
        // 0 to 2, which makes three.
        Data.Get.CurrentLevel = 2;
        // The loading is started without being awaited, and the three seconds that follow give it
        // the frames to finish.
        World.InitializeMap().Coroutine();
        game.Wait(3);

        WorldManager world = World.Get;
        Assert.All(
            [world.tr_parent_environment, world.tr_parent_parking, world.tr_parent_levels], parent => Assert.Single(parent.Children));
        Assert.Equal((3, 0), (Department.Manager.Length, attended));
    }

    [Fact]
    public void Wings_and_car_parks_bought_while_one_is_still_loading_all_stand_in_the_end()
    {
        using Play game = Play.From(Stage.Early).Start().Wait(20);
        List<int> announced = [];
        Middleware.Subscribe_Publish(true, "OnParking_LevelUp", () => announced.Add(Parking.Level));
        // Starting from level 0, the three purchases must announce 1, 2 and 3, each once and in
        // that order.
        Parking.Level = 0;
        for (int i = 0; i < 3; i++)
        {
            BlockTime.FinishBlockTime(Data_BlockTime.Type.new_department);
            BlockTime.FinishBlockTime(Data_BlockTime.Type.new_parking);
            // Seven frames are too few for a load to finish, so each purchase arrives while the
            // one before is still under way.
            game.Frames(7);
        }

        game.Wait(3).TapDepartment(3);
        Assert.Equal([1, 2, 3], announced);
        // One wing node stands for the newest department, so the nodes of earlier loads must be
        // gone.
        Assert.Equal("D3", Assert.Single(World.Get.tr_parent_levels.Children).Name);
    }

    // Each figure is out of its table's range, and what it should become is read off the tables by hand.
    private static readonly Dictionary<string, (RecordChange Damage, Func<SavedData, object> Read, object Mended)> Damages = new()
    {
        ["car park"] = ((ref saved) => saved.currentParking = 64, saved => saved.currentParking, 22),
        ["wings"] = ((ref saved) => saved.currentLevel = 11, saved => saved.currentLevel, 10),
        ["quest meter"] = ((ref saved) => saved.quest.QuestWorldIndex = 64, saved => saved.quest.QuestWorldIndex, 5),
        ["world"] = ((ref saved) => saved.currentWorld = -3, saved => saved.currentWorld, 0),
        ["desks"] = ((ref saved) => saved.departments[0].workerLevels = new int[9], saved => saved.departments[0].workerLevels.Length, 5),
        ["desk's training"] = ((ref saved) => saved.departments[0].workerLevels[1] = 25, saved => saved.departments[0].workerLevels[1], 19),
        ["doctors"] = ((ref saved) => saved.departments[3].workerLevels = [1, 2, 3, 4, 5, 6], saved => saved.departments[3].workerLevels,
            new[] { 1, 2, 3, 4 }),
        ["salary"] = ((ref saved) => saved.departments[2].workerLevels[0] = 900, saved => saved.departments[2].workerLevels[0], 40),
        ["level"] = ((ref saved) => saved.departments[1].level = 20_000, saved => saved.departments[1].level, 99),
        ["level far out"] = ((ref saved) => saved.departments[1].level = 536_870_912, saved => saved.departments[1].level, 99),

        // A tax cut is sold up to level 10, and only the quest meters and offers add to it: a hundred more at the most.
        ["perk below"] = ((ref saved) => saved.epicBuff.dic_active_buffs[Tax_Cuts] = -1000, saved => saved.Get_EpicBuff_Level(Tax_Cuts), 0),
        ["perk above"] = ((ref saved) => saved.epicBuff.dic_active_buffs[Tax_Cuts] = 1_000_000, saved => saved.Get_EpicBuff_Level(Tax_Cuts),
            110),
        ["volume"] = ((ref saved) => saved.musicPercent = float.NaN, saved => saved.musicPercent, 0.7f),
        ["welcome pack"] = ((ref saved) => saved.welcomePackBeginsAt = DateTime.MaxValue, saved => saved.welcomePackBeginsAt.Ticks,
            new DateTime(9998, 12, 31, 23, 59, 59).Ticks + 9_999_999),

        // Ends are brought back to their full length from the launch, at 09:00 on the 4th of March 2030.
        ["daily reward"] = ((ref saved) => saved.DaylyRewardAt = FarAhead, saved => saved.DaylyRewardAt, Zones.At("2030-03-05 09:00")),
        ["campaign"] = ((ref saved) => saved.adsCampaignData.date_endOfCampaignMultiplier = FarAhead,
            saved => saved.adsCampaignData.date_endOfCampaignMultiplier, Zones.At("2030-03-05 09:00")),
        ["campaign's rest"] = ((ref saved) => saved.adsCampaignData.date_blockRewardsOfCampaignAdsSaw = FarAhead,
            saved => saved.adsCampaignData.date_blockRewardsOfCampaignAdsSaw, Zones.At("2030-03-05 09:00")),
        ["card offer"] = ((ref saved) => saved.insuranceCard.Set(InsuranceCardData.PopUpPurchase.INSURANCE_GOLD_CARD, FarAhead),
            saved => (saved.insuranceCard.current, saved.insuranceCard.time_duration, saved.insuranceCard.time_string),
            (InsuranceCardData.PopUpPurchase.INSURANCE_GOLD_CARD, Zones.At("2030-03-05 09:00"), "03/05/2030 09:00:00")),
        ["salary offer's rest"] = ((ref saved) => saved.dic_dep_cooldown[DepartmentData.Type.Department_1] = DateTime.MaxValue,
            saved => saved.dic_dep_cooldown[DepartmentData.Type.Department_1], Zones.At("2030-03-04 09:30")),
    };

    /// <summary>
    /// The theories receive only the names and look the entry up themselves, as the delegates in it
    /// would make neither readable nor serializable test data.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Less than a day below `DateTime.MaxValue`, so adding a day to it would overflow.
    /// </summary>
    private static DateTime FarAhead => new(9999, 12, 31, 0, 0, 0, DateTimeKind.Local);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_file_with_a_figure_beyond_its_table_keeps_the_game_with_the_figure_brought_into_range(string damaged)
    {
        (RecordChange damage, Func<SavedData, object> read, object mended) = Damages[damaged];
        using Play game = Play.From(Stage.Mid.With(damage)).WaitForScene(SceneData.MAP);

        // The balance and the finished tutorial come from the stage, which shows that the save was
        // mended and not replaced by a new game.
        Assert.Equal((5e11, ETutorialStep.None), (Balance, Data.Get.tutorialStep));
        // Read before `Start`, so that play has not yet changed the figure. Both sides are
        // objects, so the types must agree too, and arrays are compared by their elements.
        Assert.Equal(mended, read(Data.Get));
        // Exactly one warning means that no sound figure was touched along with the damaged one.
        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("The save's "));
        game.Start().TapReception();
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_figure_brought_into_range_reaches_the_file_at_once_and_the_next_launch_finds_nothing_to_mend(string damaged)
    {
        (RecordChange damage, Func<SavedData, object> read, object mended) = Damages[damaged];
        using Play game = Play.From(Stage.Mid.With(damage)).WaitForScene(SceneData.Data_GeneralScriptableData);

        // The game is killed at the data scene, before the map is reached, so the mended figure
        // can be in the file only if the repair itself wrote it.
        game.Kill().Relaunch().WaitForScene(SceneData.MAP);
        Assert.Equal(mended, read(Data.Get));
        AssertNothingMended(game);
    }

    /// <summary>
    /// Relies on `Host.Lines` starting anew with a relaunch, since the launch before has logged a
    /// repair of its own.
    /// </summary>
    private static void AssertNothingMended(Play game)
    {
        string[] mended = [.. game.Host.Lines.Where(line => line.Message.StartsWith("The save's ")).Select(line => line.Message)];
        Assert.True(mended.Length == 0, $"The launch after the repair mended again: {string.Join(' ', mended)}");
    }

    // The early hospital's doctor earns 50 a minute, and a tax cut adds 2 % a level to the first world's profits: 110 levels make
    // them 3.2 times, and a negative level would take them below nothing.
    [Theory]
    [InlineData(-1000, "50.00/min")]
    [InlineData(1_000_000, "160.00/min")]
    public void A_perk_out_of_range_in_the_file_pays_as_its_nearest_level_in_range(int level, string income)
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.epicBuff.dic_active_buffs[Tax_Cuts] = level)).Start();
        // Reads the text on screen, so the level must be mended before the income is worked out:
        // 50 × (1 + 110 × 0.02) = 160.
        Assert.Equal(income, game.Find<PermanentModalManager>().text_currencyPerMin.text);
        Assert.Single(game.Host.Lines, line => line.Message.StartsWith($"The save's level of Tax_Cuts was {level}, out of its range"));
    }

    // No play brings a trillion gems, shown in short as 1.000 T. The old whole-number count is read while the new one is 0.
    [Theory]
    [InlineData(long.MaxValue, 0, "currencyGems")]
    [InlineData(0, 1e300, "currency_gems")]
    public void Gems_beyond_any_play_in_the_file_show_as_the_most_there_can_be(long old, double gems, string field)
    {
        // The files are made here and handed to the game, so that the relaunch below reads what
        // the first launch wrote.
        var files = new MemoryFiles();
        Stage.Early.With((ref saved) => (saved.currencyGems, saved.currency_gems) = (old, new MoneyData(gems)))
            .Write(files, new ManualClock().Now);
        using var game = new Play(new PlaySetup { Files = files }).Start();
        Assert.Equal("1.000 T", game.Label("Gems"));
        Assert.Single(game.Host.Lines, line => line.Message.StartsWith("The save's "));
        // The warning must name the field that was out of range, the old count or the new one, and
        // not merely the gems shown.
        Assert.Contains(game.Host.Lines, line => line.Message.StartsWith($"The save's {field} was "));

        game.Kill().Relaunch().Start();
        Assert.Equal("1.000 T", game.Label("Gems"));
        AssertNothingMended(game);
    }

    [Fact]
    public void A_bus_that_gets_no_answer_drives_off_with_its_lights_on_and_its_passengers()
    {
        using Play game = Quiet(Stage.Early);
        BussManager.WANT_GEN_BUSS = true;
        game.WaitUntil(() => Buss.Manager.IsBussReady, 120);
        // Kept now, because the bus is still examined after its offer has closed.
        VehicleComponent bus = Buss.Manager.vehicle!;
        Buss.Manager.RefreshHumansToGenerate();
        // The time runs out first and the acceptance comes after it, so the late answer must let
        // nobody in.
        Buss.Manager.OnNegative_HUD_BUSS_TIMEPASS();
        Buss.Manager.OnPositive_HUD_BUSS();
        Assert.Equal((true, false), (bus.obj_parent_spriteLight.Active, bus.comp_interactable!.Enabled));

        game.WaitUntil(() => !Buss.Manager.ExistBuss, 60);
        Assert.Empty(Patients);
    }

    [Fact]
    public void Rooms_follow_the_tier_and_the_staff()
    {
        using Play game = Quiet(Stage.Early.With((ref saved) => saved.__SetCurrency(1e9)));
        // This hires the second doctor, whose room is the second of the two open ones below.
        Department.Action_PressedUpgrade_AddWorker(Department_0);
        // The loop ends only when the tier changes, so the balance of 1e9 must cover every raise
        // on the way.
        while (Department.CurrentTierIndex(Department_0) == 0)
            Department.Action_PressedUpgrade_LevelUp(Department_0);
        game.Wait(1);

        IEnumerable<string> rooms = Department.Component(Department_0).tr_parent_departmentRooms.Children.Select(room => room.Name);
        // Two of the four rooms have a doctor and show the new tier, and the other two stay
        // locked.
        Assert.Equal(["D0_T1", "D0_T1", "D0_Locked", "D0_Locked"], rooms);
        Assert.Equal(Math.Round(Department.BenefitPerMin(Department_0), 2), Data.Get.currencyPerMin.Amount);
    }

    [Fact]
    public void A_subsidised_raise_is_affordable_at_the_price_shown_and_the_last_tier_is_complete()
    {
        using Play game = Play.Showing(Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.Labor_Subsidy, 2)));
        double price = Department.Cost_BoostWorker(Department_0);
        // The discount must be wider than the 0.01 tried on either side. The balance tried below
        // then stays under the full cost, and a check made against that cost would fail.
        Assert.True(price < Department.Results_BoostWorker(Department_0).cost - 0.02);
        Data.Get.__SetCurrency(price + 0.01);
        Assert.True(Department.CanPay_BoostWorker(Department_0));
        Data.Get.__SetCurrency(price - 0.01);
        Assert.False(Department.CanPay_BoostWorker(Department_0));

        // At the last tier there is no next level to measure against, and progress must read as
        // complete.
        Data.Get.ChangesOnDepartment(Department_0, record => record with { level = Department.Last_Tier_Level(Department_0) });
        Assert.Equal(1, Department.Progress_LevelToReachNextTier(Department_0));
    }

    [Theory]
    [InlineData(InteractableMoneyManager.Tree)]
    [InlineData(InteractableMoneyManager.VendingMachine)]
    public void A_money_prop_pays_once_and_rests_across_a_restart(string tag)
    {
        using Play game = Quiet(Stage.Early);
        game.Wait(1.1).TapProp(Prop()).Wait(3);
        double paid = Balance;
        Assert.InRange(paid, 10, 20);
        // The second tap falls within the rest period and must add nothing.
        game.TapProp(Prop()).Wait(3);
        Assert.Equal(paid, Balance);

        game.Restart().Wait(1.1);
        Assert.False(Prop().Enabled);
        game.WaitUntil(() => Prop().Enabled, 200);

        // Looked up at each call, because a restart builds new props. Sorting by key makes the
        // first one with the tag the same prop each time.
        InteractableComponent Prop() => Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable
            .OrderBy(part => part.Key).SelectMany(part => part.Value).First(prop => prop.Node.Tag == tag);
    }

    [Fact]
    public void Ambulances_fill_their_bays_and_pay_when_tapped()
    {
        using Play game = Quiet(Stage.Early);
        AmbulanceManager yard = Play.Manager<AmbulanceManager>();
        // Once the bays are full, another 90 s pass to show that no further ambulance comes in.
        game.WaitUntil(() => !yard.CanPark, 300).Wait(90);
        Assert.Equal(3, yard.Ambulances.Count);

        VehicleComponent ambulance = yard.Ambulances[0];
        game.TapProp(ambulance.comp_interactable!).WaitUntil(() => !ambulance.IsAlive, 60);
        Assert.Equal(50, Balance);
    }

    [Fact]
    public void Night_falls_and_the_trash_truck_does_its_round()
    {
        using Play game = Quiet(Stage.Early);
        DecorationManager town = Play.Manager<DecorationManager>();
        Assert.Equal(0, ShaderData._TimeDay);
        // The truck comes with the night, so one wait covers both, and `_TimeDay` has gone from 0
        // to 1 by then.
        game.WaitUntil(() => town.vehicle_trashTruck.Exists(), 365);
        Assert.Equal(1, ShaderData._TimeDay);
        game.WaitUntil(() => !town.vehicle_trashTruck.Exists(), 120);
    }

    /// <summary>A hospital to which no car comes.</summary>
    private static Play Quiet(Stage stage)
    {
        // The managers are switched off once the map scene is there and before `Start`, so no car
        // gets to bring a patient. Buses, ambulances and the trash truck still come.
        Play game = Play.From(stage).WaitForScene(SceneData.MAP);
        Play.Manager<ParkingManager>().Enabled = false;
        Play.Manager<VehicleManager>().Enabled = false;
        Play.Manager<VehicleManager>().comp_generator.Enabled = false;
        return game.Start();
    }

    /// <summary>
    /// The generator adds the new patient at the end of the list, which is why the last entry is
    /// the one just admitted.
    /// </summary>
    private static HumanComponent Admit()
    {
        Play.Manager<HumanManager>().generator.GenerateAt(Department.EntryPoint);
        return Patients[^1];
    }
}
