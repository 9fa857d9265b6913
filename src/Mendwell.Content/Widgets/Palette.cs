namespace Mendwell.Content;

/// <summary>The game's colours, shared by the interface and the world.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1d2b4a);
    public static readonly Color Paper = Color.Hex(0xeef3fb);
    public static readonly Color Teal = Color.Hex(0x35b8c4);
    public static readonly Color Green = Color.Hex(0x3cc46f);
    public static readonly Color Yellow = Color.Hex(0xffc93c);
    public static readonly Color Coral = Color.Hex(0xff7a6b);
    public static readonly Color Sky = Color.Hex(0x5aa9ff);
    public static readonly Color Gem = Color.Hex(0xc07bff);
    public static readonly Color Disabled = Color.Hex(0xb3bccf);
    public static readonly Color Grass = Color.Hex(0x8fd673);
    public static readonly Color Road = Color.Hex(0x5d6784);
    public static readonly Color Night = Color.Hex(0x8d96d4);

    /// <summary>Each department's own colour, in building order.</summary>
    public static readonly IReadOnlyList<Color> Departments =
    [
        Color.Hex(0xff8fa8), // Dermatology
        Color.Hex(0x5aa9ff), // General Practice
        Color.Hex(0xffb340), // Eye Clinic
        Color.Hex(0xa98bf5), // Psychology
        Color.Hex(0x4fd8c0), // Dentistry
        Color.Hex(0xa5d44a), // Laboratory
        Color.Hex(0x6573dd), // Radiology
        Color.Hex(0xf2596b), // Cardiology
        Color.Hex(0x3cc46f), // Pharmacy
        Color.Hex(0xe070d0), // Neurology
        Color.Hex(0x1f9bb5), // Surgery
    ];
}
