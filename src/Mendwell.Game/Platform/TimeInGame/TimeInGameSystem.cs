namespace Mendwell;

/// <summary>Starts the game over after a long absence, so that the welcome and every timer begin from a fresh load.</summary>
public sealed class TimeInGameSystem : Module
{
    protected override void OnSubscription(bool condition) => Service.TimeInGame.Subscribe_OnSurpass(condition, OnSurpass);

    private static void OnSurpass()
    {
        Supply.Print("---- TIME OUT OF GAME => RESET.... ----", "black");
        if (Service.Scene.Exist(SceneData.AdsModal))
            return;

        Service.Time.Return();
        SceneLoader.Restart();
    }
}
