/*
 * Photographs the launch, from the splash to the loading bar, by stopping a new Play on a scene or
 * a progress figure; the spinner is instead added over a running hospital.
 */
namespace Mendwell.Playtest;

internal sealed class StartUpShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("start-splash", setup => new Play(setup).WaitForScene(SceneData.Modal_Splash).Wait(0.8)),
        new("start-play", setup => new Play(setup).WaitForScene(SceneData.Modal_Splash).WaitForSceneToGo(SceneData.Modal_Splash)),
        new("start-loading", setup => new Play(setup).SignIn().WaitUntil(() => Service.LoadingModal.Get_CurrentProgress > 0.6f)),
        new("start-spinner", setup => Play.From(Stage.Early, setup: setup).Start()
            .Do(_ => Service.Scene.Add(SceneData.ModuleLoadingSpinner).DoNext(ShowSpinner()).Coroutine()).Wait(1)),
    ];

    private static IEnumerator ShowSpinner()
    {
        // An iterator's body waits for its first step, so Display is not called while the
        // spinner's scene is still being added.
        yield return Service.LoadingSpinner.Display();
    }
}
