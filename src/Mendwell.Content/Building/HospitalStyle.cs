namespace Mendwell.Content;

/// <summary>The local materials that a world's hospital is finished in. The wards keep their departments' colours.</summary>
internal sealed record HospitalStyle
{
    /// <summary>The two shades of the lobby's and the corridor's tiles.</summary>
    public required (Color One, Color Other) Floor { get; init; }

    public Vector2 TileSize { get; init; } = new(3);

    /// <summary>A small diamond where four tiles meet.</summary>
    public Color? Inlay { get; init; }

    /// <summary>Behind the reception desks and along the corridor's sides.</summary>
    public required Color Carpet { get; init; }

    /// <summary>The band at the foot of the outer walls, and the porch.</summary>
    public required Color Trim { get; init; }

    public Color Plaster { get; init; } = Color.Hex(0xf7f9fe);

    public Color Coping { get; init; } = Color.White;

    /// <summary>Uprights on the walls: timbers, mullions or pilasters.</summary>
    public Color? Posts { get; init; }

    /// <summary>Level joints on the walls.</summary>
    public Color? Courses { get; init; }

    public required Color Hedge { get; init; }

    public required Color[] Blooms { get; init; }

    /// <summary>The stripes of the flags on the porch, from the pole outward unless <see cref="FlagIsBarred"/>.</summary>
    public required Color[] Flag { get; init; }

    public bool FlagIsBarred { get; init; }

    /// <summary>The flag's upper corner by the pole.</summary>
    public Color? Canton { get; init; }
}
