/*
 * Checks the rules the record itself keeps when money, gems, quest progress and cloud data change.
 * Most tests act on the live record through Saved, while the gem and quest tests build a small
 * object of their own.
 */
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Game.Tests;

public sealed class SavedDataTests : SaveTest
{
    [Fact]
    public void A_payment_takes_the_whole_balance_but_not_a_cent_more()
    {
        Saved.__SetCurrency(25.5);
        Assert.False(Saved.PayCurrency(new MoneyData(25.51)));
        Assert.True(Saved.PayCurrency(new MoneyData(25.5)));
        Assert.Equal(0, Saved.GetCurrencyAmount);
    }

    [Fact]
    public void The_seal_raises_all_takings_and_the_campaign_only_those_of_the_reception()
    {
        // A boost of 5 held twice adds 10 percent, and the campaign doubles the reception: 100
        // becomes 110, then 220. The ambulance brings 110, and so does the reception once the
        // campaign has run out, which makes 440.
        Service.Local.Get.epicBuff[Seal_Of_Quality].base_productivity_boost = 5;
        Saved.AddEpicBuff(Seal_Of_Quality, 2);
        Saved.adsCampaignData.date_endOfCampaignMultiplier = GameTime.Now.AddSeconds(1);
        Assert.Equal(220, Saved.EarnCurrency_Reception(new MoneyData(100)).Amount);
        Saved.AddCurrencyByAmbulance(100);
        Game.Wait(1.1);
        Saved.EarnCurrency_Reception(new MoneyData(100));
        Assert.Equal(440, Saved.GetCurrencyAmount);
    }

    [Fact]
    public void Legacy_gems_carry_over_and_do_not_come_back_once_spent()
    {
        var saved = new SavedData { currencyGems = 35 };
        Assert.Equal((35, 35), (saved.CurrencyGems, saved.currency_gems.Amount));
        // The old field still holds 35 here, so a getter that copied it over again would bring the
        // spent gems back.
        saved.CurrencyGems -= 35;
        Assert.Equal(0, saved.CurrencyGems);
    }

    [Fact]
    public void A_finished_quest_slot_stays_finished()
    {
        var slot = new SavedData.Quest.Data(0);
        // Progress of 9 is capped at 5 and reported as finishing; the later, lower value neither
        // reports again nor lowers it.
        Assert.True(slot.UpdateProgress(9, max: 5));
        Assert.False(slot.UpdateProgress(1, max: 5));
        Assert.Equal(5, slot.QuestValue);
    }

    [Fact]
    public void A_cloud_document_carries_the_progress_and_leaves_the_device_its_own()
    {
        var document = new UserDocument("ada", Everything());
        document.Patch(ref Saved);

        Assert.Equal("user/ada", document.GetIdPath());
        Assert.Equal(
            """
            __debug_savedTimes orvaneVersionAt currencyPerMin last_ftue_landmark_completed musicPercent soundPercent renderScale
            antiAliasingIndexOpt isVibrationDisabled isPerformanceOn countIntersitial countVideoReward isNotifyDisabled currentLang
            interactableTimers isAppReviewCheck idleUnlockable adsCampaignData insuranceCard dic_dep_cooldown
            """.Split(' ', '\n'),
            Dump(Everything()).Except(Dump(Saved)).Select(line => line.Split('.', '[', ' ')[1]).Distinct());
    }
}
