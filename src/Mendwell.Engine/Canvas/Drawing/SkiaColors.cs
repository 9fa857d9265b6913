using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>The engine's colours as Skia takes them.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
