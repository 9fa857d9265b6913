/*
 * Exercises the behaviour shared by modal screens: when they may close, what they do to the camera
 * and the world behind them, and how the back key reaches them. Open registers a small Screen
 * under a scene name and loads it, and the tests then read its exit count together with the static
 * camera state. The scenes loaded in the constructor supply the camera and back key handling that
 * the screens act on.
 */
using Mendwell.Content;
using QVRN.Manager;

namespace Mendwell.Game.Tests;

public sealed class ModalTests : ModuleTest
{
    public ModalTests() =>
        Load(SceneData.ZKT_Scenes, SceneData.System_OrvaneEvent, SceneData.System_Camera, SceneData.System_BackBehaviour);

    /// <summary>
    /// The world counts as visible while the camera's culling mask includes the default layer.
    /// </summary>
    private static bool WorldShows => CameraSystem.Camera.CullingMask.HasFlag(Layers.Default);

    [Fact]
    public void A_page_holds_the_camera_and_hides_the_world_until_it_closes_once()
    {
        Screen screen = Open("Modal_A", new Page(Icons.Gear, Palette.Teal));
        // Pressed straight after opening, the exit is refused with a log line, so it must not add
        // to Exits below.
        screen.PressExit();
        Assert.Contains(Logged, line => line.Contains("not ready to close"));

        Game.Wait(0.5);
        Assert.Equal((false, false), (CameraManager.Enabled, WorldShows));

        // With game time stopped, the closing has to run on unscaled time to be over within 0.4
        // seconds.
        GameTime.Scale = 0;
        Game.Tap("Close");
        // This second press lands while the page is already closing, and the exit count must stay
        // at 1.
        screen.PressExit();
        Assert.Equal((true, true, 1), (CameraManager.Enabled, WorldShows, screen.Exits));
        Game.WaitForSceneToGo("Modal_A", 0.4);
    }

    [Fact]
    public void A_sheet_leaves_the_world_in_view_and_the_hud_within_reach()
    {
        var hud = new ScreenFrame(SortOrders.Hud);
        SceneLoader.Loaded[0].AddRoot(hud.Show(new TextComponent(), Kit.IconButton("Quest", Icons.Star).Anchored(Align.Top)));
        Open("Modal_A", new Sheet(Icons.Car, Palette.Sky));

        Game.Wait(0.5);

        Assert.Equal((true, true, true), (WorldShows, Game.CanTap("Quest"), Game.CanTap("Outside")));
    }

    [Fact]
    public void The_back_key_needs_an_exit_button_and_no_tutorial()
    {
        Screen closable = Open("Modal_A", new Dialog(Palette.Sky));
        Screen stubborn = Open("Modal_B", new Dialog(Palette.Sky, closable: false));
        LoadStandIn(SceneData.TutorialModal);
        Game.Wait(0.5).Back();
        Assert.Equal(0, closable.Exits);

        SceneLoader.Unload(SceneData.TutorialModal + " stand-in");
        Game.Frames().Back();
        Assert.Equal((1, 0), (closable.Exits, stubborn.Exits));
    }

    [Fact]
    public void The_camera_comes_back_with_the_last_screen_even_when_two_close_together()
    {
        Screen first = Open("Modal_A", new Dialog(Palette.Sky));
        Open("Modal_B", new Dialog(Palette.Sky));
        Open("Modal_C", new Dialog(Palette.Sky));
        // Closing one of three must leave the camera held by the other two.
        Game.Wait(0.5).Do(_ => first.PressExit()).Wait(0.5);
        Assert.False(CameraManager.Enabled);

        // A single back press closes both remaining screens, so their releases of the camera fall
        // together.
        Game.Back().Wait(0.5);
        Assert.True(CameraManager.Enabled);
    }

    [Fact]
    public void A_screen_removed_without_closing_leaves_nothing_behind()
    {
        var before = HandlerCensus.Take();
        Open("Modal_A", new Page(Icons.Shop, Palette.Gem));
        Game.Wait(0.5);

        // Taking the scene away skips the exit path, so the camera, the world and the handlers
        // must be given back by the removal alone.
        Run(Service.Scene.Remove("Modal_A"));

        Assert.Equal((true, true), (CameraManager.Enabled, WorldShows));
        Assert.Equal(before, HandlerCensus.Take());
    }

    private Screen Open(string name, ScreenFrame frame)
    {
        var screen = new Screen(name);
        // The factory runs when the scene loads, so the screen gets its frame only in the Load
        // call that follows.
        Runtime.Catalogue.AddScene(name, () => frame.Show(screen));
        Load(name);
        return screen;
    }

    private sealed class Screen(string name) : ModalManagerBase
    {
        public int Exits { get; private set; }

        public override string SceneName => name;

        protected override void OnExit() => Exits++;
    }
}
