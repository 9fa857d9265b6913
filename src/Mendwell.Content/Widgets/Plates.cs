namespace Mendwell.Content;

/// <summary>The grounds that screens share.</summary>
public static class Plates
{
    public static readonly Color WellColor = Color.Hex(0xdbe4f4);

    public static readonly Plate Card = CardOf(Color.White);
    public static readonly Plate CardGood = CardOf(Color.Hex(0xe0f9e8));
    public static readonly Plate CardReward = CardOf(Color.Hex(0xfff3cd));
    public static readonly Plate Well = new() { Radius = 28, Fill = WellColor };
    public static readonly Plate WellAlert = new() { Radius = 28, Fill = Color.Hex(0xffd3cc) };

    /// <summary>White, to be tinted by its image.</summary>
    public static readonly Plate Pill = new() { Radius = 999 };

    /// <inheritdoc cref="Pill"/>
    public static readonly Plate Rounded = new() { Radius = 28 };

    /// <summary>Shaded in greys, so that a tint makes a bar of any colour.</summary>
    public static readonly Plate Bar = new() { Radius = 999, Lip = 7, LipColor = Color.Hex(0xdcd2d8) };

    public static readonly Plate Knob = new()
    {
        Radius = 999,
        Lip = 7,
        LipColor = Color.Hex(0xc9d3e8),
        Outline = 4,
        OutlineColor = Palette.Ink,
    };

    public static Plate CardOf(Color fill) =>
        new() { Radius = 36, Fill = fill, Lip = Kit.CardLip, LipColor = fill * Color.Hex(0xc6d2ea) };
}
