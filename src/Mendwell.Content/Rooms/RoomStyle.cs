namespace Mendwell.Content;

/// <summary>What a room is made of at its tier: wood and paint, then steel and tiles, and at last white shells that glow.</summary>
internal readonly record struct RoomStyle(int Department, int Tier)
{
    public static readonly Color White = Color.Hex(0xfbfdff);
    public static readonly Color Steel = Color.Hex(0xb4c0d6);
    public static readonly Color Slate = Color.Hex(0x4d5a7d);
    public static readonly Color Navy = Color.Hex(0x27345c);
    public static readonly Color Indigo = Color.Hex(0x3b4a9c);
    public static readonly Color Wood = Color.Hex(0xd9a066);
    public static readonly Color Walnut = Color.Hex(0x9a6240);
    public static readonly Color Cream = Color.Hex(0xfaf0dc);
    public static readonly Color Gold = Color.Hex(0xffcf4d);
    public static readonly Color Neon = Color.Hex(0x7df4ff);
    public static readonly Color Pulse = Color.Hex(0x6dff9c);

    public bool IsHumble => Tier == 0;

    public bool IsFuturistic => Tier == Rooms.Tiers - 1;

    public RoomLayout Layout => RoomLayout.Of(Department);

    public Color Color => Palette.Departments[Department];

    public Color Pale => Color.Lighter(0.6f);

    /// <summary>Richer as well as darker: orange and lime turn to mud when they are only darkened.</summary>
    public Color Deep => Color.Lerp(Color, Color * Color, 0.75f).Darker(0.1f);

    /// <summary>The carcass of cupboards and machines.</summary>
    public Color Body => Tier switch { 0 => Wood, 1 => Cream, _ => White };

    /// <summary>Legs, poles and arms.</summary>
    public Color Frame => Tier switch { 0 => Walnut, 3 => Gold, 4 => White, _ => Steel };

    public Color Worktop => Tier switch { 0 => Cream, 1 => Wood, 2 => Color, 3 => Deep, _ => Navy };

    /// <summary>Handles, bands and edges.</summary>
    public Color Accent => Tier switch { 3 => Gold, 4 => Neon, _ => Deep };

    public Color Light => IsFuturistic ? Neon.Lighter(0.5f) : Color.Hex(0xfff3b8);
}
