namespace Mendwell.Engine;

/// <summary>The enabled canvases. It keeps those of the screen fitted to the window and the camera.</summary>
internal sealed class CanvasStack : FrameSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> shown = [];
    private (Vector2 Window, float Size, Vector3 Position, Quaternion Rotation) fittedTo;
    private long arrivals;
    private bool fitting;

    protected internal override FramePhase Phase => FramePhase.Scenes;

    public void Add(Canvas canvas)
    {
        Runtime.Get<PointerRouter>();
        canvas.Arrival = arrivals++;
        canvases.Add(canvas);
        Fit(canvas, resized: true);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Those that the camera shows, from back to front. The list is reused.</summary>
    public List<Canvas> Shown()
    {
        OrthoCamera? camera = OrthoCamera.Main;
        shown.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (canvas.IsCulled)
                continue;

            canvas.Depth = canvas.Mode == CanvasMode.Screen ? float.MinValue : camera?.WorldToScreen(canvas.Node.Position).Z ?? 0;
            shown.Add(canvas);
        }

        shown.Sort(static (a, b) => (a.SortOrder, b.Depth, a.Arrival).CompareTo((b.SortOrder, a.Depth, b.Arrival)));
        return shown;
    }

    /// <summary>Runs whenever a rectangle's world pose is read, so that the pose is never a frame behind the camera.</summary>
    public void FollowCamera()
    {
        if (fitting || canvases.Count == 0 || !Runtime.IsRunning)
            return;

        fitting = true;
        OrthoCamera? camera = OrthoCamera.Main;
        var view = (App.ScreenSize, camera?.Size ?? 0, camera?.Node.Position ?? default, camera?.Node.Rotation ?? default);
        if (view != fittedTo)
        {
            foreach (Canvas canvas in canvases)
                Fit(canvas, resized: view.ScreenSize != fittedTo.Window);
            fittedTo = view;
        }

        fitting = false;
    }

    protected internal override void Run() => FollowCamera();

    private static void Fit(Canvas canvas, bool resized)
    {
        if (canvas.Mode != CanvasMode.Screen)
            return;

        CanvasSpace.Fit(canvas.RectNode);
        if (resized)
            PlaceBackdrops(canvas.Node);
    }

    private static void PlaceBackdrops(Node node)
    {
        if (node is RectNode { FillsWindow: true } backdrop)
            backdrop.Place();
        for (int i = 0; i < node.Children.Count; i++)
            PlaceBackdrops(node.Children[i]);
    }
}
