/*
 * Carries a timed offer from its press, through the dialog, to its outcome. OpenTemporalScene
 * stamps and hides the offer, turns enable_TemporalAds off and starts HandleOpen, which adds the
 * dialog, hands it two callbacks and waits until it has gone. Both callbacks end in Answer, which
 * lets one outcome through and turns enable_TemporalAds on again. An accepted boost also starts
 * ActiveBuffContainer, which shows the time left on an icon.
 */
using System.Globalization;
using static Mendwell.AskAdType;

namespace Mendwell;

// From the press of an offer to its reward.
public sealed partial class HudModalManager
{
    private const float BoostFadeSeconds = 0.1f;

    public required Pointer pointer_hudActiveBuffItem_boostReception;
    public required Pointer pointer_hudActiveBuffItem_boostDepartment;

    /// <summary>
    /// The click handlers use this form with a position in AdsController; the message subscription
    /// uses the one that takes a kind.
    /// </summary>
    public void OpenTemporalScene(int index) => OpenTemporalScene(AdsController[index].Type);

    public void OpenTemporalScene(AskAdType kind)
    {
        if (Service.Scene.Contains(SceneData.AskForAdsModal))
        {
            Supply.Print("Ya hay un pantalla en la consola", "red");
            return;
        }

        if (IsMultiTouch)
            return;

        // A message can name any kind, so a kind without an entry in AdsController ends here in an
        // exception.
        HUD_AdController offer = AdsController.Find(each => each.Type == kind)
            ?? throw new SystemException("Error en los askAd, se ha encontrado uno desconocido");
        offer.Stamp();
        if (kind == vip)
            Ads.VIP_InteractVisual();
        else if (kind == buss)
            Buss.BUSS_InteractVisual();
        // With the flag off, CheckForNewTemporalBuff returns at once and cannot put this offer
        // back while its dialog opens.
        offer.IsOnScreen = enable_TemporalAds = false;
        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        StartRoutine(HandleOpen(offer));
    }

    /// <summary>
    /// Boosts have nothing to undo, so they pass through without a call; only a value outside the
    /// enum throws.
    /// </summary>
    private static void NegativeTemporalAction(AskAdType kind)
    {
        if (kind == vip)
            Ads.HUD_OnNegative_VIP();
        else if (kind == buss)
            Buss.OnNegative_HUD_BUSS();
        else if (!Enum.IsDefined(kind))
            throw new InvalidOperationException(UnassignedOffer);
    }

    private IEnumerator HandleOpen(HUD_AdController offer)
    {
        if (!Enum.IsDefined(offer.Type))
            throw new SystemException("Error en los AskAdType, se ha encontrado uno desconocido");

        if (offer.Type == buss)
            yield return Buss.TargetAndReachBuss();
        yield return Service.Scene.Add(SceneData.AskForAdsModal);
        yield return null;

        bool isAnswered = false;
        Log.Info("handle open hudmodalmanager");
        // If no manager is found no callback is ever wired, and the refusal after the wait is what
        // answers.
        Service.Scene.First(SceneData.AskForAdsModal, out AskForAdsModalManager? _)
            ?.InitModal(offer.Type, () => Answer(PositiveTemporalAction), () => Answer(NegativeTemporalAction));

        // A dialog that goes without answering counts as a refusal, or no offer would ever come again.
        yield return Service.Scene.WaitWhileExist(SceneData.AskForAdsModal);
        Answer(NegativeTemporalAction);

        void Answer(Action<AskAdType> action)
        {
            // The call after the wait always arrives here, even when the player has answered, and
            // must then do nothing.
            if (isAnswered)
                return;

            isAnswered = enable_TemporalAds = true;
            // A second stamp, so that the pause before the next boost offer counts from the answer
            // and not from the press.
            offer.Stamp();
            action(offer.Type);
        }
    }

    private void PositiveTemporalAction(AskAdType kind)
    {
        switch (kind)
        {
            case vip:
                Ads.HUD_OnPositive_VIP();
                break;
            case buss:
                Buss.OnPositive_HUD_BUSS();
                break;
            case reception_boost:
                Ads.StartBoostReceptionWithoutDelay();
                StartRoutine(ActiveBuffContainer(kind));
                break;
            case departments_boost:
                Ads.StartBoostDepartmentWithoutDelay();
                StartRoutine(ActiveBuffContainer(kind));
                break;
            default:
                throw new InvalidOperationException(UnassignedOffer);
        }
    }

    /// <summary>
    /// Counts for display only; the boost itself has been started through Ads before this routine
    /// begins.
    /// </summary>
    private IEnumerator ActiveBuffContainer(AskAdType kind)
    {
        (Pointer icon, float duration) = kind == reception_boost
            ? (pointer_hudActiveBuffItem_boostReception, Ads.timer_boostWithoutDelay_reception)
            : (pointer_hudActiveBuffItem_boostDepartment, Ads.timer_boostWithoutDelay_departments);
        var group = icon.Get<CanvasGroup>(EPointerUI_HUDIconActiveBuff.CANVAS_GROUP);
        var label = icon.Get<TextUI>(EPointerUI_HUDIconActiveBuff.TEXT);
        yield return group.FadeFully(away: false, BoostFadeSeconds);

        // No time left can equal -1, so the first pass always writes the label. After that it
        // changes once a second: 90 seconds with 0.5 gone read "01:29".
        int shown = -1;
        // The loop has no step of its own, because TimerIn advances count through the ref.
        for (float count = 0; !Know.TimerIn(duration, ref count);)
        {
            int left = (int)(duration - count);
            if (left != shown)
                label.text = TimeSpan.FromSeconds(shown = left).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
            yield return null;
        }

        yield return group.FadeFully(away: true, BoostFadeSeconds);
    }
}
