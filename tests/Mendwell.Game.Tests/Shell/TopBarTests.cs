/*
 * Tests the permanent top bar and the effects that feed it: the balance label, flying icons,
 * queued reward effects and floating texts. The constructor prepares the save data before loading
 * the scenes that show it, then places the effect manager which the tests use to send icons.
 * Balances reach the label through a save, and icons pay out through their arrival callbacks. Time
 * is advanced step by step so that states in between can be checked.
 */
using Mendwell.Content;

namespace Mendwell.Game.Tests;

public sealed class TopBarTests : ModuleTest
{
    private readonly UIEffectManager effects;

    public TopBarTests()
    {
        // Binary storage comes up before the data, and both before any scene that reads them.
        Service.Binary.Initialize();
        Service.Data.Initialize();
        Load(SceneData.Data_GeneralScriptableData, SceneData.System_OrvaneEvent, SceneData.System_Camera);
        Load(SceneData.System_Audio, SceneData.SCENE_PERMANENT);
        effects = Place(new UIEffectManager());
    }

    [Fact]
    public void Gains_count_up_and_spending_shows_at_once()
    {
        SetBalance(5000);
        Game.Wait(0.1);
        // A tenth of a second in, the label must be on its way. Commas and decimals are cut off
        // before parsing, so "2,345.67" is read as 2345.
        Assert.InRange(double.Parse(Game.Label("Balance").Replace(",", "").Split('.')[0]), 1000, 4000);
        Game.Wait(4);
        Assert.Equal("5,000.00", Game.Label("Balance"));

        SetBalance(1234.5);
        // No time passes after the change, which proves that a lower balance is not animated.
        Assert.Equal("1,234.50", Game.Label("Balance"));
    }

    /// <summary>
    /// An alpha of 1 keeps the bar's background under that screen, and 0 fades it out.
    /// </summary>
    [Theory]
    [InlineData(SceneData.DepartmentModal, 1)]
    [InlineData(SceneData.TutorialModal, 1)]
    [InlineData(SceneData.GemsShop, 0)]
    public void The_background_stays_only_over_some_screens(string screen, float alpha)
    {
        LoadStandIn(screen);
        Game.Wait(1);
        Assert.Equal(alpha, Game.Find<PermanentModalManager>().canvas_bg.Alpha);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-100, -100)]
    public void An_icon_reaches_its_counter_promptly_and_clears_itself_away(float x, float z)
    {
        UIFollowComponent icon = effects.GenerateUIGemEarned(CameraSystem.Camera.ScreenToGround(Game.Centre) + new Vector3(x, 0, z));
        int arrivals = 0;
        icon.OnReach = () => arrivals++;
        // Even at speed zero the icon has to arrive within 1.2 seconds, so arrival cannot depend
        // on speed alone.
        icon.SetSpeed(0);

        Game.WaitUntil(() => arrivals > 0, 1.2);
        Vector2 counter = effects.manager_permanent.tr_total_gem_icon_point.ScreenPoint;
        Assert.True(Vector2.Distance(counter, Game.ScreenPointOf(icon.Node.Position)) < 1);

        Game.Wait(2.1);
        // The count is read again after the wait to catch a second arrival before the icon removed
        // itself.
        Assert.Equal((1, false), (arrivals, icon.IsAlive));
    }

    [Theory]
    [InlineData("minimise")]
    [InlineData("quit")]
    [InlineData("restart")]
    [InlineData("change world")]
    public void Icons_in_flight_arrive_exactly_once_when_play_is_interrupted(string interruption)
    {
        // The first icon adds 1 and the one spawned by the gem adds 10, so a total of 11 means
        // each paid once, while 12 or 21 would show which one paid twice.
        int paid = 0;
        Service.UIEffectManager.GenerateUIMoneyEarned(Vector3.Zero, () => paid += 1);
        // The second money icon exists only once the gem lands, so an interruption must also
        // deliver icons that are created while it is delivering others.
        effects.GenerateUIGemEarned(Vector3.Zero).OnReach += () => Service.UIEffectManager.GenerateUIMoneyEarned(default, () => paid += 10);
        Game.Frames(2);
        Assert.Equal(0, paid);

        Action interrupt = interruption switch
        {
            "minimise" => () => App.SetFocus(false),
            "quit" => () => Game.Close(),
            "restart" => () => Game.Do(_ => SceneLoader.Restart()).Frames(),
            _ => UIFollowComponent.ArriveAll,
        };
        interrupt();
        Assert.Equal(11, paid);

        // After quitting there is no running game to advance. In the other cases the wait would
        // expose a late second payment.
        if (Runtime.IsRunning)
            Game.GoAway(1).Wait(3);
        Assert.Equal(11, paid);
    }

    [Fact]
    public void Reward_effects_wait_for_the_hud_and_then_play_one_a_frame()
    {
        var hud = new ScreenFrame(SortOrders.Hud);
        HudEffectsManager queue = EffectScenes.RewardEffects(hud.Canvas);
        SceneLoader.Loaded[0].AddRoot(hud.With(queue));
        int celebrations = 0;
        Middleware.Subscribe_Publish(true, "OnRewardBenefit", () => celebrations++);
        (int, int) Shown() => (CameraSystem.Camera.Node.FindAll<UIFollowComponent>().Count(), celebrations);

        LoadStandIn(SceneData.Reward_Modal);
        Rewards.Gems(1).MiddlewareCastingOnBenefit();
        Rewards.Perk(EpicBuffData.EpicBuffID.Seal_Of_Quality).MiddlewareCastingOnBenefit();
        Game.Frames(5);
        // The HUD is hidden before the reward screen goes, so the queue is held back by one cause
        // after the other and must stay still throughout.
        hud.Canvas.Enabled = false;
        SceneLoader.Unload(SceneData.Reward_Modal + " stand-in");
        Game.Frames(5);
        Assert.Equal((0, 0), Shown());

        hud.Canvas.Enabled = true;
        // Two frames bring one icon each, the third brings the celebration, and the fourth shows
        // that nothing is left.
        foreach ((int, int) expected in new[] { (1, 0), (2, 0), (2, 1), (2, 1) })
        {
            Game.Frames();
            Assert.Equal(expected, Shown());
        }
    }

    [Fact]
    public void A_floating_text_keeps_the_colour_it_appeared_with_and_then_goes()
    {
        TextMeshManager texts = EffectScenes.FloatingTexts();
        SceneLoader.Loaded[0].AddRoot(texts.Node);
        TextMeshAnimationComponent plain = texts.GenerateText("10.00", default, Quaternion.Identity);
        // Added between the two texts. The first must stay plain although the buff is active for
        // the rest of its life.
        Service.Data.Get.AddEpicBuff(EpicBuffData.EpicBuffID.Seal_Of_Quality, 1);
        TextMeshAnimationComponent gold = texts.GenerateText("20.00", default, Quaternion.Identity);

        Game.Wait(1);
        Assert.Equal((false, true), (plain.text_gold.Enabled, gold.text_gold.Enabled));
        Game.Wait(1);
        Assert.Empty(texts.Node.Children);
    }

    private static void SetBalance(double amount)
    {
        // Changing the amount alone is not enough for these tests, as the label is expected to
        // follow after the save.
        Service.Data.Get.currency.Amount = amount;
        Service.Data.Save();
    }
}
