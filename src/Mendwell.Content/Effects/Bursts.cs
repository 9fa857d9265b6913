/*
 * Defines particle styles and wraps them as templates for the interface to copy. Three base
 * styles, Ring, Sparkles and Notes, are varied by with-expressions that change only what differs.
 * Most templates go through Once, whose emitter plays when enabled and then destroys its node, so
 * a new copy is needed for each burst. Static initialisers run from top to bottom, so the base
 * styles and MoneyShower must stay above the templates that read them.
 */
namespace Mendwell.Content;

/// <summary>Short effects of the interface, in units of the screens. Each copy plays once and removes itself.</summary>
public static class Bursts
{
    /// <summary>
    /// A single particle that grows while it fades: halfway through its 0.4 seconds its alpha is
    /// 0.5.
    /// </summary>
    private static readonly ParticleStyle Ring = new()
    {
        Burst = 1,
        Life = 0.4f,
        Size = 220,
        Shape = ParticleShape.Ring,
        SizeOverLife = Ease.Out,
        AlphaOverLife = static share => 1 - share,
    };

    /// <summary>
    /// Values in pairs are ranges. The strong drag soon slows the sparkles after their fast start.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Size = (30, 54),
        Scatter = (260, 560),
        Drag = 4,
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Palette.Yellow],
        SizeOverLife = Ease.Arch,
    };

    /// <summary>
    /// Thrown up and then pulled down. Drag and scatter aside, a note stops rising after 800 /
    /// 1900, about 0.42 seconds, and falls for the rest of its life.
    /// </summary>
    private static readonly ParticleStyle Notes = new()
    {
        Burst = 26,
        Life = (1.3f, 1.9f),
        Size = (80, 130),
        Velocity = new Vector3(0, 800, 0),
        Scatter = (300, 1100),
        Gravity = 1900,
        Drag = 1.2f,
        Angle = (0, 360),
        Spin = (-240, 240),
        Sprite = Icons.Money,
    };

    /// <summary>
    /// One ring, 26 notes and 14 coins. The coins keep the notes' motion and change only number,
    /// size, flip and picture.
    /// </summary>
    private static readonly ParticleStyle[] MoneyShower =
        [Ring with { Size = 700 }, Notes, Notes with { Burst = 14, Size = (56, 76), Flip = (1, 2), Sprite = Icons.Coin }];

    public static Template MoneyHalo { get; } = OnCanvas(Ring with { Colors = [Palette.Green.Lighter(0.4f)] });

    public static Template MoneySparkles { get; } = OnCanvas(Sparkles);

    public static Template GemHalo { get; } = OnCanvas(Ring with { Colors = [Palette.Gem.Lighter(0.3f)] });

    public static Template GemSparkles { get; } = OnCanvas(Sparkles with { Colors = [Color.White, Palette.Gem.Lighter(0.3f)] });

    public static Template LevelUpHalo { get; } = OnCanvas(Ring with { Size = 340, Colors = [Palette.Yellow] });

    /// <summary>
    /// Keeps the colours, number and speed of Sparkles.
    /// </summary>
    public static Template LevelUpStars { get; } = OnCanvas(Sparkles with { Shape = ParticleShape.Star, Spin = (-200, 200) });

    public static Template AngryFace { get; } = OnCanvas(Face(Icons.Angry));

    public static Template HappyFace { get; } = OnCanvas(Face(Icons.Happy));

    /// <summary>
    /// Plays by itself, unlike MoneyExplosion, which has the same styles but skips Once and so
    /// neither starts nor destroys itself.
    /// </summary>
    public static Template Money { get; } = OnCanvas(MoneyShower);

    /// <summary>Hangs in front of the camera, and waits to be played.</summary>
    public static Template MoneyExplosion { get; } =
        new(() => Overlay.Over(SortOrders.Effects).With(new ParticleEmitter(MoneyShower) { Unscaled = true }));

    /// <summary>Hangs in front of the camera.</summary>
    public static Template Touch { get; } = Once(
        () => Overlay.Over(SortOrders.TouchEffect),
        Ring with { Size = 130, Life = 0.3f },
        Sparkles with { Burst = 4, Life = 0.35f, Size = (20, 30), Scatter = (240, 320), Colors = [Color.White] });

    /// <summary>For a parent on a canvas.</summary>
    public static Template OnCanvas(params ParticleStyle[] styles) => Once(() => new RectNode("Burst"), styles);

    /// <summary>
    /// The place is a function called inside the template, so that each copy gets a node of its
    /// own. The styles are shared between copies.
    /// </summary>
    private static Template Once(Func<RectNode> place, params ParticleStyle[] styles) =>
        new(() => place().With(new ParticleEmitter(styles) { PlaysOnEnable = true, DestroysNode = true, Unscaled = true }));

    /// <summary>
    /// Multiplying the share by 4 fits the growth into the first quarter of the life, 0.3 seconds,
    /// after which the face keeps its full size. At 90 units a second it drifts about 108 in all.
    /// </summary>
    private static ParticleStyle Face(Sprite face) => new()
    {
        Burst = 1,
        Life = 1.2f,
        Size = 88,
        Velocity = new Vector3(0, 90, 0),
        Sprite = face,
        SizeOverLife = static share => Ease.OutBack(Maths.Clamp01(share * 4)),
    };
}
