using Mendwell.Playtest;
using Service;
using static Mendwell.Content.Rewards;
using static Mendwell.DepartmentData.Type;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Game.Tests;

/// <summary>
/// The early hospital's figures, from the tables: Dermatology's doctor at salary level 0 takes 12 s a patient, who owes 5 doubled
/// in the first world, and the first desk at level 0 takes 12 s too. A manager level takes 5 % off a treatment, a robot level 5 %
/// off a payment, and a seal level adds 5 % to what the desk takes.
/// </summary>
public sealed class RateTests
{
    // What shows: the top bar | the department screen's patients and income | the reception screen's patients | the overview's
    // income, payment and patients of Dermatology, and patients at the desk. The overview rounds the patients to one decimal.
    public static TheoryData<int, int, int, string> Perks => new()
    {
        { 0, 0, 0, "50.00/min | 5.00/min 50.00/min | 5.0/min | 50.00/min 10.00 5.0/min 5.0/min" },
        { 8, 0, 0, "83.33/min | 8.33/min 83.33/min | 5.0/min | 83.33/min 10.00 8.3/min 5.0/min" }, // 7.2 s a patient
        { 0, 2, 0, "50.00/min | 5.00/min 50.00/min | 5.6/min | 50.00/min 10.00 5.0/min 5.6/min" }, // 10.8 s a payment
        { 0, 0, 5, "62.50/min | 5.00/min 62.50/min | 5.0/min | 62.50/min 12.50 5.0/min 5.0/min" },
        { 8, 2, 5, "104.17/min | 8.33/min 104.17/min | 5.6/min | 104.17/min 12.50 8.3/min 5.6/min" },

        // Twenty levels or more take all of a treatment, which still lasts half a second: 120 a minute.
        { 20, 0, 0, "1,200.00/min | 120.00/min 1,200.00/min | 5.0/min | 1,200.00/min 10.00 120.0/min 5.0/min" },
        { 0, 20, 0, "50.00/min | 5.00/min 50.00/min | 120.0/min | 50.00/min 10.00 5.0/min 120.0/min" },
        { 0, 27, 0, "50.00/min | 5.00/min 50.00/min | 120.0/min | 50.00/min 10.00 5.0/min 120.0/min" },
    };

