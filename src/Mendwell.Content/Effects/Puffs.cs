/*
 * Defines particle styles once as static data and wraps them in emitters on request. Each public
 * method goes through Emitter, which makes a new node on every call, so two rooms can hold the
 * same effect without sharing one. Dust is derived from Cloud, and Glints from Dust, so a change
 * to an earlier style reaches the later ones wherever they don't override it.
 */
namespace Mendwell.Content;

/// <summary>Effects in the hospital itself, in world units. Each is an emitter on a node of its own, waiting to be played.</summary>
public static class Puffs
{
    /// <summary>
    /// Keeps the particles' starting area 4 units shorter than the wing on each level axis, or 2 in
    /// from each edge when centred.
    /// </summary>
    private static readonly Vector3 Wing = new(FloorPlan.WingLength - 4, 2, FloorPlan.WingDepth - 4);

    /// <summary>Large from the first frame, since it has something to hide.</summary>
    private static readonly Func<float, float> Billow = Ease.Through((0, 0.8f), (0.3f, 1), (1, 0));

    /// <summary>
    /// Negative gravity makes the puffs drift upwards.
    /// </summary>
    private static readonly ParticleStyle Cloud = new()
    {
        Burst = 7,
        Life = (0.35f, 0.6f),
        Size = (1.1f, 1.9f),
        Offset = new Vector3(0, 0.8f, 0),
        Area = new Vector3(2, 1, 2),
        Scatter = (2, 5),
        Gravity = -3,
        Drag = 3,
        Colors = [Color.White, Palette.Paper],
        SizeOverLife = Ease.Arch,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Cloud and Billow must stay above
    /// this one, and this one above Glints.
    /// </summary>
    private static readonly ParticleStyle Dust =
        Cloud with { Burst = 26, Life = (0.5f, 0.9f), Size = (2.4f, 4.4f), Area = new Vector3(9, 2, 9), SizeOverLife = Billow };

    private static readonly ParticleStyle Glints = Dust with
    {
        Burst = 12,
        Life = (0.7f, 1.2f),
        Size = (1, 1.8f),
        Offset = new Vector3(0, 4, 0),
        Shape = ParticleShape.Sparkle,
        Colors = [Palette.Yellow, Color.White],
    };

    /// <summary>
    /// Has a rate and no burst, so crosses keep coming, about three alive at a time. Both white
    /// bars come before both green ones, and reach 0.1 further on every side, which leaves an even
    /// white rim.
    /// </summary>
    private static readonly ParticleStyle Crosses = new()
    {
        Rate = 2.5f,
        Life = (0.9f, 1.3f),
        Size = (0.9f, 1.3f),
        Offset = new Vector3(0, 4.6f, 0),
        Area = new Vector3(3, 0.4f, 3),
        Velocity = new Vector3(0, 2.4f, 0),
        Shape = new ParticleShape()
            .Line(new(-0.5f, 0), new(0.5f, 0), 0.48f, Color.White)
            .Line(new(0, -0.5f), new(0, 0.5f), 0.48f, Color.White)
            .Line(new(-0.4f, 0), new(0.4f, 0), 0.28f, Palette.Green)
            .Line(new(0, -0.4f), new(0, 0.4f), 0.28f, Palette.Green),
        SizeOverLife = Ease.Arch,
    };

    /// <summary>
    /// Thrown up at 8 against a gravity of 18, a note peaks after about 0.44 seconds and 1.8 units,
    /// scatter aside, so it is falling again before its life ends.
    /// </summary>
    private static readonly ParticleStyle Notes = new()
    {
        Burst = 6,
        Life = (0.6f, 0.9f),
        Size = (1.1f, 1.5f),
        Offset = new Vector3(0, 3.5f, 0),
        Velocity = new Vector3(0, 8, 0),
        Scatter = (2, 4),
        Gravity = 18,
        Angle = (0, 360),
        Spin = (-260, 260),
        Shape = new ParticleShape()
            .Line(new(-0.5f, 0), new(0.5f, 0), 0.62f, Palette.Green.Darker(0.45f))
            .Line(new(-0.43f, 0), new(0.43f, 0), 0.48f, Palette.Green)
            .Circle(default, 0.15f, Palette.Green.Lighter(0.7f), sides: 8),
    };

    /// <summary>
    /// The arc is centred on 270 degrees, the bottom of its circle, so the mouth's ends turn up.
    /// </summary>
    private static readonly ParticleStyle Smile =
        Face(Palette.Yellow, face => face.Arc(new(0, 0.02f), 0.26f, 0.08f, 205, 335, Palette.Ink));

    /// <summary>
    /// Here the arc is centred on 90 degrees, the top of its circle, so the mouth's ends turn down,
    /// and the brows slope down towards the middle. It also lasts longer and is larger than the
    /// face it is built from.
    /// </summary>
    private static readonly ParticleStyle Scowl = Face(Palette.Coral, face => face
        .Arc(new(0, -0.36f), 0.22f, 0.08f, 40, 140, Palette.Ink)
        .Line(new(-0.3f, 0.28f), new(-0.06f, 0.16f), 0.07f, Palette.Ink)
        .Line(new(0.3f, 0.28f), new(0.06f, 0.16f), 0.07f, Palette.Ink)) with
    { Life = 2.2f, Size = 2.4f };

    /// <summary>Hides a room for a moment while it is fitted out anew.</summary>
    public static ParticleEmitter Refit() => Emitter("Refit", Dust, Glints);

    /// <summary>
    /// Replaces the room-sized area and offset of both styles, and uses more and larger particles
    /// to fill the wing.
    /// </summary>
    public static ParticleEmitter NewWing() => Emitter(
        "New wing",
        Dust with { Burst = 70, Life = (0.9f, 1.7f), Size = (6, 10), Offset = new Vector3(0, 5, 0), Area = Wing, SizeOverLife = Billow },
        Glints with { Burst = 40, Life = (1.4f, 2.4f), Size = (1.6f, 3), Offset = new Vector3(0, 8, 0), Area = Wing });

    public static ParticleEmitter Smoke() => Emitter("Smoke", Cloud);

    public static ParticleEmitter Healing() => Emitter("Healing", Crosses);

    public static ParticleEmitter Payment() => Emitter("Payment", Notes);

    public static ParticleEmitter Happy() => Emitter("Happy", Smile);

    public static ParticleEmitter Angry() => Emitter("Angry", Scowl);

    /// <summary>
    /// Add returns the emitter, not the node, and all the styles given belong to that one emitter.
    /// </summary>
    private static ParticleEmitter Emitter(string name, params ParticleStyle[] styles) => new Node(name).Add(new ParticleEmitter(styles));

    /// <summary>
    /// The size springs up over the first fifth of the life, 0.26 seconds of 1.3, and shrinks away
    /// over the last 12%, being at half when the share is 0.94. The expression is applied last so
    /// that it lies over the skin.
    /// </summary>
    private static ParticleStyle Face(Color skin, Func<ParticleShape, ParticleShape> expression) => new()
    {
        Burst = 1,
        Life = 1.3f,
        Size = 2,
        Offset = new Vector3(0, 7, 0),
        Velocity = new Vector3(0, 1, 0),
        SizeOverLife = static share => Ease.OutBack(Maths.Clamp01(share * 5)) * Maths.InverseLerp(1, 0.88f, share),
        Shape = expression(new ParticleShape()
            .Circle(default, 0.56f, Palette.Ink, sides: 18)
            .Circle(default, 0.48f, skin, sides: 18)
            .Circle(new(-0.16f, 0.09f), 0.065f, Palette.Ink, sides: 8)
            .Circle(new(0.16f, 0.09f), 0.065f, Palette.Ink, sides: 8)),
    };
}
