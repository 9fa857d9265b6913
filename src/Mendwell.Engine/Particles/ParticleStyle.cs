namespace Mendwell.Engine;

/// <summary>How one kind of particle is born, moves and looks, in its emitter's units. Make each one once and share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>Born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The middle of the box that they are born in.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of the box that they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Shared by all, before <see cref="Scatter"/> is added.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Speed in a random direction, which on a canvas lies in its plane.</summary>
    public Spread Scatter { get; init; }

    /// <summary>Downward; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Leaves them where they were born when the emitter moves on, as exhaust does. Not on a canvas.</summary>
    public bool StaysBehind { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own upright, as a tossed coin or a scrap of paper makes.</summary>
    public Spread Flip { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Func<float, float> SizeOverLife { get; init; } = static _ => 1;

    public Func<float, float> AlphaOverLife { get; init; } = static share => Maths.InverseLerp(1, 0.7f, share);

    public ParticleShape Shape { get; init; } = ParticleShape.Disc;

    /// <summary>Takes the shape's place on a canvas.</summary>
    public Sprite? Sprite { get; init; }
}
