/*
 * Runs the game from prepared saves and checks what epic buffs do to it: their effect on one
 * measured quantity, their prices, their purchase with gems and their rows on screen. The effect
 * theory takes an Effect from EffectOf, plays one game with the buff and one without, and compares
 * the two readings as a ratio. The helpers below it bring a running game to the point where its
 * number can be read. They read static state such as Data.Get, so a reading belongs to the game
 * that runs at that moment, and it must be taken before that game is disposed.
 */
using System.Globalization;
using Mendwell.Content;
using Mendwell.Playtest;
using Service;
using static Mendwell.EpicBuffData;
using static Mendwell.EpicBuffData.EpicBuffID;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell.Game.Tests;

public sealed class EpicBuffTests
{
    private static readonly Stage Unbuffed = Stage.Full.With((ref saved) =>
    {
        // Buffs already in the stage would also count in the reading for level 0, which has to be
        // the bare baseline.
        saved.epicBuff.dic_active_buffs.Clear();
        (saved.CurrentParking, saved.CurrentParkingBoost) = (0, 0);
        // One worker at level 0 has to remain, because Seconds reads workers[0].
        foreach (Kind type in Enum.GetValues<Kind>())
            saved.ChangesOnDepartment(type, department => department with { level = 0, workerLevels = [0] });
    });

    /// <summary>
    /// Fixed separators let a label such as "1.5" parse alike under any machine's culture.
    /// </summary>
    private static readonly NumberFormatInfo ShownMoney = new() { NumberDecimalSeparator = ".", NumberGroupSeparator = "," };

    /// <summary>
    /// Built from the enum, so a new buff is tested at once and fails with EffectOf's exception
    /// until it has an arm there.
    /// </summary>
    public static TheoryData<EpicBuffID> AllBuffs => [.. Enum.GetValues<EpicBuffID>()];

    /// <summary>Plays the same game without and with the buff, and compares the one thing that it should change.</summary>
    [Theory]
    [MemberData(nameof(AllBuffs))]
    public void Each_buff_changes_its_part_of_the_running_game(EpicBuffID id)
    {
        Effect effect = EffectOf(id);
        // The slack is absolute. Five levels of Provider_Agreement must bring the price to 0.7 of
        // the unbuffed one, give or take 0.005.
        Assert.Equal(effect.Ratio, Measure(effect.Levels) / Measure(0), effect.Slack);

        // Level 0 takes the same path through AddEpicBuff, so the two games differ in nothing but
        // the level.
        double Measure(int levels)
        {
            using Play game = Play.From((effect.Stage ?? Stage.Early).With((ref saved) => saved.AddEpicBuff(id, levels))).Start();
            return effect.Measure(game);
        }
    }

