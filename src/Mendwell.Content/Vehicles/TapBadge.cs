namespace Mendwell.Content;

/// <summary>
/// A picture that bobs over something that waits for a tap. It can be tapped too, so when it would show under the interface or cut
/// by the window's edge it moves into the part of the window that the interface leaves clear, and its tap target with it.
/// </summary>
public sealed class TapBadge : Component
{
    // In world units: the picture's radius, and how high it bobs.
    private const float Radius = 1.95f;
    private const float Bob = 0.8f;

    // In frames, for when neither the badge nor the camera moves and the interface may have.
    private const int LookEvery = 30;

    private Vector3 home;
    private Vector2 lastSeen = new(float.NaN);
    private long lastLook;

    public static Node Build(Sprite icon) => new Node("Badge").With(
        new PickBox(Bounds.Around(default, new(3.5f))),
        new Node().With(
            new TapBadge(),
            new Node().With(
                Feedback.Moving(0.9f, share => new(0, Bob * Ease.Arch(share), 0)).Forever(),
                new RectNode { LocalScale = new(0.03f) }.Sized(130, 130).With(
                    new Canvas { Mode = CanvasMode.World, TakesPointer = false },
                    new RectNode().Sized(130, 130).With(new Image { Sprite = Plates.Knob }),
                    new RectNode().Sized(92, 92).With(new Image { Sprite = icon })))));

    private Node Badge => Node.Parent!;

    protected override void OnCreate() => home = Badge.LocalPosition;

    protected override void OnEnable() => Node.Rotation = Maths.Euler(45, 45, 0);

    protected override void OnLateFrame()
    {
        if (OrthoCamera.Main is not { } camera)
            return;

        Vector3 origin = Badge.Parent!.ToWorld(home);
        Vector3 seen = camera.WorldToScreen(origin);
        Vector2 centre = new(seen.X, seen.Y);
        if (Vector2.DistanceSquared(centre, lastSeen) < 0.25f && GameTime.Frame - lastLook < LookEvery)
            return;

        (lastSeen, lastLook) = (centre, GameTime.Frame);
        float radius = Radius * camera.PixelsPerUnit;
        var drawn = new Rect(centre - new Vector2(radius), centre + new Vector2(radius, radius + Bob * camera.PixelsPerUnit));
        Vector2 shift = drawn.Overlaps(ClearView.Window) ? ClearView.Into(drawn) : Vector2.Zero;
        Vector3 place = origin + ((camera.Node.Right * shift.X) + (camera.Node.Up * shift.Y)) / camera.PixelsPerUnit;
        if (Badge.Position != place)
            Badge.Position = place;
    }
}
