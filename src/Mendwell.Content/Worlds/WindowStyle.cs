namespace Mendwell.Content;

/// <summary>A kind of window, and the least wall that each takes up. The trimmings are left off in the distance.</summary>
internal sealed record WindowStyle(Vector2 Size, float Spacing, Color Glass)
{
    public static readonly Color Pale = Color.Hex(0xa9dcf7);
    public static readonly Color Deep = Color.Hex(0x5578ad);

    public Color? Frame { get; init; }

    public Color? Bars { get; init; }

    public Color? Shutters { get; init; }

    public Color? Balcony { get; init; }
}
