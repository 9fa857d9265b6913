/*
 * Photographs short-lived effects at chosen moments, without playing a whole game. Lawn sets up
 * the services, the balances and the few scenes that the effects need; each shot then sets off its
 * effect and waits just long enough to catch it midway.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>The top bar and the effects over an empty lawn, each caught in the act.</summary>
internal sealed class EffectShots : IShots
{
    private static readonly string[] Scenes =
    [
        SceneData.Data_GeneralScriptableData, SceneData.System_OrvaneEvent, SceneData.System_Camera, SceneData.System_Audio,
        SceneData.SCENE_PERMANENT, SceneData.Module_UI_FX_Particles, SceneData.Module_UI_VFX_Confetti, SceneData.Module_UI_VFX_Click,
    ];

    /// <summary>
    /// The waits fix how far each effect has got. In the first shot the earlier Earn is about 0.3 +
    /// 0.2 + 0.12 = 0.62 old, the later one 0.32, and the tap 0.12, so one picture holds several
    /// phases.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("effects-earning", setup => Lawn(setup).Do(Earn).Wait(0.3).Do(Earn).Wait(0.2).Tap(new Vector2(120, 200)).Wait(0.12)),
        new("effects-inauguration", setup => Lawn(setup).Do(_ => Middleware.Invoke_Publish(Key.OnInaguration)).Wait(0.7)),
        new("effects-money", setup => Lawn(setup).Do(Explode).Wait(0.45)),
        new("effects-rain", setup => Lawn(setup).Do(_ => Service.UI_VFX_Confetti.Display()).Wait(3)),
    ];

    private static Play Lawn(PlaySetup setup)
    {
        Play game = Play.Showing(() => EffectScenes.FloatingTexts().Node, setup);
        // The services come first, since the balances are written into Data's save, and the scenes
        // load after both.
        Service.Binary.Initialize();
        Service.Data.Initialize();
        Service.Data.Get.currency.Amount = 12480.5;
        Service.Data.Get.currencyPerMin.Amount = 1260;
        Service.Data.Get.CurrencyGems = 1250;
        foreach (string scene in Scenes)
            SceneLoader.Load(scene);
        game.Frames();
        // The effect manager has to be in a loaded scene before Earn can reach it through Service.
        SceneLoader.Loaded[0].AddRoot(new Node().With(new UIEffectManager()));
        return game.Wait(4);
    }

    private static void Earn(Play game)
    {
        // The ground under the middle of the view, so the text, money and gems start from one
        // visible place.
        Vector3 place = CameraSystem.Camera.ScreenToGround(game.Centre);
        game.Find<TextMeshManager>().GenerateText("340.00", place, Quaternion.Identity);
        Service.UIEffectManager.GenerateUIMoneyEarned(place);
        Service.UIEffectManager.Manager!.GenerateUIGemEarned(place);
    }

    private static void Explode(Play game) =>
        CameraSystem.GenerateUIElement(Bursts.MoneyExplosion, CameraSystem.CenterPoint.Position).Get<ParticleEmitter>()!.Play();
}
