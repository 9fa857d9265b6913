namespace Mendwell.Engine;

/// <summary>A rounded rectangle that stretches to any size: the ground of cards, buttons and bars.</summary>
public sealed partial class Plate : Sprite
{
    public Corners Radius { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>Makes the fill a gradient from the top to this colour.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The height of the darker edge at the bottom, inside the rectangle.</summary>
    public float Lip { get; init; }

    /// <summary>A shade of the fill unless given.</summary>
    public Color? LipColor { get; init; }

    /// <summary>The width of the border, inside the rectangle.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The alpha of the white sheen on the upper part of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>Clear for none. The shadow falls outside the rectangle.</summary>
    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; } = 8;

    public float ShadowBlur { get; init; }
}
