/*
 * Shows the panel of one AskAdType and turns each way out of the dialog into a yes or a no for its
 * opener. InitModal stores the two callbacks and wakes the panel; the panel's buttons then publish
 * keys that lead to PositiveAction, NegativeAction, ExitAction or NoAvailableVideoAction. These,
 * the purchase response and OnExit all end in Answer, which empties both callbacks before it runs
 * one. That is what keeps a later exit from answering again.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>Puts one offer to the player. However the dialog is left, its opener gets exactly one answer.</summary>
public sealed class AskForAdsModalManager : ModalManagerBase
{
    public AskAdType currentAskAdType;
    public required RectNode rectTransform_modal;

    /// <summary>In the order of <see cref="AskAdType"/>.</summary>
    public required AskForAdsPanel[] list_askAds;
    public required AskForAds_NoVideoAvailable askAds_noAvailable;
    public required Node obj_container_vl_ask_for_ads;
    public Action? OnPressPositive;
    public Action? OnPressNegative;

    public override string SceneName => SceneData.AskForAdsModal;

    public static bool CheckPurchaseId(string id) => id == OrvaneIAP_Data._Remove_Ads;

    public void InitModal(AskAdType askType, Action? positiveCallback, Action? negativeCallback)
    {
        currentAskAdType = askType;
        OnPressPositive += positiveCallback;
        OnPressNegative += negativeCallback;
        // The panel must be active before the key is published, since a hidden one would not hear
        // it and would keep its texts unset.
        list_askAds[(int)askType].Node.Active = true;
        Middleware.Invoke_Publish(Key.AskForAds_Initialize);
        // Comes after the panel has filled its texts, so the layout is measured with them in
        // place.
        rectTransform_modal.RebuildNow();
    }

    public void PositiveAction()
    {
        // While an ad screen is open the press is dropped without an answer, and the dialog stays
        // usable.
        if (Service.Scene.Exist(SceneData.AdsModal))
        {
            Log.Warning("Already ad, waiting...");
            return;
        }

        Service.Audio.Play(GeneralSounds._8_Button_General_2);
        enableBackButton = false;
        Supply.Print("openad positive");
        Answer(OnPressPositive);
    }

    public void NegativeAction()
    {
        Service.Audio.Play(GeneralSounds._9_Button_General_3);
        Answer(OnPressNegative);
    }

    public void ExitAction() => NegativeAction();

    public void NoAvailableVideoAction() => NegativeAction();

    /// <summary>
    /// Only the purchase that removes ads settles the offer: success counts as a yes, failure as a
    /// no. Other ids leave the dialog as it is.
    /// </summary>
    public void OnPurchaseResponse(string id, bool success)
    {
        if (CheckPurchaseId(id))
            Answer(success ? OnPressPositive : OnPressNegative);
    }

    /// <summary>
    /// A deferred purchase is treated as one not made, so the opener gets a no.
    /// </summary>
    public void OnDeferred(string id) => OnPurchaseResponse(id, success: false);

    protected override void OnCreate() => pointer_metaModal.Get<CanvasGroup>(EPointerModal.CANVAS_GROUP_MODAL).Alpha = 0;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.AskForAds_PositiveAction, PositiveAction);
        Middleware.Subscribe_Publish(condition, Key.AskForAds_NegativeAction, NegativeAction);
        Middleware.Subscribe_Publish(condition, Key.AskForAds_ExitAction, ExitAction);
        Middleware.Subscribe_Publish(condition, Key.AskForAds_NoAvailableVideoAction, NoAvailableVideoAction);
    }

    /// <summary>
    /// Covers a close without an answer. After an answer the field is already null, so the opener
    /// hears nothing more.
    /// </summary>
    protected override void OnExit() => Answer(OnPressNegative);

    private void Answer(Action? answer)
    {
        // The chosen callback is already held in the parameter, so both fields can be emptied
        // first. A callback that closes the dialog, and so reaches OnExit, then finds nothing left
        // to call.
        OnPressPositive = OnPressNegative = null;
        Log.Guard(answer);
        if (Enabled)
            StartRoutine(CloseWhenReady());
    }

    // The back key can answer while the dialog is still fading in, and a screen refuses to close until it has.
    private IEnumerator CloseWhenReady()
    {
        for (PressExit(); Enabled; PressExit())
            yield return null;
    }
}
