using static Mendwell.Content.CarParkPlan;
using static Mendwell.Content.GardenFittings;
using static Mendwell.Content.HallFittings;

namespace Mendwell.Content;

internal static partial class CarParkGrounds
{
    private static readonly Color Blossom = Color.Hex(0xffb3c9);
    private static readonly Color Gravel = Color.Hex(0xf3e3bd);

    /// <summary>Each with the yaw that throws its light on the tarmac.</summary>
    private static readonly (Vector3 At, float Yaw)[] Lamps =
    [
        (new(-35.2f, 0, -14.6f), 0), (new(-35.2f, 0, -27.6f), 180), (new(21.5f, 0, -27.6f), 180), (new(29, 0, -15), 0),
        (new(-19.5f, 0, -35.3f), 180), (new(-2.25f, 0, -35.3f), 180), (new(-45, 0, -42.5f), 270), (new(-45, 0, -16), 90),
    ];

    private static MeshKit Gardens(this MeshKit kit, int level)
    {
        foreach (Slot slot in Slots.Skip(SlotCount(level)))
            kit.At(slot.Centre, k => Unpaved(k, slot));
        foreach ((Vector3 at, float yaw) in Lamps)
            kit.At(at, yaw, Lamp.Shape);
        if (!HasUnderground(level))
            Borders(kit);

        return kit.Add(PondGarden).Repeat(8, Vector3.UnitX * 7, (k, i) => k
            .Box(new(Site.CarParkIn + 8.5f, 0, Site.Kerb + 0.8f), new(6.4f, 1.2f, 1.2f), Leaf.Darker(i % 2 * 0.08f), 0.35f));
    }

    /// <summary>What grows on a slot until it is paved. A tree stands only where it hides no car.</summary>
    private static void Unpaved(MeshKit kit, Slot slot)
    {
        int variety = Math.Abs(slot.Column);
        if (variety % 2 == 0)
            FlowerBed(kit, default, new(3.3f, 5.9f), variety / 2 + (slot.North ? 0 : 1));
        else if (slot is { North: true, Column: > 0 })
            Tree(kit, -Vector3.UnitZ * 1.5f, Blossom, 0.75f);
        else
            kit.Shrubs(default);
    }

    /// <summary>Where the ramps and the lift will go.</summary>
    private static void Borders(MeshKit kit)
    {
        FlowerBed(kit, new(RampDown + 6, 0, RampLine), new(9.8f, 3.3f), 0);
        FlowerBed(kit, new(RampUp - 6, 0, RampLine), new(9.8f, 3.3f), 1);
        Tree(kit, new(25, 0, -11.5f), Leaf, 0.9f);
    }

    private static void PondGarden(MeshKit kit)
    {
        var pond = new Vector3(-51, 0, -27);
        kit.Tile(new(-55, Paved, Site.BusPoint.Z + 0.25f), new(6, 5.5f), Stone)
            .Stripe(new(-53.5f, Edging, -12), new(-51, Edging, -20), 2.6f, Gravel)
            .Tile(pond with { Y = Paved }, new(12.4f, 18), Gravel, 6)
            .Slab(pond, new(8.4f, 0.35f, 11), Stone, 4, steps: 4)
            .Flat(pond with { Y = 0.37f }, Outline.Rounded(new(7.4f, 10), 3.5f, 4), Water)
            .Disc(pond + new Vector3(1.6f, 0.39f, 2.4f), 0.7f, Leaf, 7)
            .Disc(pond + new Vector3(-1.8f, 0.39f, -2.6f), 0.55f, Leaf, 7)
            .At(pond + new Vector3(-0.8f, 0.37f, 0.8f), 150, Duck)
            .At(pond + new Vector3(1.2f, 0.37f, -1.4f), 250, k => Duck(k.Scale(0.7f)))
            .At(pond + new Vector3(1.2f, 0, 7.4f), GardenFittings.Bench.Shape)
            .Shrubs(new(-47, 0, -38.5f));
        Tree(kit, new(-47.5f, 0, -11), Blossom, 1);
        Tree(kit, new(-54, 0, -40), Leaf, 1);
    }

    private static void Duck(MeshKit kit) => kit
        .Ellipsoid(new(0, 0.25f, 0), new(0.5f, 0.4f, 0.75f), Color.White, 6)
        .Sphere(new(0, 0.85f, 0.45f), 0.33f, Color.White, 6)
        .Box(new(0, 0.75f, 0.85f), new(0.25f, 0.12f, 0.3f), Palette.Yellow);

    private static MeshKit Shrubs(this MeshKit kit, Vector3 at) => kit
        .Dome(at + new Vector3(0.2f, 0, 1.3f), new(1.5f, 1.9f, 1.5f), Leaf, 7)
        .Dome(at + new Vector3(-0.3f, 0, -1.1f), new(1.1f, 1.4f, 1.1f), Leaf.Lighter(0.2f), 7)
        .Shadow(at, new(3.6f, 5.6f));
}
