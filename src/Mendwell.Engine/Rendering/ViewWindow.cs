namespace Mendwell.Engine;

/// <summary>What a camera shows at this moment, in a form that is cheap to test many things against.</summary>
public readonly struct ViewWindow
{
    public ViewWindow(OrthoCamera camera)
    {
        (Origin, Right, Up, Forward) = (camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        HalfSize = App.ScreenSize / 2 / camera.PixelsPerUnit;
    }

    public Vector3 Origin { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>In world units.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>How far a world offset reaches to the right of and up the screen, in world units.</summary>
    public Vector2 Across(Vector3 offset) => new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));

    public bool Shows(Vector3 centre, float radius) => Shows(centre, new Vector2(radius));

    public bool Shows(Bounds bounds)
    {
        Vector3 half = bounds.Size / 2;
        return Shows(bounds.Centre, new Vector2(Vector3.Dot(half, Vector3.Abs(Right)), Vector3.Dot(half, Vector3.Abs(Up))));
    }

    private bool Shows(Vector3 centre, Vector2 reach) => Vector2.LessThanOrEqualAll(Vector2.Abs(Across(centre - Origin)), HalfSize + reach);
}
