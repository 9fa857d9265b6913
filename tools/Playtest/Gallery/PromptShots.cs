/*
 * Photographs the prompts that stand apart from play: sign-in from a fresh Play, and the quit and
 * connection scenes laid over an early hospital by Open.
 */
namespace Mendwell.Playtest;

internal sealed class PromptShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("prompt-sign-in", setup => new Play(setup).WaitFor("Guest").WaitForSceneToGo(SceneData.Modal_Splash).Wait(1)),
        new("prompt-quit", setup => Open(setup, SceneData.System_ExitConfirm)
            .Do(game => game.Find<ZKT.ExitConfirm.ExitConfirm_Module>().ShowModal()).Wait(1)),
        new("prompt-no-connection", setup => Open(setup, SceneData.System_CheckConnection).Wait(1.5)),
    ];

    private static Play Open(PlaySetup setup, string scene) => Play.From(Stage.Early, setup: setup).Start().Do(_ =>
    {
        // A scene that is already there is not loaded a second time; either way the wait below
        // holds until it is found.
        if (!Service.Scene.Exist(scene))
            SceneLoader.Load(scene);
    }).WaitForScene(scene);
}
