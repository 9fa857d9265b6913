namespace Mendwell.Engine;

/// <summary>A colour in four bytes, as vertices carry it.</summary>
public readonly record struct PackedColour(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColour(Color colour) => new(Pack(colour.R), Pack(colour.G), Pack(colour.B), Pack(colour.A));

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
