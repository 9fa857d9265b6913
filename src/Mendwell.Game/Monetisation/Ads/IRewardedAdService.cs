namespace Mendwell;

/// <summary>Whatever shows the rewarded ads.</summary>
public interface IRewardedAdService
{
    /// <summary>
    /// Shows one ad, and ends by handing the callback and the placement to the screen's <see cref="AdsModalManager.OnComplete"/>,
    /// <see cref="AdsModalManager.OnClosed"/>, <see cref="AdsModalManager.OnFailed"/> or <see cref="AdsModalManager.OnUnaviable"/>.
    /// </summary>
    void Show(AdsModalManager screen, Action<string> callback, string placement);
}
