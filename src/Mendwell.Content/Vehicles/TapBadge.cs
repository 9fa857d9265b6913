namespace Mendwell.Content;

/// <summary>
/// A picture that bobs over something that waits for a tap. It can be tapped too, so when it would show under a button of the
/// interface it slides toward the middle of the screen until it is clear, and its tap target with it.
/// </summary>
public sealed class TapBadge : Component
{
    // In world units: the picture's radius, and the share of it that must be clear on either side.
    private const float Radius = 1.95f;
    private const float Margin = 0.7f;

    // In pixels.
    private const float Step = 6;
    private const float FarthestSlide = 240;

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
                Feedback.Moving(0.9f, share => new(0, 0.8f * Ease.Arch(share), 0)).Forever(),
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

        // Looking costs a few walks through the interface, so it waits for the badge to move or for a while to pass.
        if (Vector2.DistanceSquared(centre, lastSeen) < 0.25f && GameTime.Frame - lastLook < LookEvery)
            return;

        (lastSeen, lastLook) = (centre, GameTime.Frame);
        float edge = Radius * Margin * camera.PixelsPerUnit;
        float inward = centre.X < App.ScreenSize.X / 2 ? 1 : -1;
        float slide = 0;
        while (IsOnScreen(centre) && slide < FarthestSlide && !IsClear(centre + new Vector2(inward * slide, 0), edge))
            slide += Step;

        Vector3 place = slide < FarthestSlide ? origin + camera.Node.Right * (inward * slide / camera.PixelsPerUnit) : origin;
        if (Badge.Position != place)
            Badge.Position = place;
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, App.ScreenSize).Contains(point);

    private static bool IsClear(Vector2 point, float edge) => !PointerDispatcher.IsOverInterface(point)
        && !PointerDispatcher.IsOverInterface(point - new Vector2(edge, 0)) && !PointerDispatcher.IsOverInterface(point + new Vector2(edge, 0));
}
