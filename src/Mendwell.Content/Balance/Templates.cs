/*
 * Collects templates made by other classes into one PrefabsData, which Configuration places in the
 * local data as prefabs. Nothing is designed here; each slot only names the template it uses.
 */
namespace Mendwell.Content;

/// <summary>The object templates that several features share.</summary>
public static class Templates
{
    /// <summary>
    /// Money and gems each have a halo for the getting slot and sparkles for the feedback slot, so
    /// change them in pairs. The level-up effect is also split, with the halo behind and the stars
    /// in front.
    /// </summary>
    public static PrefabsData Create() => new()
    {
        // Flying icons.
        pref_UiGemsItem = FlyingIcons.Gem,
        pref_UiEpicBuffItems = FlyingIcons.EpicBuff,
        pref_UiMoneyItem = FlyingIcons.Money,

        // Particle effects.
        pref_part_uiFx_money_explosion = Bursts.MoneyExplosion,
        pref_part_uifx_getMoneyAutoDestroy = Bursts.MoneyHalo,
        pref_part_uifx_moneyEarn_feedback_autorDestroy = Bursts.MoneySparkles,
        pref_part_uifx_getGemAutoDestroy = Bursts.GemHalo,
        pref_part_uifx_gemEarn_feedback_autoDestroy = Bursts.GemSparkles,
        pref_part_uifx_deparment_levelUp_autoDestroy_rear = Bursts.LevelUpHalo,
        pref_part_uifx_deparment_levelUp_autoDestroy_front = Bursts.LevelUpStars,
        pref_part_uifx_status_face_angry = Bursts.AngryFace,
        pref_part_uifx_status_face_happy = Bursts.HappyFace,

        // Cars.
        pref_vehicles = CarBodies.All(),

        // People.
        pref_humans = Cast.Patients,

        // Balloons.
        pref_iconElement_item = Balloons.IconElement,

        // Reward cards.
        list_popupReward_item = RewardCards.All(),
        UI_Epic_Benefits_Card_Component = new(OfferCard.Build),
    };
}
