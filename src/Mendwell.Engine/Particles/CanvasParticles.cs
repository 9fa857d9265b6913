using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>Draws an emitter's particles about its rectangle's pivot.</summary>
internal sealed class CanvasParticles(ParticleEmitter emitter) : Graphic
{
    protected internal override bool StaysInside => false;

    protected internal override void Draw(in DrawContext context)
    {
        foreach (ref Particle particle in emitter.Particles)
        {
            // The picture is asked for at one size, so that it is not rasterised anew as the particle grows and turns.
            ParticleStyle style = particle.Style;
            Matrix3x2 figure = particle.Figure * (1 / style.Size.Max);
            Sprite sprite = style.Sprite ?? style.Shape.Picture;
            float width = style.Size.Max * (style.Sprite is null ? style.Shape.Picture.Side : 1);
            float height = width / (sprite.Aspect ?? 1);
            var pose = new SKMatrix(figure.M11, -figure.M21, particle.Position.X, -figure.M12, figure.M22, -particle.Position.Y, 0, 0, 1);
            sprite.DrawPosed(context, SKRect.Create(-width / 2, -height / 2, width, height), pose, Ink.For(context, particle.Color));
        }
    }
}
