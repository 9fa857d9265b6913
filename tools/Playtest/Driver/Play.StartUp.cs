namespace Mendwell.Playtest;

public sealed partial class Play
{
    /// <summary>Whether the start-up has added its last scene and let go of the input.</summary>
    public bool HasStarted => SceneLoader.Find(SceneData.Bootstrap)?.Roots[0].Get<Bootstrap>() is { HasEnded: true };

    /// <summary>Presses the play button, if the game asks for it.</summary>
    public Play SignIn()
    {
        WaitForScene(SceneData.Module_SignIn);
        return Service.SignIn.IsStatus_Undefined ? Tap("Guest") : this;
    }

    /// <summary>Sits through the start-up until the game can be played, or until a first screen waits for the player.</summary>
    public Play Start() => Act("start", () => SignIn().WaitForSceneToGo(SceneData.LoadingModal).WaitUntil(() =>
        HasStarted || HasScene(SceneData.WelcomeModal) || HasScene(SceneData.Modal_DaylyReward)));

    /// <summary>Starts over from scene 0 within the same launch.</summary>
    public Play Restart()
    {
        SceneLoader.Restart();
        return Frames().Start();
    }
}
