namespace Mendwell.Engine;

/// <summary>A picture that is sharp at any size. Make each one once and share it: it keeps what it has rasterised.</summary>
public abstract class Sprite
{
    /// <summary>Width over height, or null for one that stretches to any shape.</summary>
    public virtual float? Aspect => null;

    /// <summary>The text is not parsed until the sprite is first drawn.</summary>
    public static Sprite FromSvg(string svg) => new SvgSprite(svg);
}
