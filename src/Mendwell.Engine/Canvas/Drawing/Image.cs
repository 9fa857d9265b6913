using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>The way an image grows with its fill.</summary>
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
    private static readonly Plate Square = new();

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>Fits a picture inside the rectangle instead of stretching it. Plates always stretch.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Makes a picture that keeps its aspect fill the rectangle and lose what spills over, as a wallpaper does.</summary>
    public bool Covers { get; set; }

    /// <summary>The share that shows.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Fill == 0 || context.Box.Width <= 0 || context.Box.Height <= 0)
            return;

        SKRect box = PreserveAspect && Sprite?.Aspect is { } aspect ? Fitted(context.Box, aspect) : context.Box;
        if (Fill == 1)
        {
            DrawWhole(context, box);
        }
        else if (FillMode == FillMode.Clockwise)
        {
            (Sprite ?? Square).DrawSector(context, box, Fill, Ink.For(context, Color, Greyscale));
        }
        else if (FillMode == FillMode.Bar)
        {
            DrawWhole(context, Shown(box));
        }
        else
        {
            DrawWhole(context.Within(Shown(box)), box);
        }
    }

    private SKRect Fitted(SKRect box, float aspect)
    {
        float width = Covers ? MathF.Max(box.Width, box.Height * aspect) : MathF.Min(box.Width, box.Height * aspect);
        return SKRect.Inflate(box, (width - box.Width) / 2, (width / aspect - box.Height) / 2);
    }

    private SKRect Shown(SKRect box) => FillMode switch
    {
        FillMode.RightToLeft => box with { Left = box.Right - box.Width * Fill },
        FillMode.BottomToTop => box with { Top = box.Bottom - box.Height * Fill },
        _ => box with { Right = box.Left + box.Width * Fill },
    };

    private void DrawWhole(in DrawContext context, SKRect box)
    {
        if (Sprite is null)
            context.Fill(box, Ink.Solid(context, Color, Greyscale));
        else if (Covers)
            Sprite.DrawCropped(context, context.Box, box.Size, Ink.For(context, Color, Greyscale));
        else
            Sprite.Draw(context, box, Ink.For(context, Color, Greyscale));
    }
}
