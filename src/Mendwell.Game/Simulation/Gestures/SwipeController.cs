namespace Mendwell;

/// <summary>Notices a sideways swipe of the first finger.</summary>
public sealed class SwipeController : Component
{
    /// <summary>In pixels.</summary>
    public float minSwipeDistance = 50;

    /// <summary>Named for the page that the swipe brings in: the finger itself goes the other way.</summary>
    public Action? onSwipeLeft, onSwipeRight;

    private Vector2 startPosition;

    protected override void OnFrame()
    {
        if (Touches.Fingers is not [var finger, ..])
            return;

        if (finger.Phase == FingerPhase.Began)
            startPosition = finger.Position;

        Vector2 swipe = finger.Position - startPosition;
        if (finger is { Phase: FingerPhase.Ended, Cancelled: false } && swipe.Length() > minSwipeDistance && swipe.X != 0)
            (swipe.X < 0 ? onSwipeRight : onSwipeLeft)?.Invoke();
    }
}
