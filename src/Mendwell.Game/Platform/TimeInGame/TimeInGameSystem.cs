namespace Mendwell;

/// <summary>Starts the game over after a long absence, so that the welcome and every timer begin from a fresh load.</summary>
public sealed class TimeInGameSystem : Module
{
    private Routine? restarting;

    protected override void OnSubscription(bool condition) => Service.TimeInGame.Subscribe_OnSurpass(condition, OnSurpass);

    private void OnSurpass()
    {
        Supply.Print("---- TIME OUT OF GAME => RESET.... ----", "black");

        // An ad is seen to its end first, and the absence is owed meanwhile: the restart that pays it follows the answer.
        if (Service.Scene.Exist(SceneData.AdsModal))
            restarting ??= StartRoutine(RestartAfterAd());
        else
            SceneLoader.Restart();
    }

    private static IEnumerator RestartAfterAd()
    {
        while (Service.Scene.Exist(SceneData.AdsModal))
            yield return null;

        SceneLoader.Restart();
    }
}
