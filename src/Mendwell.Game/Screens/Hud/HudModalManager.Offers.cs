/*
 * Decides when each timed offer appears and how long it stays. StartOffers hides and stamps them
 * all, CheckForNewTemporalBuff then shows or hides each by the state of Ads, Buss and the queues,
 * and Check_Cooldown_Ads counts down those on screen and ends the ones whose time is up.
 * AdsController is shared with the code that opens an offer, which finds it there by position or
 * kind.
 */
using static Mendwell.AskAdType;

namespace Mendwell;

// When the timed offers come and go.
public sealed partial class HudModalManager
{
    public static readonly string[] Scenes_stop_hud_ads_cooldown = [SceneData.ManagerModal, SceneData.GemsShop, SceneData.TutorialModal];

    private const float BoostPauseSeconds = 30;
    private const string UnassignedOffer = "No se ha asignado para este tipo de publicdad";

    /// <summary>Off from the press of an offer until the dialog has answered.</summary>
    public bool enable_TemporalAds = true;
    public required List<HUD_AdController> AdsController;
    public required Node tr_parent_temporal_ads;

    private static AdsManager Ads => Service.Ads.Manager;

    private static BussManager Buss => Service.Buss.Manager;

    /// <summary>A boost that is on screen stays for its time, even when the queue has gone.</summary>
    private static bool OffersBoost(HUD_AdController offer, bool isWanted) =>
        (isWanted && GameTime.Seconds - offer.cooldown_boostTemporal > BoostPauseSeconds) || (offer.IsOnScreen && !offer.flag_inScreen);

    private void StartOffers()
    {
        for (int i = 0; i < AdsController.Count; i++)
        {
            // A copy for each pass. The lambda captures the variable and not its value, so with i
            // itself every button would ask for the index after the last.
            int index = i;
            AdsController[i].Button.Clicked += () => OpenTemporalScene(index);
            AdsController[i].IsOnScreen = false;
            // Counts as a recent use, so no boost is offered in the first 30 seconds.
            AdsController[i].Stamp();
        }

        pointer_hudActiveBuffItem_boostReception.Node.Active = pointer_hudActiveBuffItem_boostDepartment.Node.Active = false;
    }

    private void CheckForNewTemporalBuff()
    {
        if (!enable_TemporalAds)
            return;

        DepartmentsManager departments = Service.Department.Manager;
        foreach (HUD_AdController offer in AdsController)
        {
            // Written anew on each pass, so an offer that loses its ground is also taken down
            // here. A boost stamped 20 seconds ago stays away despite a queue; at 31 seconds it
            // may come.
            offer.IsOnScreen = offer.Type switch
            {
                vip => Ads.IsVIPReady,
                buss => Buss.IsBussReady,
                reception_boost => OffersBoost(offer, !Ads.IsBoostReceptionWithoutDelay && departments.ReceptionCongested),
                departments_boost => OffersBoost(offer, !Ads.IsBoostDepartmentWithoutDelay && departments.AnyDepartmentCongested),
                _ => throw new InvalidOperationException("No ha sido implementado este temporal buff"),
            };
        }
    }

    private void Check_Cooldown_Ads()
    {
        // The return below skips CountDown, so a held offer keeps its count and goes on from the
        // same second once these screens close.
        if (Service.Scene.Contains(Scenes_stop_hud_ads_cooldown))
        {
            foreach (HUD_AdController held in AdsController)
            {
                if (held.IsOnScreen)
                    held.ShowTime();
            }

            return;
        }

        for (int i = 0; i < AdsController.Count; i++)
        {
            // True only in the frame in which the time runs out, so each showing ends once.
            if (AdsController[i].CountDown())
                OnAdsPassTimeActiveInScreenLimit(i);
        }
    }

    private void OnAdsPassTimeActiveInScreenLimit(int index)
    {
        HUD_AdController offer = AdsController[index];
        if (offer.Type == vip)
            Ads.HUD_OnNegative_VIP_TIMEPASS();
        else if (offer.Type == buss)
            Buss.OnNegative_HUD_BUSS_TIMEPASS();
        else if (!Enum.IsDefined(offer.Type))
            throw new InvalidOperationException(UnassignedOffer);

        // The stamp starts a new pause for a boost. Hiding the offer lets the next CountDown clear
        // its flag and count, ready for another showing.
        offer.Stamp();
        offer.IsOnScreen = false;
    }
}
