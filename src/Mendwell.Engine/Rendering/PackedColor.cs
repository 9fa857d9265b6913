namespace Mendwell.Engine;

/// <summary>A colour in four bytes, as vertices carry it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
