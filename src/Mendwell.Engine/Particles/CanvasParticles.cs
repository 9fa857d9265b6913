using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Draws an emitter's particles about its rectangle's pivot.</summary>
internal sealed class CanvasParticles(ParticleEmitter emitter) : Graphic
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    protected internal override bool StaysInside => false;

    protected internal override void Draw(in DrawContext context)
    {
        foreach (ref Particle particle in emitter.Particles)
        {
            (Matrix3x2 figure, Color tint) = (particle.Figure, particle.Colour);

            // A sprite is asked for at one size, so that it is not rasterised anew as the particle grows and turns.
            float side = particle.Style.Sprite is null ? 1 : particle.Style.Size.Max;
            figure *= 1 / side;
            context.Canvas.Save();
            context.Canvas.Concat(
                new SKMatrix(figure.M11, -figure.M21, particle.Position.X, -figure.M12, figure.M22, -particle.Position.Y, 0, 0, 1));
            if (particle.Style.Sprite is { } sprite)
                DrawSprite(context, sprite, side, tint);
            else
                DrawShape(context, particle.Style.Shape, tint);
            context.Canvas.Restore();
        }
    }

    private static void DrawSprite(in DrawContext context, Sprite sprite, float width, Color tint)
    {
        float height = width / (sprite.Aspect ?? 1);
        sprite.Draw(context, SKRect.Create(-width / 2, -height / 2, width, height), tint);
    }

    private static void DrawShape(in DrawContext context, ParticleShape shape, Color tint)
    {
        foreach (ParticleShape.Piece piece in shape.Pieces)
        {
            Paint.Color = context.Faded(piece.Colour * tint);
            context.Canvas.DrawPath(piece.Path, Paint);
        }
    }
}
