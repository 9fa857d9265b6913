/*
 * Turns an emitter's particles into camera-facing triangles whenever the batch is filled, skipping
 * those out of view.
 */
namespace Mendwell.Engine;

/// <summary>Draws an emitter's particles in the world, facing the camera.</summary>
internal sealed class WorldParticles(ParticleEmitter emitter) : BatchRenderer
{
    public override void Fill(TriangleBatch batch)
    {
        ViewWindow view = batch.View;
        float scale = Node.Scale.Y;
        foreach (ref Particle particle in emitter.Particles)
        {
            // Particles that stay behind were put into world space at birth; the others are still
            // in the node's space and follow it.
            Vector3 centre = particle.Style.StaysBehind ? particle.Position : Node.ToWorld(particle.Position);
            if (!view.Shows(centre, 2 * particle.Size * scale))
                continue;

            (Matrix3x2 figure, Color tint) = (particle.Figure * scale, particle.Color);
            // The figure's rows are the shape's own x and y axes after scaling and turning, here
            // laid along the camera's right and up. Each corner then needs only two
            // multiplications and no matrix.
            Vector3 right = view.Right * figure.M11 + view.Up * figure.M12;
            Vector3 up = view.Right * figure.M21 + view.Up * figure.M22;
            foreach (ParticleShape.Piece piece in particle.Style.Shape.Pieces)
            {
                PackedColor color = piece.Color * tint;
                foreach (Vector2 corner in piece.Triangles)
                    batch.Add(centre + right * corner.X + up * corner.Y, color);
            }
        }
    }
}
