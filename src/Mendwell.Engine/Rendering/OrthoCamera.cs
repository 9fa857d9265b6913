namespace Mendwell.Engine;

/// <summary>The orthographic camera. A screen point is pixels from the bottom left, with the depth along the view as z.</summary>
public sealed class OrthoCamera : Component
{
    static OrthoCamera() => Runtime.AtLaunch(() => Main = null);

    public static OrthoCamera? Main { get; private set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 25;

    public Layers CullingMask { get; set; } = Layers.All;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => App.ScreenSize.Y / (2 * Size);

    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(new Vector2(local.X, local.Y) * PixelsPerUnit + App.ScreenSize / 2, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = (new Vector2(point.X, point.Y) - App.ScreenSize / 2) / PixelsPerUnit;
        return Node.Position + Vector3.Transform(new Vector3(offset, point.Z), Node.Rotation);
    }

    /// <summary>The point of the ground, at height 0, that shows at a screen point.</summary>
    public Vector3 ScreenToGround(Vector2 point)
    {
        Vector3 near = ScreenToWorld(new Vector3(point, 0));
        return near - Node.Forward * (near.Y / Node.Forward.Y);
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
