/*
 * Passes one new catalogue through a fixed list of Register calls and hands it back filled.
 * Nothing is found by itself, so an area that is not called here stays out of the catalogue.
 * Scenes such as the camera's and the map's hand over a build method, not a finished node.
 */
namespace Mendwell.Content;

/// <summary>Every scene and keyed asset of the game. Each area registers its own.</summary>
public static class GameCatalogue
{
    /// <summary>
    /// The flag goes to StartUpScenes alone; ConsoleScreen is registered whatever its value.
    /// </summary>
    public static Catalogue Create(bool cheats = false)
    {
        var catalogue = new Catalogue();
        StartUpScenes.Register(catalogue, cheats);
        PlatformScenes.Register(catalogue);
        AudioScene.Register(catalogue);
        CameraScene.Register(catalogue);
        MapScene.Register(catalogue);
        DayScene.Register(catalogue);
        Towns.Register(catalogue);
        TopBar.Register(catalogue);
        PlaceScenes.Register(catalogue);
        SettingsDialog.Register(catalogue);
        WaitDialog.Register(catalogue);
        AdScenes.Register(catalogue);
        ShopScreen.Register(catalogue);
        ConsoleScreen.Register(catalogue);
        HudScreen.Register(catalogue);
        QuestDialog.Register(catalogue);
        PointingHand.Register(catalogue);
        TutorialScreen.Register(catalogue);
        OverviewScreen.Register(catalogue);
        WorldListScreen.Register(catalogue);
        EffectScenes.Register(catalogue);
        RewardScenes.Register(catalogue);
        Rooms.Register(catalogue);
        Hospital.Register(catalogue);
        Configuration.Register(catalogue);
        return catalogue;
    }
}
