using System.Globalization;

namespace Mendwell;

/// <summary>The ad that the game shows by itself: its own poster, for a few seconds, with a countdown and a way out.</summary>
public sealed class PosterAd : Module, IRewardedAdService
{
    public const int Seconds = 5;

    public required Node obj_poster;
    public required TextUI text_countdown;
    public required Image img_countdown;
    public required Button btn_close;

    private bool isClosed;

    public void Show(AdsModalManager screen, Action<string> callback, string placement) => StartRoutine(Run(screen, callback, placement));

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_close, CloseEarly);
        Middleware.Subscribe_Publish(condition, Data_Key.OnPressBack, CloseEarly);
    }

    private void CloseEarly() => isClosed = true;

    private IEnumerator Run(AdsModalManager screen, Action<string> callback, string placement)
    {
        obj_poster.Active = true;
        screen.OnOpen(callback, placement);
        screen.OnStarted(callback, placement);

        // Counted in frames that ran while the window was the player's, so that neither minimising it nor turning to another
        // window, as on the way to close it from elsewhere, watches the ad for the player.
        for (float left = Seconds; left > 0; left -= App.IsInFront ? GameTime.UnscaledDelta : 0)
        {
            if (isClosed)
            {
                screen.OnClosed(callback, placement);
                yield break;
            }

            text_countdown.text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
            img_countdown.Fill = left / Seconds;
            yield return null;
        }

        screen.OnEnded(callback, placement);
        screen.OnComplete(callback, placement);
    }
}
