/*
 * Draws one day of the current reward cycle again after each save. Render compares the item's
 * sibling index with today's to mark the day as owned, current or still to come, and the number of
 * packs decides between the normal look and the surprise. Only a normal day goes on to
 * RenderBenefit.
 */
using Service;
using static Mendwell.PrefabsData;

namespace Mendwell;

/// <summary>One day of the cycle: the day is its place among its siblings.</summary>
public sealed class UIDaylyReward_Item : Module
{
    public required TextUI text_day;
    public required Node obj_isOwned;
    public required Node obj_normal;
    public required Image img_normal_icon;
    public required TextUI text_normal_benefit;
    public required Node obj_money;
    public required TextUI text_normal_benefit_money;
    public required ParticleEmitter pi_starsCurrentDay;
    public required Node obj_special;
    public required TextUI text_special_benefit;

    protected override void OnSubscription(bool condition) => Data.OnSaved.Subscribe_Void(condition, Render);

    private void Render()
    {
        // Counts from 0 and doubles as the index into the packs, so the items must stand in pack
        // order with no other sibling before them.
        int day = Node.SiblingIndex;
        (int cycle, int today) = DaylyReward.TomarIndices();
        List<PackBenefitsScriptableData> packs = DaylyReward.TomarCiclo(cycle).Packs;
        text_day.text = Translate.Text("time_warp_chip_day", day + 1);
        pi_starsCurrentDay.Node.Active = day == today;
        obj_isOwned.Active = day < today;
        // With 7 packs, day 6 is the surprise, days 0 to 5 are normal, and an item past the end
        // shows neither.
        obj_special.Active = day + 1 == packs.Count;
        obj_normal.Active = day + 1 < packs.Count;
        text_special_benefit.text = Translate.Text("surprise");
        // Keeps the index within the packs as well as the surprise's content hidden.
        if (obj_normal.Active)
            RenderBenefit(packs[day].BenefitToDisplay);
    }

    private void RenderBenefit(BenefitsScriptableData benefit)
    {
        img_normal_icon.Sprite = benefit.Sprite;
        text_normal_benefit.text = benefit.Item_DaylyItem_Title;
        text_normal_benefit.Wrap = benefit.RewardItemType is not (PopUpRewardItemType.Money or PopUpRewardItemType.Gems);
        obj_money.Active = benefit.RewardItemType == PopUpRewardItemType.Money && benefit.ContainsMoney;
        text_normal_benefit_money.text = benefit.Item_DaylyItem_Money;
    }
}
