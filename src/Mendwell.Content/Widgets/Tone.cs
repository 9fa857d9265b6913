/*
 * Holds the fixed set of button looks, each worked out once from a base colour. The constructor is
 * private, so a new look has to be added here as a field. Face draws the plates for the three
 * states, which share one edge colour for lip and outline.
 */
namespace Mendwell.Content;

/// <summary>A button's colour. Green can be bought, grey cannot, yellow is a reward, coral closes or warns.</summary>
public sealed class Tone
{
    public const float Lip = 14;

    /// <summary>How far a pressed button sinks into its lip.</summary>
    public const float Travel = 9;

    public static readonly Tone Green = new(Palette.Green);
    public static readonly Tone Yellow = new(Palette.Yellow, Color.Hex(0xdd8a1c), darkText: true);
    public static readonly Tone Coral = new(Palette.Coral, Color.Hex(0xc9464b));
    public static readonly Tone Sky = new(Palette.Sky);
    public static readonly Tone Gem = new(Palette.Gem);
    public static readonly Tone Teal = new(Palette.Teal);
    public static readonly Tone White = new(Color.Hex(0xf6f9ff), Color.Hex(0xaebbd8), darkText: true);
    public static readonly Tone Grey = new(Palette.Disabled);

    private Tone(Color color, Color? lip = null, bool darkText = false)
    {
        Color edge = lip ?? color.Darker(0.3f);
        Up = Face(color, edge, Lip);
        Lit = Face(color.Lighter(0.22f), edge, Lip, outline: 6);
        // The lip shrinks by as much as the face sinks, from 14 to 5.
        Down = Face(color.Darker(0.06f), edge, Lip - Travel);
        Text = darkText ? Palette.Ink : Color.White;
        // Dark text keeps the default material, while white text gets an outline darker than the
        // lip to stand out from the face.
        Material = darkText ? default : new TextMaterial(3.5f, edge.Darker(0.3f));
    }

    public Plate Up { get; }

    /// <summary>Under the mouse.</summary>
    public Plate Lit { get; }

    public Plate Down { get; }

    public Color Text { get; }

    public TextMaterial Material { get; }

    private static Plate Face(Color color, Color edge, float lip, float outline = 3) => new()
    {
        Radius = 34,
        Fill = color.Lighter(0.16f),
        FillBottom = color,
        Lip = lip,
        LipColor = edge,
        Outline = outline,
        OutlineColor = edge,
        Gloss = 0.18f,
    };
}
