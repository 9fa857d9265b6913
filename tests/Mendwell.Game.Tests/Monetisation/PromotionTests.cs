/*
 * Follows the promotions over simulated days: the welcome pack stands for 24 hours, then the
 * insurance cards take turns of a day each. CardAfter moves the clock, saves and returns the
 * current card, so successive calls add up their hours. Further tests cover bought cards, a clock
 * set back, a record dated in the future and offers that are already owned.
 */
using Mendwell.Playtest;
using Service;
using static Mendwell.InsuranceCardData.PopUpPurchase;

namespace Mendwell.Game.Tests;

public sealed class PromotionTests
{
    [Fact]
    public void The_welcome_pack_stands_for_a_day_and_then_the_cards_take_turns()
    {
        using Play game = Play.From(Stage.Early.With((ref saved) => saved.welcomePackBeginsAt = DateTime.MinValue)).Start();
        // Without a start date for the welcome pack no card appears, however long the player
        // waits.
        Assert.Equal(NO, CardAfter(game, hours: 48));

        WelcomePack.StartPromotion();
        Assert.Equal(NO, CardAfter(game, hours: 23.9));
        // At 23.9 hours six minutes remain, less the few seconds spent waiting, so the timer reads
        // 00:05 and some seconds.
        Assert.StartsWith("00:05:", game.Tap("WelcomePack").Wait(2).Label("Timer"));
        Assert.Equal(3, game.Find<WelcomePackModalManager>().tr_list.Children.Count);
        game.Tap("Purchase").Tap("Close");
        Assert.Empty(Data.Get.paymentIds);

        // The first call reaches 24.1 hours, when the blue card begins. The second is 23.9 hours
        // into its day, so the card still stands.
        Assert.Equal([INSURANCE_BLUE_CARD, INSURANCE_BLUE_CARD], [CardAfter(game, 0.2), CardAfter(game, 23.9)]);
        Assert.False(game.Sees("WelcomePack"));
        Assert.True(game.Tap("InsuranceCard").Wait(1).Sees("BLUE CARD"));
        Assert.Equal(INSURANCE_GOLD_CARD, CardAfter(game, 0.2));
        // The open screen keeps the card it was opened with and stops at zero, although the
        // current card is already gold.
        Assert.Equal(("BLUE CARD", "00:00:00"), (game.Label("Title"), game.Label("Timer")));
        Assert.Equal([INSURANCE_PLATINUM_CARD, INSURANCE_BLUE_CARD], [CardAfter(game, 24.1), CardAfter(game, 100)]);
    }

    [Fact]
    public void An_open_card_keeps_counting_down_what_it_had_left_when_the_clock_goes_back()
    {
        using Play game = Play.From(Stage.Early).Start();
        WelcomePack.StartPromotion();
        Assert.Equal(INSURANCE_BLUE_CARD, CardAfter(game, hours: 25));
        game.Tap("InsuranceCard").Wait(1);

        // Reckoned from a fixed end date, the timer would now show almost 72 hours. It must go on
        // from the remaining 24.
        game.Host.Clock.Now -= TimeSpan.FromDays(2);

        Assert.StartsWith("23:59:", game.Wait(1).Label("Timer"));
    }

    [Fact]
    public void Cards_that_were_bought_are_passed_over_until_none_is_left()
    {
        using Play game = Play.From(Stage.Early).Start();
        Data.Get.insuranceCard.list_insuranceCard_buyed.Add(INSURANCE_BLUE_CARD);
        WelcomePack.StartPromotion();
        Assert.Equal(
            [INSURANCE_GOLD_CARD, INSURANCE_PLATINUM_CARD, INSURANCE_GOLD_CARD],
            [CardAfter(game, 25), CardAfter(game, 25), CardAfter(game, 25)]);

        Data.Get.insuranceCard.list_insuranceCard_buyed.AddRange(INSURANCE_GOLD_CARD, INSURANCE_PLATINUM_CARD);
        // With no card left to sell, current keeps its last value, so IsPromotionAvailable must be
        // asked to know whether an offer stands.
        Assert.Equal(INSURANCE_GOLD_CARD, CardAfter(game, 25));
        Assert.False(InsuranceCard.IsPromotionAvailable);
    }

    [Fact]
    public void A_record_made_in_the_future_still_offers_a_real_card()
    {
        using Play game = Play.From(Stage.Early).Start();
        // The record lies a year ahead, so waiting for its day to pass would hold back the cards
        // for that year.
        Data.Get.insuranceCard.Set(NO, GameTime.Now.AddYears(1));
        WelcomePack.StartPromotion();
        Assert.Equal(INSURANCE_BLUE_CARD, CardAfter(game, 25));
    }

    [Theory]
    [InlineData("Director", EpicBuffData.EpicBuffID.General_Manager)]
    [InlineData("NoAds", EpicBuffData.EpicBuffID.No_More_Ads)]
    [InlineData("NoWaiting", EpicBuffData.EpicBuffID.No_More_Waiting)]
    [InlineData("WelcomePack", null)]
    public void An_offer_sells_nothing_and_shows_when_it_is_owned(string button, EpicBuffData.EpicBuffID? buff)
    {
        using Play game = Play.From(Stage.Early).Start();
        WelcomePack.StartPromotion();
        game.Tap(button).Tap("Purchase").Wait(1);
        // Tapping Purchase must leave the offer as it was, neither granted nor shown as owned.
        Assert.Equal((true, false), (game.Sees("SPECIAL OFFER"), game.Sees("YOURS")));

        // A null buff stands for the welcome pack, whose ownership is read from the payments
        // instead of the perks.
        if (buff is { } id)
            Data.Get.AddEpicBuff(id, 1);
        else
            OrvaneIAP_Data.PushPayment(ref Data.Get, OrvaneIAP_Data._Welcome_Pack);
        Data.Save();
        Assert.Equal((false, true, false), (game.Frames().Sees("SPECIAL OFFER"), game.Sees("YOURS"), game.CanTap("Purchase")));
    }

    private static InsuranceCardData.PopUpPurchase CardAfter(Play game, double hours)
    {
        game.Host.Clock.Advance(hours * 3600);
        // The wait adds about a second to the hours asked for, which is why the callers stay a
        // tenth of an hour clear of the 24-hour limits.
        game.Frames().Do(_ => Data.Save()).Wait(1);
        return Data.Get.insuranceCard.current;
    }
}
