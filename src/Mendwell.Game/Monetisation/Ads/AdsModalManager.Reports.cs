/*
 * Turns the reports of an ad service into one of three answers, passed to Close. Opening,
 * starting, ending and pausing are only traced and settle nothing.
 */
namespace Mendwell;

// What the ad service reports to.
public sealed partial class AdsModalManager
{
    public void OnOpen(Action<string> callback, string placement) => Supply.Print("OnOpen " + placement);

    public void OnStarted(Action<string> callback, string placement) => Supply.Print("OnStarted " + placement);

    public void OnEnded(Action<string> callback, string placement) => Supply.Print("OnEnded " + placement);

    public void OnUserPaused(Action<string> callback, string placement) => Supply.Print("OnUserPaused");

    public void OnComplete(Action<string> callback, string placement)
    {
        // Must come before Close, which clears the field: a repeated or late report stops here and
        // cannot count the ad twice.
        if (callback != unanswered)
            return;

        Supply.Print("OnComplete " + placement);
        Service.Intersitials.Reset();
        // Runs the caller's reward before returning, so the save below also covers what that
        // reward changed.
        Close(callback, ad_state_completed, ad_type_REWARDED, placement);
        Service.Data.Get.countVideoReward++;
        Middleware.Invoke_Publish(Key.OnVideoReward_Completed);
        Service.Data.Save();
    }

    public void OnClosed(Action<string> callback, string placement) => Interrupt("OnClosed ", callback, placement);

    public void OnUserInterrupt(Action<string> callback, string placement) => Interrupt("OnUserInterrupt ", callback, placement);

    public void OnFailed(Action<string> callback, string placement) => Fail("OnFailed ", callback, placement);

    public void OnUnaviable(Action<string> callback, string placement) => Fail("OnUnaviable ", callback, placement);

    /// <summary>
    /// Needs no check of its own, because OnClose ignores a callback that is no longer waiting.
    /// </summary>
    private static void Interrupt(string report, Action<string> callback, string placement)
    {
        Supply.Print(report + placement);
        Close(callback, ad_state_user_interrupt, ad_type_REWARDED, placement);
    }

    private void Fail(string report, Action<string> callback, string placement)
    {
        // Checked here as well as in OnClose, since a late failure would otherwise still open the
        // notice.
        if (callback != unanswered)
            return;

        Supply.Print(report + placement);
        // Runs on the scheduler rather than on this screen, which is about to exit.
        Service.Scene.Add(SceneData.Module_NoAvailableVideo).Coroutine();
        Close(callback, ad_state_fail, ad_type_REWARDED, placement);
    }
}
