using System.Text.RegularExpressions;

namespace Mendwell.Playtest;

/// <summary>
/// Whether each text that shows can be read in the picture, as a player would look for it: its colour is not transparent, and
/// where it lies the frame differs from the same frame drawn without it. A text that something opaque covers is not looked for.
/// </summary>
public static class Legibility
{
    /// <summary>The least alpha, through the label's own colour and every group above it, that a player would notice.</summary>
    private const float Faintest = 0.05f;

    /// <summary>
    /// In the channel that differs most, out of 255: what a careful eye tells apart, and what a text painted loud must differ by
    /// to show that nothing covers it, or nothing that lets so little through; and how many such pixels make a text.
    /// </summary>
    private const int Contrast = 4, LoudContrast = 64, FewestPixels = 4;

    private static readonly Color Loud = Color.Hex(0xff00ff);

    /// <summary>The loading bar's caption, until the bar fades in.</summary>
    private static readonly Regex LoadingCaption = new("^Modal_Loading/Picture/Progress/", RegexOptions.CultureInvariant);

    /// <summary>A line for each text that cannot be seen in the frame that a screenshot has just drawn.</summary>
    public static IEnumerable<string> Faults(Play game)
    {
        List<string> faults = [];
        Vector2 window = Vector2.Min(App.ScreenSize, game.WindowSize);
        Seen[] labels = [.. Drawable().Select(label => new Seen(label, AreaOf(label, window)))
            .Where(seen => seen.Area.Width > 1 && seen.Area.Height > 1)];
        foreach (Seen seen in labels.Where(seen => Alpha(seen.Label) < Faintest && !WaitsUnseen(seen.Label)))
            faults.Add($"\"{seen.Label.PlainText}\" cannot be seen: its colour is fully transparent at {PathOf(seen.Label.Node)}");

        Seen[] drawn = [.. labels.Where(seen => Alpha(seen.Label) >= Faintest)];
        if (drawn.Length == 0)
            return faults;

        // A text that overlaps no other can be looked for in the shot itself; the others are drawn apart, a few at a time.
        Pixels shown = game.ReadBack();
        Pixels bare = Drawing(game, drawn, []);
        Seen[] alone = [.. drawn.Where(seen => !drawn.Any(other => other != seen && other.Area.Overlaps(seen.Area)))];
        List<Seen> unseen = [.. alone.Where(seen => !Differs(shown, bare, seen.Area, Contrast))];
        foreach (Seen[] apart in Apart(drawn.Except(alone)))
        {
            Pixels frame = Drawing(game, drawn, apart);
            unseen.AddRange(apart.Where(seen => !Differs(frame, bare, seen.Area, Contrast)));
        }

        // Each is drawn in the colour of what lies behind it, or something in front covers it. Painted loud, it shows if not covered.
        foreach (Seen[] apart in Apart(unseen))
        {
            Pixels loud = Drawing(game, drawn, apart, Loud);
            faults.AddRange(apart.Where(seen => Differs(loud, bare, seen.Area, LoudContrast)).Select(seen =>
                $"\"{seen.Label.PlainText}\" cannot be seen: it is drawn in the colour of what lies behind it at {PathOf(seen.Label.Node)}"));
        }

        return faults;
    }

    /// <summary>
    /// The text of the HUD and the screens that is drawn smallest in the frame, and its height: the em of its font in window pixels,
    /// as it is rasterised, from its fitted size and every scale between it and the window. Capitals stand 0.71 of it. Text that
    /// hangs in the world, such as a balloon's, grows and shrinks with the zoom, and is not measured.
    /// </summary>
    public static (Label Label, float Pixels)? SmallestText(Play game)
    {
        Vector2 window = Vector2.Min(App.ScreenSize, game.WindowSize);
        return Drawable()
            .Where(label => label.Node.FindAbove<Canvas>() is { Mode: CanvasMode.Screen } && Alpha(label) >= Faintest)
            .Where(label => AreaOf(label, window) is { Width: > 1, Height: > 1 } && label.RectNode.Rect.Size.Y > 0)
            .Select(label => (Label: label, Pixels: label.FittedFontSize * label.RectNode.ScreenRect.Size.Y / label.RectNode.Rect.Size.Y))
            .OrderBy(drawn => drawn.Pixels)
            .Cast<(Label, float)?>()
            .FirstOrDefault();
    }

