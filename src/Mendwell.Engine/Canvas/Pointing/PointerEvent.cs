namespace Mendwell.Engine;

/// <summary>One finger, in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
