namespace Mendwell.Content;

/// <summary>Everything that makes one person look unlike the next.</summary>
public sealed record Appearance(Color Skin, Hairdo Hairdo, Color Hair, Outfit Outfit, Color Top, Color Trousers)
{
    public Headwear Headwear { get; init; }

    public Extras Extras { get; init; }

    /// <summary>Of the hat, the stripes, the backpack or the tie.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>What shows under a jacket or a coat.</summary>
    public Color Shirt { get; init; } = Color.White;

    /// <summary>When they are not the colour of the top.</summary>
    public Color? Sleeves { get; init; }

    public Color Shoes { get; init; } = Color.Hex(0x39405e);

    /// <summary>Against a grown-up's.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Degrees of forward lean when on foot.</summary>
    public float Stoop { get; init; }

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