    [Theory]
    [MemberData(nameof(Perks))]
    public void Every_rate_shown_counts_the_perks_that_change_it(int manager, int robot, int seal, string shown)
    {
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.AddEpicBuff(Department_0_Manager, manager);
            saved.AddEpicBuff(Robotic_Assistance_Reception, robot);
            saved.AddEpicBuff(Seal_Of_Quality, seal);
        });
        using Play game = Play.From(stage).Start();
        string top = TopBar(game);
        game.TapDepartment(0);
        string department = $"{game.Label("Patients/Value")} {game.Label("Income/Value")}";
        game.Back().WaitForSceneToGo(SceneData.DepartmentModal).TapReception();
        string reception = game.Label("Served/Value");

        game.Back().WaitForSceneToGo(SceneData.ReceptionModal).Tap("Overview").Wait(0.6);
        Manager_UI_Item ward = Row(game, 2);
        string[] overview =
        [
            ward.Header.MoneyPerMin.Value.text, .. ward.Body.ItemList.Items.Skip(1).Take(2).Select(line => line.Value.text),
            Row(game, 1).Body.ItemList.Items[1].Value.text,
        ];
        Assert.Equal(shown, $"{top} | {department} | {reception} | {string.Join(' ', overview)}");
    }

    // Eight levels of Smooth Operator cost 10 + 15 + ... + 45 gems and take Dermatology's treatment to 7.2 s: 60 / 7.2 patients
    // a minute at 10 each, shown and paid as 83.33.
    [Fact]
    public void A_manager_bought_with_gems_raises_the_income_at_once_and_time_away_and_warps_pay_by_it()
    {
        using Play game = Play.From(Stage.Early, money: 0, gems: 220).Start().Tap("EpicBuffs");
        for (int level = 0; level < 8; level++)
            game.Tap("Smooth Operator/Buy").Frames(2);
        Assert.Equal(0, Data.Get.CurrencyGems);
        Assert.Equal("83.33/min", TopBar(game));

        PopUpReward.CollectBenefits(Pack(Income(1)));
        Assert.Equal(60 * 83.33, Data.Get.GetCurrencyAmount, 0.001);

        game.Relaunch(10).Start();
        double before = Data.Get.GetCurrencyAmount;
        game.Tap("Collect");

        // The absence runs on to the moment the start asks for it, a second or two into the loading.
        Assert.InRange(Data.Get.GetCurrencyAmount - before, 10 * 83.33, 10 * 83.33 + 3);
    }

    // Paris's meter gives a level of tax cuts with its third and fifth packs. Each world's profits are raised once for each world,
    // so an eleventh level beyond the finished hospital's ten multiplies the income by (1.22 / 1.20) to the sixth power.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_tax_cut_from_the_quest_meter_raises_the_income_at_once(int pack)
    {
        Stage stage = Stage.Full.With((ref saved) => (saved.quest.QuestProgress, saved.quest.QuestProgressStep) = (6, pack));
        using Play game = Play.From(stage).Start();
        double before = Data.Get.currencyPerMin.Amount;
        string shown = TopBar(game);

        game.Tap(Sight.Find("Meter/Gift").First().ScreenRect.At(Align.Centre)).WaitForScene(SceneData.Reward_Modal);
        game.Tap("Open").WaitFor("Collect", 20).Tap("Collect").WaitForSceneToGo(SceneData.Reward_Modal).Wait(1);

        Assert.Equal(11, EpicBuff.CurrentLevel(Tax_Cuts));
        double raised = Data.Get.currencyPerMin.Amount / before;
        Assert.True(Math.Abs(raised - 1.104260) < 0.00001, $"The tax cut made the income a minute {raised:0.0000} times what it was.");
        Assert.NotEqual(shown, TopBar(game));
        double money = Data.Get.GetCurrencyAmount;
        PopUpReward.CollectBenefits(Pack(Income(1)));
        Assert.Equal(60 * 1.104260, (Data.Get.GetCurrencyAmount - money) / before, 0.0001);
    }

    // From level 0 the tier ad's 25 levels reach the third tier: (5 + 25 × 1.25) × 2 × 2, doubled in the first world, is 290 a
    // patient, five a minute. The salary ad's level makes a treatment 12 / 1.05 s.
    [Theory]
    [InlineData("tier", "1,450.00/min")]
    [InlineData("salary", "52.50/min")]
    public void A_ads_gift_to_a_department_raises_the_income_at_once(string gift, string income)
    {
        using Play game = Play.From(Stage.Early).Start().TapDepartment(0);
        DepartmentModalManager screen = Department.Modal!;
        (DepartmentAdOffer offer, Button watch) = gift == "tier"
            ? ((DepartmentAdOffer)screen.ui_dept_tier_adsButton_component, screen.ui_dept_tier_adsButton_component.btn_upgrade)
            : (screen.item_salary.Placement_SalaryAds!, screen.item_salary.Placement_SalaryAds!.btn_ads);

        // The offers show up on a timer of their own.
        offer.obj_container.Active = true;
        watch.Press();
        game.WaitForScene(SceneData.AdsModal).Wait(7);

        Assert.Equal($"top bar {income}, screen {income}", $"top bar {TopBar(game)}, screen {game.Label("Income/Value")}");
    }

    // The income a minute holds the seal, which raises a prop's or an ambulance's share of it as it is credited: five levels
    // must raise the payout by a quarter, not twice over. Without patients, only the payout moves the balance.
    [Theory]
    [InlineData("prop")]
    [InlineData("ambulance")]
    public void The_seal_raises_a_payout_from_the_income_once(string payer)
    {
        Assert.Equal(1.25, Payout(5) / Payout(0), 0.001);

        double Payout(int seal)
        {
            using Play game = Play.From(Stage.Mid.With((ref saved) => saved.AddEpicBuff(Seal_Of_Quality, seal)), money: 0).Start();
            Play.Manager<VehicleManager>().Node.Active = Play.Manager<HumanManager>().Node.Active = false;
            if (payer == "prop")
            {
                game.Wait(1.1).TapProp(Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable
                    .OrderBy(part => part.Key).SelectMany(part => part.Value).First(prop => prop.Node.Tag == InteractableMoneyManager.Tree));
            }
            else
            {
                AmbulanceManager yard = Play.Manager<AmbulanceManager>();
                game.WaitUntil(() => yard.HasAmbulances && yard.Ambulances[0].comp_movement.ReachFinalPoint, 200);
                game.TapProp(yard.Ambulances[0].comp_interactable!);
            }

            game.WaitUntil(() => Data.Get.GetCurrencyAmount > 0, 10);
            return Data.Get.GetCurrencyAmount;
        }
    }

    // Desk i is trained to level L: baseSpeed × 100 / (100 + 5 L) seconds, with 12 s at the first, second and last desks and 13 s
    // at the third and fourth. Doctors are paid alike after any raise, but a record may hold them apart, and each works at its own.
    [Fact]
    public void Each_desk_and_each_doctor_works_at_its_own_training()
    {
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.ChangesOnDepartment(Department_Reception, desks => desks with { workerLevels = [0, 10, 6, 5, 19] });
            saved.ChangesOnDepartment(Department_0, ward => ward with { workerLevels = [0, 10, 20, 40] });
        });
        using Play game = Play.From(stage).Start();

        AssertWorks("Desk", Department_Reception, [12, 8, 10, 10.4, 6.15]);
        AssertWorks("Doctor", Department_0, [12, 8, 6, 4]);

        // 60 / 12 + 60 / 8 + 60 / 10 + 60 / 10.4 + 60 / 6.15 patients a minute.
        Assert.Equal("34.0/min", game.TapReception().Label("Served/Value"));

        static void AssertWorks(string who, DepartmentData.Type type, double[] seconds)
        {
            WorkerComponent[] workers = Department.Manager[type].workers;
            Assert.Equal(seconds.Length, workers.Length);
            for (int i = 0; i < seconds.Length; i++)
            {
                double taken = workers[i].comp_wait.timer;
                Assert.True(
                    Math.Abs(taken - seconds[i]) < 0.01,
                    $"{who} {i + 1}, {LevelOf(type, i)}, takes {taken:0.##} s a patient instead of {seconds[i]} s.");
            }
        }
    }

    // As the screens show them: a desk's training counts from 1, a salary level from 0.
    private static string LevelOf(DepartmentData.Type type, int worker) => type == Department_Reception
        ? $"trained to level {Data.Get[type].workerLevels[worker] + 1}"
        : $"on salary level {Data.Get[type].workerLevels[worker]}";

    private static string TopBar(Play game) => game.Find<PermanentModalManager>().text_currencyPerMin.text;

    private static Manager_UI_Item Row(Play game, int index) =>
        game.Find<ManagerModalManager>().tr_parent_container.Children[index].Get<Manager_UI_Item>()!;
}
