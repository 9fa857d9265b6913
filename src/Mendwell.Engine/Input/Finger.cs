namespace Mendwell.Engine;

public enum FingerPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>One finger in one frame, in screen pixels. A cancelled finger ends without having been lifted, so it taps nothing.</summary>
public readonly record struct Finger(long Id, FingerPhase Phase, Vector2 Position, Vector2 Delta, bool Cancelled = false);
