namespace Mendwell.Engine;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>A centred column of the window, 1080 units wide and at least <see cref="Canvas.ShortestHeight"/> tall.</summary>
    Screen,

    /// <summary>Lies in its node's x-y plane in the world, and is seen through the camera.</summary>
    World,
}

/// <summary>The root of a tree of rectangles, which shows while the canvas is enabled.</summary>
public sealed class Canvas : RectComponent
{
    public static Vector2 Reference => new(1080, 1920);

    /// <summary>
    /// How short a column gets in a window wider than it, in units: what every screen is laid out to fit. A window 720 pixels tall
    /// then draws the smallest type, 26 units, 12 pixels high.
    /// </summary>
    public const float ShortestHeight = 1536;

    /// <summary>Window pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => CanvasSpace.PixelsPerUnit;

    public CanvasMode Mode { get; init; }

    /// <summary>Higher is in front. Among equals, the world is behind the screen, far is behind near and old is behind new.</summary>
    public int SortOrder { get; set; }

    public bool TakesPointer { get; set; } = true;

    internal bool IsCulled => OrthoCamera.Main is { } camera && (camera.CullingMask & Node.Layer) == 0;

    internal long Arrival { get; set; }

    internal float Depth { get; set; }

    protected override void OnCreate()
    {
        if (Mode != CanvasMode.Screen)
            return;

        if (Node.Layer == Layers.Default)
            Node.Layer = Layers.UI;
        CanvasSpace.Fit(RectNode);
    }

    protected override void OnEnable() => Runtime.Get<CanvasStack>().Add(this);

    protected override void OnDisable() => Runtime.Get<CanvasStack>().Remove(this);
}
