/*
 * Shows one rewarded ad and passes its outcome to the caller that asked for it. Show_Rewarded_Ad
 * stores the callback in unanswered and starts the provider or the poster, whose reports end in
 * the static Close. Its event reaches OnClose, which compares callbacks, clears the field,
 * delivers the answer and exits. Losing focus and ending the game feed in through UserPaused and
 * UserInterrupt.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>The screen of one rewarded ad. Only the first outcome that is reported counts.</summary>
public sealed partial class AdsModalManager : ModalManagerBase
{
    public required Image img_bg;
    public required IRewardedAdService poster;
    public Action? UserInterrupt;
    public Action<bool>? UserPaused;

    /// <summary>
    /// Set from the request until its outcome; the delegate itself identifies the request, so
    /// reports must hand back the same callback.
    /// </summary>
    private Action<string>? unanswered;

    static AdsModalManager() => Runtime.AtLaunch(() => AdsModalManager_OnClose = null);

    /// <summary>Carries the callback, the answer, the kind of ad and its placement.</summary>
    public static event Action<Action<string>, string, string, string>? AdsModalManager_OnClose;

    public override string SceneName => SceneData.AdsModal;

    public static void Close(Action<string> callback, string state, string type, string placement)
    {
        Supply.Print("Close....");
        AdsModalManager_OnClose?.Invoke(callback, state, type, placement);
    }

    /// <summary>A request made while another ad is showing is answered as interrupted.</summary>
    public void Show_Rewarded_Ad(Action<string> callback, string placement)
    {
        Supply.Print("Show_Rewarded_Ad: " + placement);
        // Answers only the new caller; the ad already showing keeps its own callback and goes on.
        if (unanswered is not null)
        {
            callback(ad_state_user_interrupt);
            return;
        }

        // Stored before the shortcut below, because OnComplete ignores a callback that is not the
        // waiting one.
        unanswered = callback;
        if (Service.Data.Get.IsNoMoreAds)
        {
            Supply.Print("No more ads");
            // A player without ads gets the reward at once, and it still raises the count of
            // rewarded videos.
            OnComplete(callback, placement);
            return;
        }

        Supply.Print("See Ads");
        img_bg.Color = Color.Black;
        UserInterrupt = () =>
        {
            Supply.Print("!!!UserInterrupt");
            // Cleared first, so that a second ending event does not report the interruption again.
            UserInterrupt = null;
            OnUserInterrupt(callback, placement);
        };
        UserPaused = isPaused =>
        {
            Supply.Print($"isPaused: {isPaused}");
            if (isPaused)
                Preferences.Set(_PLAYER_PREF_K_PAUSED_WITH_ADS_REWARD, placement);
            else
                Preferences.Delete(_PLAYER_PREF_K_PAUSED_WITH_ADS_REWARD);
            OnUserPaused(callback, placement);
        };
        StartRoutine(LoadVideo(callback, placement));
    }

    public IEnumerator LoadVideo(Action<string> callback, string placement)
    {
        Supply.Print("LoadVideo");
        (Service.Ads.Provider ?? poster).Show(this, callback, placement);
        yield return null;
    }

    public IEnumerator LoadFakeVideo(Action<string> callback, string placement)
    {
        yield return null;
    }

    /// <summary>
    /// Transparent until an ad really starts, so the path without ads never turns the background
    /// black.
    /// </summary>
    protected override void OnCreate() => img_bg.Color = Color.Black.WithAlpha(0);

    protected override void OnSubscription(bool condition)
    {
        if (condition)
        {
            AdsModalManager_OnClose += OnClose;
            App.FocusChanged += OnFocusChanged;
            App.Ending += OnEnding;
        }
        else
        {
            AdsModalManager_OnClose -= OnClose;
            App.FocusChanged -= OnFocusChanged;
            App.Ending -= OnEnding;
        }
    }

    /// <summary>
    /// Losing focus arrives as false and is passed on as paused, true. Before an ad has started
    /// there is no handler, and nothing happens.
    /// </summary>
    private void OnFocusChanged(bool focus) => UserPaused?.Invoke(!focus);

    private void OnEnding() => UserInterrupt?.Invoke();

    private void OnClose(Action<string> callback, string state, string type, string placement)
    {
        if (callback != unanswered)
            return;

        // Cleared before the callback runs, so a further report of the same ad, even one made from
        // inside it, is ignored.
        unanswered = null;
        Supply.Print("OnClose");
        Supply.Print(Service.Data.Get.IsNoMoreAds ? "Close: No more ads" : $"Close: {state} {type} {placement}");
        Supply.Print("callback");
        Log.Guard(callback, state);
        Supply.Print("Exit");
        PressExit();
    }
}
