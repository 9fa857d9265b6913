namespace Mendwell.Engine;

public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From the left like <see cref="LeftToRight"/>, but the sprite is drawn shorter, so a bar keeps its round end.</summary>
    Bar,
}

/// <summary>Shows a sprite tinted by its colour, or with no sprite a plain rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>Fits a picture inside the rectangle instead of stretching it. Plates always stretch.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>The share that shows.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(in DrawContext context) { }
}
