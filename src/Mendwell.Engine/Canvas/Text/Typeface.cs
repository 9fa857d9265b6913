using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>One weight of the embedded font, with the widths of the characters met so far.</summary>
internal sealed class Typeface
{
    /// <summary>In font sizes.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, float> advances = [];
    private readonly SKFont font;

    private Typeface(FontWeight weight)
    {
        using Stream file = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        font = new SKFont(SKTypeface.FromData(SKData.Create(file))) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new Typeface(weight);

    /// <summary>In font sizes.</summary>
    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
            advances[character] = advance = At(MeasuringSize).MeasureText([character]) / MeasuringSize;
        return advance;
    }

    /// <summary>The shared font, good until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }
}
