namespace Mendwell.Engine;

/// <summary>What a picture is multiplied by, after losing its own colours if it is to be <paramref name="Grey"/>.</summary>
public readonly record struct Ink(Color Tint, bool Grey = false)
{
    /// <summary>How much each channel adds to a grey.</summary>
    public static Vector3 Luma => new(0.3f, 0.59f, 0.11f);

    internal static Ink For(in DrawContext context, Color tint, bool grey = false) => new(tint.WithAlpha(tint.A * context.Alpha), grey);

    /// <summary>For a plain rectangle, which has no colours but this one to lose.</summary>
    internal static Ink Solid(in DrawContext context, Color color, bool grey = false)
    {
        float light = Vector3.Dot(Luma, new Vector3(color.R, color.G, color.B));
        return For(context, grey ? new Color(light, light, light, color.A) : color);
    }
}