    // Packs and the meter add levels past the screen's last, and twenty levels of 5 or 6 % would take more than the whole
    // price. A tenth is left of the early hospital's prices: the second desk's hire of 40 and the first desk's training of 15,
    // Dermatology's first raise of 25 and its second level of 6.
    [Theory]
    [InlineData(Provider_Agreement, "Vacant", 4)]
    [InlineData(Provider_Agreement, "Hired", 1.5)]
    [InlineData(Labor_Subsidy, "Salaries", 2.5)]
    [InlineData(Department_0_R_AND_D, "Improve", 0.6)]
    public void Twenty_levels_of_a_discount_leave_a_tenth_of_the_price_to_pay(EpicBuffID id, string row, double price)
    {
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.AddEpicBuff(id, 20);
            saved.ChangesOnDepartment(Kind.Department_0, ward => ward with { level = 1 });
        });
        using Play game = Play.From(stage, money: 10).Start();
        // Vacant and Hired are rows of the reception's window, the other two of the first
        // department's.
        _ = row is "Vacant" or "Hired" ? game.TapReception() : game.TapDepartment(0);
        Assert.Equal(price, double.Parse(game.Label($"{row}/Cost"), ShownMoney));

        // Keep this wait short: the balance has to match to six decimals, and a patient's payment
        // in between would break that.
        game.Tap($"{row}/Buy").Frames(2);
        Assert.Equal(10 - price, Data.Get.GetCurrencyAmount, precision: 6);
    }

    [Fact]
    public void Gems_buy_levels_at_a_rising_price_up_to_the_highest()
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.AddEpicBuff(Express_Delivery, 8)), gems: 189).Start();
        game.Tap("EpicBuffs").Tap("Express Delivery/Buy").Wait(1);
        // The ninth level took 90 of the 189 gems. The tenth costs 100, one more than the 99 left,
        // so its button must be disabled.
        Assert.Equal((99, "100"), (Data.Get.CurrencyGems, game.Label("Express Delivery/Cost")));
        EpicBuffProductComponent row = Rows(game).Single(row => row.ID == Express_Delivery);
        Assert.False(row.button_purchase.Interactable);

        Data.Get.CurrencyGems = 100;
        Data.Save();
        game.Tap("Express Delivery/Buy").Wait(1);
        Assert.Equal((false, true), (row.obj_button.Active, row.obj_check.Active));
        // A kill gives the game no orderly close, so the tenth level and the spent gems must
        // already be in the save.
        game.Kill().Relaunch().Start();
        Assert.Equal((0, 10), (Data.Get.CurrencyGems, EpicBuff.CurrentLevel(Express_Delivery)));
    }

    [Fact]
    public void Tax_cuts_raise_the_shown_income_at_once_and_a_real_money_button_does_nothing()
    {
        using Play game = Play.From(Stage.Mid, gems: 500).Start().Tap("EpicBuffs");
        double income = Data.Get.currencyPerMin.Amount;
        game.Tap("Tax Cuts/Buy").Tap("Seal of Quality/Buy").Wait(1);
        // One level adds 2 % to a factor that counts three times over: 1.02 cubed is about 1.061.
        Assert.Equal(1.02 * 1.02 * 1.02, Data.Get.currencyPerMin.Amount / income, 0.001);
        Assert.Equal((450, 0), (Data.Get.CurrencyGems, EpicBuff.CurrentLevel(Seal_Of_Quality)));

        // Six departments are built.
        EpicBuffID?[] listed = [.. Rows(game).Select(row => row.ID)];
        // Departments count from 0, so 5 is the last one built and 6 the first that is not.
        Assert.Equal((true, false), (listed.Contains(Department_5_Manager), listed.Contains(Department_6_Manager)));
    }

    [Fact]
    public void The_seal_below_its_top_level_is_shown_as_not_on_sale_and_a_tap_on_it_buys_nothing()
    {
        using Play game = Play.From(Stage.Mid.With((ref saved) => saved.AddEpicBuff(Seal_Of_Quality, 2)), gems: 500).Start()
            .Tap("EpicBuffs").Tap("Seal of Quality/Buy").Wait(1);
        Assert.Equal((2, 500), (EpicBuff.CurrentLevel(Seal_Of_Quality), Data.Get.CurrencyGems));

        (string Perk, string Words, Tone Tone, bool Padlock)[] rows =
            [("Seal of Quality", "NOT ON SALE", Tone.White, true), ("Culture Club", "UPGRADE", Tone.Green, false)];
        foreach ((string perk, string words, Tone tone, bool padlock) in rows)
        {
            Sprite? face = Sight.Find($"{perk}/Face").Single().Get<Image>()!.Sprite;
            // CanTap is true for the seal as well: its button does take the tap, and still nothing
            // is bought.
            Assert.Equal((words, true, padlock), (game.Label($"{perk}/Action"), game.CanTap($"{perk}/Buy"), game.Sees($"{perk}/Padlock")));
            // The button may be at rest, lit or pressed when it is read, so any of the tone's
            // three sprites will do.
            Assert.True(face == tone.Up || face == tone.Lit || face == tone.Down, $"The button of {perk} has the wrong colour.");
        }
    }

    [Fact]
    public void Each_buff_has_its_own_picture_and_words_which_name_its_true_strength()
    {
        using Play game = Play.From(Stage.Early).Start();
        EpicBuffID[] all = Enum.GetValues<EpicBuffID>();
        Assert.Distinct(all.Select(EpicBuff.Icon));
        Assert.Distinct(all.Select(id => EpicBuff.Title(id)));
        // The word boundary keeps a boost of 5 from being found in "25%".
        Assert.All(
            all.Where(EpicBuff.CanDisplayInEpicBuffModal),
            id => Assert.Matches($@"\b{EpicBuff.ElementData(id).base_productivity_boost}%", EpicBuff.Description(id)));
    }

    /// <summary>
    /// Gives the levels to add, the expected ratio and the way to measure it. The range arms
    /// subtract the first id to get the department, so both runs of ids must keep the order of
    /// Kind, which must count from 0. VIP income varies between calls, hence the average of 2000
    /// and the wider slack. General_Manager's 2.5 comes from 300 minutes away: all are paid with
    /// the buff, but only 120 without it.
    /// </summary>
    private static Effect EffectOf(EpicBuffID id) => id switch
    {
        Seal_Of_Quality => new(5, 1.25, game => Until(game, () => Data.Get.GetCurrencyAmount)),
        Compulsive_Customers => new(5, 1.2, _ => Cars.SelectMany(car => car.list_humans).First().agent.Speed),
        >= Department_0_Manager and <= Department_10_Manager => new(4, 0.8, _ => Seconds((Kind)(id - Department_0_Manager)), Unbuffed),
        Express_Delivery => new(3, 1.6, AmbulancePayout),
        Robotic_Assistance_Reception => new(4, 0.8, _ => Seconds(Kind.Department_Reception)),
        Family_Marketing => new(20, 2, _ => Cars.Max(car => car.list_humans.Count)),
        Labor_Subsidy => new(4, 0.8, _ => Department.Cost_BoostWorker(Kind.Department_0)),
        Provider_Agreement => new(5, 0.7, _ => Reception.Get_Item_Price(0)),
        VIP_Marketing => new(10, 1.5, _ => Enumerable.Range(0, 2000).Average(_ => Ads.Manager.Get_VIP_Income()), Slack: 0.03),
        Tax_Cuts => new(5, 1.1 * 1.1 * 1.1, _ => Data.Get.currencyPerMin.Amount, Stage.Mid),
        Rush_Hour => new(3, 1.3, CampaignSeconds),
        >= Department_0_R_AND_D and <= Department_10_R_AND_D =>
            new(5, 0.7, _ => Department.Cost_LevelUp((Kind)(id - Department_0_R_AND_D)), Unbuffed),
        General_Manager => new(1, 2.5, game => Gain(game.Relaunch(300).Start(), () => game.Tap("Collect"))),
        No_More_Ads => new(1, 0, AdsUnpaidAfterASecond),
        No_More_Waiting => new(
            1, 0, _ => BlockTime.IsDoneBlockTime(Data_BlockTime.Type.new_parking) ? 0 : 1,
            Stage.Early.Waiting(Data_BlockTime.Type.new_parking, 600)),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    private static IEnumerable<EpicBuffProductComponent> Rows(Play game) =>
        game.Find<EpicBuffModalManager>().Node.FindAll<EpicBuffProductComponent>();

    private static List<VehicleComponent> Cars => Play.Manager<VehicleManager>().list_vehicles;

    private static double Seconds(Kind type) => Department.Manager[type].workers[0].comp_wait.timer;

    /// <summary>
    /// Returns the first positive reading, so a quantity that starts above 0 would come back at
    /// once, before anything was earned.
    /// </summary>
    private static double Until(Play game, Func<double> read)
    {
        game.WaitUntil(() => read() > 0, 200);
        return read();
    }

    private static double Gain(Play game, Action act)
    {
        double before = Data.Get.GetCurrencyAmount;
        act();
        return Until(game, () => Data.Get.GetCurrencyAmount - before);
    }

    private static double AmbulancePayout(Play game)
    {
        // With the patients sent home, only the ambulance pays.
        Play.Manager<VehicleManager>().Node.Active = Play.Manager<HumanManager>().Node.Active = false;
        AmbulanceManager yard = Play.Manager<AmbulanceManager>();
        // The tap pays only for an ambulance that has arrived, so wait for the end of its path.
        game.WaitUntil(() => yard.HasAmbulances && yard.Ambulances[0].comp_movement.ReachFinalPoint, 200);
        return Gain(game, () => game.TapProp(yard.Ambulances[0].comp_interactable!));
    }

    private static double CampaignSeconds(Play game)
    {
        game.Tap("Campaign").Tap("Watch").Wait(6);
        // The two stamps give the campaign's length without playing through it.
        return (AdsCampaign.Time_EndOfCampaign - AdsCampaign.Time_LasAdCampaignStarted).TotalSeconds;
    }

    private static double AdsUnpaidAfterASecond(Play game)
    {
        game.Tap("Campaign").Tap("Watch").Wait(1);
        // Counted as unpaid rather than paid because the reading without the buff is the divisor
        // and must not be 0.
        return 1 - AdsCampaign.AdsSaw;
    }

    /// <summary>
    /// Ratio is the buffed reading over the unbuffed one. A null Stage stands for Stage.Early.
    /// </summary>
    private sealed record Effect(int Levels, double Ratio, Func<Play, double> Measure, Stage? Stage = null, double Slack = 0.005);
}
