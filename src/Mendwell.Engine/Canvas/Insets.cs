namespace Mendwell.Engine;

/// <summary>A margin on each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The sides at which a layout begins.</summary>
    internal Vector2 Leading => new(Left, Top);

    public static implicit operator Insets(float all) => new(all, all);
}
