namespace Mendwell.Engine;

/// <summary>Moves its content up and down behind its own rectangle, by dragging, inertia and the wheel.</summary>
public sealed class ScrollView : RectComponent, IDragHandler, IWheelHandler, IPressHandler
{
    public const float WheelStep = 180;
    private const float Friction = 3;
    private const float Spring = 14;
    private const float OverpullShare = 0.35f;
    private const float RestSpeed = 12;
    private const float CatchSpeed = 400;

    private float velocity;
    private float wheelLeft;
    private float pulledTo;
    private bool dragging;

    /// <summary>A child anchored and pivoted at the top, so that its anchored y is the distance scrolled.</summary>
    public required RectNode Content { get; init; }

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(Content.Height - RectNode.Height, 0);

    /// <summary>0 at the top and 1 at the bottom.</summary>
    public float NormalisedPosition => Maths.InverseLerp(0, MaxOffset, Offset);

    /// <summary>Moving so fast that a press is meant to stop it, not to click what happens to pass by.</summary>
    internal bool IsFlying => !dragging && MathF.Abs(velocity) > CatchSpeed;

    public void Stop() => velocity = wheelLeft = 0;

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public void OnPointerUp(PointerEvent pointer) { }

    public bool OnDragStart(PointerEvent pointer)
    {
        if (dragging || MaxOffset == 0)
            return false;

        Stop();
        pulledTo = Inside(Offset) + (Offset - Inside(Offset)) / OverpullShare;
        return dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        float step = RectNode.ScreenToLocal(pointer.Position).Y - RectNode.ScreenToLocal(pointer.Position - pointer.Delta).Y;
        if (float.IsNaN(step))
            return;

        pulledTo += step;
        Offset = float.Lerp(Inside(pulledTo), pulledTo, OverpullShare);
        if (GameTime.UnscaledDelta > 0)
            velocity = float.Lerp(velocity, step / GameTime.UnscaledDelta, Share(25));
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        velocity = 0;
        wheelLeft = Inside(Offset + wheelLeft - notches * WheelStep) - Offset;
    }

    protected override void OnDisable()
    {
        dragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        if (dragging)
            return;

        float wheelStep = MathF.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * Share(Spring);
        wheelLeft -= wheelStep;
        float offset = Offset + wheelStep + velocity * GameTime.UnscaledDelta;
        float beyond = offset - Inside(offset);
        velocity *= 1 - Share(beyond == 0 ? Friction : 2 * Spring);
        if (MathF.Abs(velocity) < RestSpeed)
            velocity = 0;
        Offset = MathF.Abs(beyond) < 0.5f ? Inside(offset) : offset - beyond * Share(Spring);
    }

    /// <summary>The part of the way that an exponential approach at this rate covers in this frame.</summary>
    private static float Share(float rate) => 1 - MathF.Exp(-rate * GameTime.UnscaledDelta);

    private float Inside(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
