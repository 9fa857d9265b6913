/*
 * Draws the one-off vehicles on the chassis from Coachwork, adding their own upper bodies, windows
 * and signs. Distances along z count from the rear axle, and the nose constants say where each
 * chassis ends in front. Parts that touch share worked-out heights and depths, so a body's size
 * can't change without its trimmings.
 */
using static Mendwell.Content.Coachwork;

namespace Mendwell.Content;

/// <summary>The vehicles of which there is only one kind.</summary>
internal static class ServiceBodies
{
    public const float AmbulanceNose = 6;
    /// <summary>
    /// With the tail at -1.2, the bus body is 11 + 1.2 = 12.2 long.
    /// </summary>
    public const float BusNose = 11;
    public const float LimousineNose = 7;
    public const float TruckNose = 7;

    // What waits for a tap dims only a little at night.
    private static readonly Material Beckoning = new("Beckoning") { Tinted = 0.25f };

    /// <summary>
    /// The rear box spans -1.2 to 3.4, flush with the tail, and is sunk 0.05 below the waist to
    /// leave no gap. Its top is at 3.95, so the cross lies at 3.96.
    /// </summary>
    public static void Ambulance(MeshKit kit) => kit
        .Surface(Beckoning)
        .Chassis(Color.White, AmbulanceNose, 3.4f, 1.9f, 0.78f)
        .Cabin(Color.White, 1.9f, 3, 5.1f, new(0, 0.6f), 1.15f)
        .Box(new(0, 1.85f, 1.1f), new(3.4f, 2.1f, 4.6f), Color.White, 0.2f)
        .Flanks(new(1.71f, 1.72f, 2), new(6, 0.3f), Palette.Teal)
        .Flat(new(0, 3.96f, 0.7f), Outline.Cross(2.3f), Palette.Teal)
        .Mirrored(k => k
            .Relief(new(-1.7f, 2.85f, 1), Outline.Cross(1.4f), 0.04f, Palette.Teal, 90)
            .Panel(new(0.7f, 3, Tail - 0.02f), new(1, 0.9f), Glazing))
        .Box(new(0, 3.95f, 2.75f), new(2.5f, 0.15f, 0.8f), Chrome)
        .Mirrored(k => k.Box(new(0.7f, 4.1f, 2.75f), new(0.9f, 0.35f, 0.6f), Palette.Sky.Darker(0.2f)));

    /// <summary>
    /// Encloses one of the ambulance's two roof lights: same position, but larger on every side. If
    /// that light moves, this must move with it.
    /// </summary>
    public static void Beacon(MeshKit kit) => kit
        .Surface(Materials.Screen)
        .Box(new(0.7f, 4.1f, 2.75f), new(1.15f, 0.6f, 0.85f), Color.Hex(0x7fe9ff), 0.15f)
        .LightPool(new(2, 0, 2.75f), new(8, 8), Palette.Sky);

    /// <summary>
    /// The upper box ends at 10.9, so the windscreen, at BusNose - 0.08 = 10.92, stands just clear
    /// of it. Side windows 1.55 long at steps of 1.9 leave pillars of 0.35.
    /// </summary>
    public static void Bus(MeshKit kit) => kit
        .Surface(Beckoning)
        .Chassis(Palette.Yellow, BusNose, 3.8f, 2.2f, 0.85f)
        .Box(new(0, 1.9f, 4.85f), new(3.7f, 2.2f, 12.1f), Palette.Yellow, 0.2f)
        .Box(new(0, 4.05f, 4.85f), new(3.5f, 0.3f, 11.8f), Color.White, 0.2f)
        .Repeat(2, new(0, 0, 5), (k, _) => k.Box(new(0, 4.35f, 2.2f), new(2, 0.3f, 2.4f), Chrome, 0.12f))
        .Flanks(new(1.91f, 1.85f, 4.7f), new(11.2f, 0.25f), Palette.Teal)
        .Surface(Materials.Window)
        .Repeat(6, new(0, 0, 1.9f), (k, _) => k.Flanks(new(1.87f, 3.1f, 0.1f), new(1.55f, 1.25f), Glazing))
        .Panel(new(0, 3, BusNose - 0.08f), new(3.1f, 1.5f), Glazing, 180)
        .Panel(new(0, 3.1f, Tail - 0.02f), new(2.9f, 1.1f), Glazing);

    /// <summary>
    /// The crown starts at 2.72, the top of the roof: 1.55 + 0.95 - 0.04 + 0.26.
    /// </summary>
    public static void Limousine(MeshKit kit) => kit
        .Surface(Beckoning)
        .Chassis(Color.Hex(0x3a3166), LimousineNose, 3, 1.55f)
        .Cabin(Color.White, 1.55f, -0.2f, 5.2f, new(0.6f, 0.7f), 0.95f)
        .Flanks(new(1.51f, 1.1f, 2.9f), new(4, 0.18f), Palette.Yellow)
        .Sphere(new(0, 1.75f, 6.2f), 0.22f, Palette.Yellow, 6)
        .At(new(0, 2.72f, 2.4f), k => k
            .Cone(default, 0.65f, 0.4f, Palette.Yellow, 0.8f)
            .Around(5, crown => crown.Cone(new(0, 0.4f, 0.58f), 0.26f, 0.55f, Palette.Yellow, sides: 4)));

    /// <summary>
    /// The profile's points are z, then y. The ribs are wider and taller than the hopper, so they
    /// stand out by 0.06 at the sides and 0.08 on top; the first, at 0.8, keeps clear of the slope
    /// that ends at 0.2.
    /// </summary>
    public static void TrashTruck(MeshKit kit) => kit
        .Chassis(Palette.Paper, TruckNose, 3.5f, 2, 0.88f)
        .Cabin(Palette.Paper, 2, 4.3f, 6.3f, new(0, 0.3f), 1.3f)
        .Profile(default, [new(-1.2f, 1.9f), new(4.1f, 1.9f), new(4.1f, 4.3f), new(0.2f, 4.3f), new(-1.2f, 3)], 3.5f, Palette.Green, 0.25f)
        .Repeat(3, new(0, 0, 1.2f), (k, _) => k.Box(new(0, 2, 0.8f), new(3.62f, 2.38f, 0.25f), Palette.Green.Darker(0.2f)))
        .Panel(new(0, 2.45f, Tail - 0.02f), new(2.6f, 0.8f), Palette.Ink)
        .Surface(Materials.Lamp)
        .Cylinder(new(0, 3.5f, 5.1f), 0.3f, 0.4f, Color.Hex(0xff9d4a), 6);
}
