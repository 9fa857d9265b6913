/*
 * Holds one particle's state, of which Advance changes just the age, velocity and position; colour
 * and figure are worked out from the age at each read.
 */
namespace Mendwell.Engine;

internal struct Particle
{
    public ParticleStyle Style;
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flip;

    public readonly Color Color => Tint.WithAlpha(Tint.A * Style.AlphaOverLife(Age / Life));

    /// <summary>Sizes and turns its shape.</summary>
    public readonly Matrix3x2 Figure
    {
        get
        {
            float size = Size * Style.SizeOverLife(Age / Life);
            // The cosine narrows the width and then mirrors it: with Flip 1, the particle is
            // edge-on at age 0.25 and mirrored at 0.5.
            return Matrix3x2.CreateScale(size * MathF.Cos(Flip * Age * MathF.Tau), size)
                * Matrix3x2.CreateRotation((Angle + Spin * Age) * Maths.Radians);
        }
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        Velocity.Y -= Style.Gravity * seconds;
        // Dividing slows the particle without ever reversing it, however long the step: a drag of
        // 2 over half a second halves the velocity.
        Velocity /= 1 + Style.Drag * seconds;
        Position += Velocity * seconds;
    }
}
