/*
 * Plays the gem shop through a scripted game: buys time warps, then checks the gems, the takings,
 * the look of the buttons and which sections show. Each test starts from the early stage with a
 * chosen number of gems, opens the shop by its button and reads the result from the screen, from
 * the live data or from the stored save. The gem counts are picked around the prices, 40 for two
 * hours and 75 for four, so that a purchase lands exactly on or just below what the next one
 * costs. A change to those prices moves these numbers too.
 */
using Mendwell.Content;
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_warp_is_bought_from_the_HUD_and_refused_once_the_gems_run_short()
    {
        // 115 gems pay for both warps to the last gem: 115 - 40 = 75, then 75 - 75 = 0.
        using var game = Play.From(Stage.Early, money: 0, gems: 115).Start().Tap("Shop").WaitFor("_2_HOURS");
        // With game time stopped no income arrives between reading the balance and buying, so the
        // final sum holds the warps' pay and nothing else.
        GameTime.Scale = 0;
        double perMinute = Data.Get.currencyPerMin.Amount;
        double before = Data.Get.GetCurrencyAmount;
        Assert.True(perMinute > 0);
        Assert.Equal(new MoneyData(perMinute * 120).VisualAmount, game.Label("_2_HOURS/Income"));

        game.Tap("_2_HOURS/Buy");
        Assert.False(game.CanTap("_8_HOURS/Buy"));
        Assert.Equal(75, Data.Get.CurrencyGems);
        game.Tap("_4_HOURS/Buy");
        Assert.False(game.CanTap("_2_HOURS/Buy"));

        // Reads the save back from storage, so a purchase that changed the live data without being
        // written would fail here.
        SavedData stored = ((DataStorage)Binary.Load("")).saved;
        Assert.Equal((0, 0), (Data.Get.CurrencyGems, stored.CurrencyGems));
        // Two hours and four hours are 120 + 240 = 360 minutes of income.
        Assert.Equal(before + perMinute * 360, stored.GetCurrencyAmount, 2);
    }

    [Theory]
    [InlineData(1.5f, "1.5h")]
    [InlineData(36, "1 day")]
    [InlineData(48, "2 days")]
    public void Fractions_of_a_day_or_of_a_gem_are_cut_off(float hours, string length)
    {
        // The price of 1212.9 is charged as 1212, which leaves 1300 - 1212 = 88; rounding up would
        // leave 87. In the same way 36 hours are a day and a half and show as "1 day".
        using var game = Play.From(Stage.Early, gems: 1300).Start();
        // Must be set before the shop is opened below, as the labels are read from what it then
        // shows.
        GeneralScriptableData.instance.listEnum_timeJumpShop = new() { [TimeJumpItem._2_HOURS] = new(new(hours, 1212.9f, null)) };

        game.Tap("Shop").Tap("_2_HOURS/Buy");

        Assert.Equal((length, "1,212", 88), (game.Label("Length"), game.Label("_2_HOURS/Cost"), Data.Get.CurrencyGems));
    }

    [Fact]
    public void A_warp_that_can_no_longer_be_paid_turns_grey()
    {
        using var game = Play.From(Stage.Early, gems: 100).Start().Tap("Shop").Wait(1);
        // Holds on to the image found before the purchase, so the button already on screen has to
        // change its sprite.
        Graphic face = Sight.Find("_4_HOURS/Buy").First().Get<Button>()!.TargetGraphic!;
        Assert.Same(Tone.Green.Up, ((Image)face).Sprite);

        // Leaves 100 - 40 = 60 gems, short of the 75 that four hours cost.
        game.Tap("_2_HOURS/Buy").Wait(0.5);

        Assert.Same(Tone.Grey.Up, ((Image)face).Sprite);
    }

    [Fact]
    public void Each_warp_looks_as_buyable_as_it_is_after_a_purchase_and_when_gems_come()
    {
        using var game = Play.From(Stage.Early, gems: 115).Start().Tap("Shop").Wait(1);
        game.Tap("_4_HOURS/Buy").Wait(0.5);
        Assert.Equal(40, Data.Get.CurrencyGems);
        Assert.Equal(["green, purple gem, tappable", "grey, grey gem, untappable", "grey, grey gem, untappable"], Looks());

        // Setting the gems is followed by a save, with the shop left open: the buttons have to
        // catch up without being opened again.
        Data.Get.CurrencyGems = 140;
        Data.Save();
        Assert.Equal(["green, purple gem, tappable", "green, purple gem, tappable", "green, purple gem, tappable"], Looks());

        string[] Looks() => [.. new[] { "_2_HOURS", "_4_HOURS", "_8_HOURS" }.Select(warp =>
        {
            Button buy = Sight.Find($"{warp}/Buy").First().Get<Button>()!;
            Sprite face = ((Image)buy.TargetGraphic!).Sprite!;
            // Single throws unless the button holds exactly one image besides its own face, so
            // another picture added to it breaks this helper.
            Image gem = buy.Node.FindAll<Image>().Single(image => image != buy.TargetGraphic);
            string tone = face == Tone.Green.Up ? "green" : face == Tone.Grey.Up ? "grey" : "other";
            // The sprite and the gem are read before the frame runs for the tap check, so a warp's
            // look is judged one frame earlier than its tap.
            return $"{tone}, {(gem.Greyscale ? "grey" : "purple")} gem, {(game.Frames(1).CanTap($"{warp}/Buy") ? "tappable" : "untappable")}";
        })];
    }

    [Fact]
    public void Every_save_hides_what_costs_real_money()
    {
        using var game = Play.From(Stage.Early).Start().Tap("Shop").Wait(1);
        string[] parts = ["NoAds", "Perks", "LimitedOffers", "TimeWarps", "GemPacks", "NoAdsTab", "TimeWarpsTab", "GemsTab"];
        Assert.Equal(["TimeWarps", "TimeWarpsTab"], parts.Where(part => game.Sees($"{SceneData.GemsShop}/{part}")));
        Assert.False(game.CanTap("TimeWarpsTab"));

        // Switches a hidden section on by hand; the save alone has to hide it again, with no frame
        // run between.
        game.Find<GemShopModalManager>().obj_NoAds.Active = true;
        Data.Save();

        Assert.False(game.Find<GemShopModalManager>().obj_NoAds.Active);
    }

    [Fact]
    public void The_hidden_sections_scroll_by_their_tabs_and_sell_nothing()
    {
        // The welcome pack's time starts now, so its offer is open at first and over a day later.
        // The 40 gems pay for one two-hour warp.
        using var game = Play.From(Stage.Early.With((ref saved) => saved.welcomePackBeginsAt = GameTime.Now), gems: 40)
            .Start().Tap("Shop").Wait(1).OpenStore();
        RectNode content = game.Find<UI_Shop_ScrollerComponent>().tr_parent_items;

        // The wait of 1.1 seconds lets the scroll come to rest before the press.
        game.Tap("TimeWarpsTab").Wait(1.1).Tap("_2_HOURS/Buy").Wait(0.5);
        Assert.False(game.CanTap("_2_HOURS/Buy"));
        Middleware.Invoke_Publish(Key.Shop_GoToGems);
        Assert.False(game.Wait(1.5).CanTap("GemsTab"));
        // Pressing the gem pack's button must leave the balance at zero, as checked after the
        // scroll back to the top.
        game.Tap("_Bag_of_Gems/Buy").Tap("NoAdsTab").Wait(1.1);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5);
        Assert.Equal(0, Data.Get.CurrencyGems);

        game.Tap("OffersTab").Wait(1.1);
        Assert.True(game.CanTap("LimitedOffers/Buy"));
        game.Host.Clock.Advance(24 * 3600);
        Assert.False(game.Frames(2).Sees("LimitedOffers/TimeLeft"));
    }
}