    /// <summary>Labels with a letter in them on a canvas that shows, however faded they and the groups above them are.</summary>
    private static IEnumerable<Label> Drawable()
    {
        List<Label> found = [];
        foreach (Node root in SceneLoader.Loaded.SelectMany(scene => scene.Roots))
            Gather(root);
        return found;

        void Gather(Node node)
        {
            if (!node.ActiveInHierarchy)
                return;

            if (node.Get<Label>() is { IsRunning: true } label && !string.IsNullOrWhiteSpace(label.PlainText)
                && node.FindAbove<Canvas>() is { IsRunning: true } canvas
                && ((OrthoCamera.Main?.CullingMask ?? Layers.All) & canvas.Node.Layer) != 0)
                found.Add(label);
            for (int i = 0; i < node.Children.Count; i++)
                Gather(node.Children[i]);
        }
    }

    /// <summary>The few texts that are kept faded out until they are wanted: the quit dialog put away, and the loading's caption.</summary>
    private static bool WaitsUnseen(Label label) =>
        label.Node.Scene?.Name == SceneData.System_ExitConfirm || LoadingCaption.IsMatch(PathOf(label.Node));

    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    private static float Alpha(Label label) => label.Color.A * CanvasGroup.Over(label.Node).Alpha;

    /// <summary>Groups in which no two overlap.</summary>
    private static List<Seen[]> Apart(IEnumerable<Seen> labels)
    {
        List<List<Seen>> groups = [];
        foreach (Seen seen in labels)
        {
            List<Seen>? group = groups.Find(group => !group.Any(other => other.Area.Overlaps(seen.Area)));
            if (group is null)
                groups.Add(group = []);
            group.Add(seen);
        }

        return [.. groups.Select(group => group.ToArray())];
    }

    /// <summary>Draws the frame with only some of the texts, in their own colour or in another.</summary>
    private static Pixels Drawing(Play game, Seen[] all, Seen[] only, Color? paint = null)
    {
        Color[] colours = [.. all.Select(seen => seen.Label.Color)];
        foreach (Seen seen in all)
            seen.Label.Color = !only.Contains(seen) ? seen.Label.Color.WithAlpha(0) : paint ?? seen.Label.Color;
        try
        {
            return game.Redraw();
        }
        finally
        {
            for (int i = 0; i < all.Length; i++)
                all[i].Label.Color = colours[i];
        }
    }

    private static bool Differs(Pixels a, Pixels b, Area area, int contrast) =>
        area.Where(point => a.Distance(b, point.X, point.Y) > contrast).Skip(FewestPixels - 1).Any();

    /// <summary>The whole pixels of the label's rectangle that the window and every mask above it let through.</summary>
    private static Area AreaOf(Label label, Vector2 window)
    {
        Rect rect = label.RectNode.ScreenRect;
        (Vector2 min, Vector2 max) = (Vector2.Max(rect.Min, Vector2.Zero), Vector2.Min(rect.Max, window));
        for (Node? node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Mask>() is { Enabled: true } && node is RectNode masked)
                (min, max) = (Vector2.Max(min, masked.ScreenRect.Min), Vector2.Min(max, masked.ScreenRect.Max));
        }

        return new Area((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
    }

    private sealed record Seen(Label Label, Area Area);

    /// <summary>Pixels from <see cref="Left"/> and <see cref="Bottom"/> up to, but not including, the right and the top.</summary>
    private readonly record struct Area(int Left, int Bottom, int Right, int Top) : IEnumerable<(int X, int Y)>
    {
        public int Width => Math.Max(0, Right - Left);

        public int Height => Math.Max(0, Top - Bottom);

        public int Size => Width * Height;

        public bool Contains((int X, int Y) point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

        public bool Overlaps(Area other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

        public IEnumerator<(int X, int Y)> GetEnumerator()
        {
            for (int y = Bottom; y < Top; y++)
            {
                for (int x = Left; x < Right; x++)
                    yield return (x, y);
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
