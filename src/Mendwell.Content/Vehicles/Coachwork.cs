namespace Mendwell.Content;

/// <summary>The parts that all vehicles are made of. A vehicle faces +z, and its origin is its rear axle.</summary>
internal static class Coachwork
{
    /// <summary>Where every body ends, which leaves room for the passenger who gets out behind it.</summary>
    public const float Tail = -1.2f;

    public static readonly Color Glazing = Color.Hex(0x3d5a8c);
    public static readonly Color Chrome = Color.Hex(0xdfe6f2);
    public static readonly Color Headlamp = Color.Hex(0xfff3c0);
    public static readonly Color TailLamp = Color.Hex(0xff4d4d);

    private const float Sill = 0.45f;

    /// <summary>The body up to its waist, with wheels, bumpers, lamps and shadow.</summary>
    public static MeshKit Chassis(this MeshKit kit, Color paint, float nose, float width, float waist, float wheel = 0.68f)
    {
        Vector2[] side = [new(Tail, Sill), new(nose, Sill), new(nose, waist - 0.3f), new(nose - 0.7f, waist), new(Tail, waist)];
        float half = width / 2;
        float lamps = Math.Min(waist - 0.6f, 1.3f);
        return kit.ContactShade(0)
            .Profile(default, side, width, paint, 0.18f)
            .Box(new(0, 0.4f, nose), new(width - 0.2f, 0.32f, 0.35f), Chrome)
            .Box(new(0, 0.4f, Tail), new(width - 0.2f, 0.32f, 0.35f), Chrome)
            .Panel(new(0, lamps, nose + 0.02f), new(width - 2.1f, 0.35f), Palette.Ink, 180)
            .Panel(new(0, lamps, Tail - 0.02f), new(0.8f, 0.3f), Color.White)
            .Mirrored(k => k
                .Wheel(new(half, wheel, 0.1f))
                .Wheel(new(half, wheel, nose - 1.25f))
                .Surface(Materials.VehicleLight)
                .Box(new(half - 0.55f, lamps - 0.22f, nose), new(0.62f, 0.46f, 0.2f), Headlamp)
                .Box(new(half - 0.5f, lamps - 0.1f, Tail), new(0.55f, 0.36f, 0.14f), TailLamp))
            .BoxShadow(new(0, 0, (nose + Tail) / 2), new(width - 0.2f, nose - Tail - 0.2f));
    }

    /// <summary>A glasshouse from <paramref name="back"/> to <paramref name="front"/>, whose ends lean in by the two rakes.</summary>
    public static MeshKit Cabin(this MeshKit kit, Color roof, float waist, float back, float front, Vector2 rake, float height = 1)
    {
        const float Width = 2.66f;
        const float RoofWidth = 2.3f;
        float length = front - back - rake.X - rake.Y;
        float middle = (back + front) / 2;
        float shift = (rake.X - rake.Y) / 2;
        var top = new Vector3(RoofWidth / 2, waist + height, 0);
        var foot = new Vector3(Width / 2, waist, 0);
        return kit
            .Taper(new(0, waist, middle), new(Width, height, front - back), new(RoofWidth, length), Glazing, new(0, shift))
            .Box(new(0, waist + height - 0.04f, middle + shift), new(RoofWidth + 0.2f, 0.26f, length + 0.25f), roof, 0.12f)
            .Mirrored(k => k
                .Rod(foot with { Z = back }, top with { Z = back + rake.X }, 0.11f, roof, 4)
                .Rod(foot with { Z = middle + shift }, top with { Z = middle + shift }, 0.11f, roof, 4)
                .Rod(foot with { Z = front }, top with { Z = front - rake.Y }, 0.11f, roof, 4));
    }

    /// <summary>A flat patch on both flanks.</summary>
    public static MeshKit Flanks(this MeshKit kit, Vector3 centre, Vector2 size, Color color, float radius = 0) =>
        kit.Mirrored(k => k.Panel(centre with { X = -centre.X }, size, color, 90, radius));

    private static MeshKit Wheel(this MeshKit kit, Vector3 hub) => kit
        .Rod(hub - Vector3.UnitX * 0.45f, hub + Vector3.UnitX * 0.08f, hub.Y, Palette.Ink, 8)
        .Panel(hub + Vector3.UnitX * 0.1f, new(hub.Y), Chrome, 270, hub.Y * 0.45f);
}
