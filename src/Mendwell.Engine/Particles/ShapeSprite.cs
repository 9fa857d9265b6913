using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>A particle's shape as a square picture, for the canvas.</summary>
internal sealed class ShapeSprite(ParticleShape shape) : Sprite
{
    // Clear pixels round the shape keep its edge smooth when the picture is turned.
    private const float Room = 1.15f;

    /// <summary>The picture's side, in the shape's units.</summary>
    public float Side { get; } = 2 * Room * shape.Pieces.SelectMany(piece => piece.Outline).Max(corner => corner.Length());

    private protected override void Render(SKCanvas canvas, Rasters.Key key)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(key.Width / 2f, key.Height / 2f);
        canvas.Scale(key.Width / Side, -key.Height / Side);
        foreach (ParticleShape.Piece piece in shape.Pieces)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. piece.Outline.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
            using SKPath path = outline.Detach();
            paint.Color = piece.Color.ToSkia();
            canvas.DrawPath(path, paint);
        }
    }
}
