namespace Mendwell.Content;

/// <summary>Interface art that hangs in front of the camera, outside any screen.</summary>
public static class Overlay
{
    /// <summary>World units to a unit of the screens, at the zoom of the moment.</summary>
    public static float Unit => OrthoCamera.Main is { } camera ? Canvas.ScreenScale / camera.PixelsPerUnit : 2 * 25 / Canvas.Reference.Y;

    /// <summary>A canvas on which sizes come out as they do on a screen.</summary>
    public static RectNode Over(int sortOrder) => new RectNode("Overlay") { Layer = Layers.UI, LocalScale = new Vector3(Unit) }
        .With(new Canvas { Mode = CanvasMode.World, SortOrder = sortOrder, TakesPointer = false });
}
