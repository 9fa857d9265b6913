using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>Scene 0, its hooks, and what covers the game while it loads.</summary>
public static class StartUpScenes
{
    private const string PingEndpoint = "1.1.1.1";

    public static void Register(Catalogue catalogue, bool cheats)
    {
        catalogue.FirstScene = SceneData.Bootstrap;
        catalogue.BeforeFirstScene += Bootstrap_Static.OnAfterAssembliesLoaded;
        catalogue.BeforeFirstScene += Bootstrap_Static.OnBeforeSplashScreen;
        catalogue.BeforeFirstScene += Bootstrap_Static.OnBeforeSceneLoad;
        catalogue.AfterFirstScene += Bootstrap_Static.OnAfterSceneLoad;
        catalogue.AddScene(SceneData.Bootstrap, () => new Node(SceneData.Bootstrap).With(
            Backdrop().With(Bootstrap.wantDisplaySplash ? Logo() : null).As(out var backdrop),
            new Bootstrap { isCheatsEnabled = cheats, obj_canvas_bg = backdrop, pingEndpoint = PingEndpoint }));
        catalogue.AddScene(SceneData.Modal_Splash, Splash);
        catalogue.AddScene(SceneData.LoadingModal, LoadingScreen.Build);
        catalogue.AddScene(SceneData.ModuleLoadingSpinner, SpinnerScreen.Build);
    }

    /// <summary>The splash's own colour, so that one gives way to the other without a flash.</summary>
    internal static RectNode Backdrop() => new RectNode("Backdrop").With(new Canvas { SortOrder = SortOrders.Loading - 1 }, Ground());

    private static RectNode Ground() => new RectNode("Ground").OverWindow().On(null, Palette.Teal);

    /// <summary>It is there from the window's first frame, and the splash comes up round it.</summary>
    private static Image Logo() => Icon(Icons.Logo).Named("Logo").Anchored(Align.Centre, 0, 40).Sized(860, 540);

    private static Node Splash() => new RectNode(SceneData.Modal_Splash).With(
        new Canvas { SortOrder = SortOrders.Splash },
        new CanvasGroup().As(out var group),
        Ground(),
        Rays(1500, Color.White.WithAlpha(0.4f)).Anchored(Align.Centre, 0, 150),
        Logo(),
        new ZKT.Splash.Splash_Module { canvasGroup = group, speed = 6 });
}
