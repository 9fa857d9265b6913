/*
 * Builds the loading scene: a backdrop, a picture with wallpaper, logo and progress bar, and the
 * manager that drives them. Build makes the parts first and then hands the same objects to
 * LoadingModalManager, so the tree and the manager's fields must stay in step. The bar starts
 * transparent and appears through a feedback that Build passes on without playing it.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The hospital on its street, with the bar on the lawn.</summary>
internal static class LoadingScreen
{
    private static readonly Plate Track = new() { Radius = 999, Fill = Palette.Ink, Outline = 6, OutlineColor = Color.White };
    private static readonly Plate Glow = new() { Radius = 999, Fill = Palette.Yellow, Lip = 8, Gloss = 0.35f };

    public static Node Build()
    {
        Image wallpaper = new RectNode("Wallpaper").OverWindow().Add(new Image { Sprite = Icons.Named("wallpaper"), Covers = true });
        Image logo = Icon(Icons.Logo).Named("Logo").Anchored(Align.Top, 0, -140).Sized(780, 490).With(Bob(10, 3.2f));
        // The bar has a CanvasGroup of its own, starting at alpha 0, so it can appear separately
        // from the wallpaper and logo. The timeline below raises that alpha to 1 over 0.35
        // seconds.
        RectNode progress = Progress(out Image bar, out TextUI label).With(new CanvasGroup { Alpha = 0 }.As(out var shown));
        var appear = new Feedback(new Timeline().Then(0.35f, share => shown.Alpha = share, Ease.Out));

        // The backdrop stands beside Picture, not in it, so fading Picture's group leaves it as it
        // is. Its canvas sorts one below Picture's. The manager comes last because it uses the out
        // variables set by the arguments before it.
        return new Node(SceneData.LoadingModal).With(
            StartUpScenes.Backdrop().As(out var backdrop),
            new RectNode("Picture").With(
                new Canvas { SortOrder = SortOrders.Loading },
                new CanvasGroup().As(out var group),
                wallpaper,
                logo,
                progress.With(appear)),
            new LoadingModalManager
            {
                canvasGroup = group,
                speed = 6,
                obj_backdrop = backdrop,
                img_wallpaper_bg_1 = wallpaper,
                img_wallpaper_logo = logo,
                img_bar = bar,
                text_loading = label,
                feedback_loading_display = appear,
            });
    }

    // The bar's own image both fills and stretches, which would crawl and then race. What shows is its child, which only stretches.
    private static RectNode Progress(out Image bar, out TextUI label)
    {
        bar = new RectNode("Bar").Stretched().With(new RectNode("Glow").Stretched(new Insets(-20, 0)).On(Glow))
            .Add(new Image { Color = Color.Clear });
        return new RectNode("Progress").Anchored(Align.Bottom, 0, 64).Sized(820, 160).With(
            label = Display(48).Named("Loading").Across(1, 80),
            new RectNode("Track").Across(0, 68).On(Track).With(new RectNode("Run").Stretched(new Insets(34, 14)).With(bar)));
    }
}
