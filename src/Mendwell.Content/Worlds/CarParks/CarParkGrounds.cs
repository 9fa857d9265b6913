/*
 * Lays the lawn, drives, aisle and bays into one mesh kit, then hands over to the gardens and, at
 * the last level, the underground. Flat layers are kept apart by the small height constants, so
 * overlapping pieces are sorted by height and not by the order of the calls. The helpers return
 * the kit, so that they chain.
 */
using static Mendwell.Content.CarParkPlan;

namespace Mendwell.Content;

/// <summary>All of the car park that stands still.</summary>
internal static partial class CarParkGrounds
{
    // Heights of the layers that lie on the ground.
    private const float Lawn = 0.02f;
    private const float Edging = 0.04f;
    private const float Paved = 0.06f;
    /// <summary>
    /// Above the paving, so that lines and arrows do not flicker against it.
    /// </summary>
    private const float Painted = 0.08f;

    private static readonly Color Tarmac = Color.Hex(0x737d9b);
    private static readonly Color Stone = Color.Hex(0xdfe4ee);

    public static void Draw(MeshKit kit, int level, Neighbourhood place)
    {
        const float AisleSouth = Aisle - AisleHalfWidth;
        const float West = Site.CarParkIn - DriveHalfWidth;
        const float East = Site.CarParkOut + DriveHalfWidth;
        kit.Tile(
            new((Site.CarParkWest + Site.CarParkEast) / 2, Lawn, (Site.Kerb + Site.ForecourtSouth) / 2),
            new(Site.CarParkEast - Site.CarParkWest, Site.ForecourtSouth - Site.Kerb),
            place.Lawn);
        kit.Pave(new((West + East) / 2, 0, Aisle), new(East - West, 2 * AisleHalfWidth), 2.5f);
        // The drives run 3 into the aisle, to z = -23, which fills the notches left by its rounded
        // corners of radius 2.5.
        kit.Drive(Site.CarParkIn, AisleSouth + 3, 0).Drive(Site.CarParkOut, AisleSouth + 3, 180);
        for (float x = -34; x < 24; x += 13.5f)
            kit.Arrow(new(x, 0, Aisle), 90);

        // Slots are in number order, so a higher level adds bays at the end and moves none.
        foreach (Slot slot in Slots.Take(SlotCount(level)))
            kit.Bay(slot, Color.White);
        kit.VipBay().Crossing().Gardens(level, place);
        if (HasUnderground(level))
            kit.Underground(place);
    }

    /// <summary>
    /// The edging shows 0.55 beyond the tarmac on each side. Without a radius it is widened only
    /// along x, so that no kerb crosses the open ends.
    /// </summary>
    private static MeshKit Pave(this MeshKit kit, Vector3 centre, Vector2 size, float radius = 0) => kit
        .Tile(centre with { Y = Edging }, size + new Vector2(1.1f, radius > 0 ? 1.1f : 0), Stone, radius)
        .Tile(centre with { Y = Paved }, size, Tarmac, radius);

    private static MeshKit Drive(this MeshKit kit, float x, float north, float yaw) => kit
        .Pave(new(x, 0, (Site.Kerb + north) / 2), new(2 * DriveHalfWidth, north - Site.Kerb))
        .Arrow(new(x, 0, -32), yaw);

    private static MeshKit Arrow(this MeshKit kit, Vector3 at, float yaw) => kit.At(at with { Y = Painted }, yaw, k => k
        .Tile(new(0, 0, -0.8f), new(0.5f, 2.2f), Stone)
        .Flat(default, [new(-0.9f, 0.3f), new(0, 1.8f), new(0.9f, 0.3f)], Stone));

    /// <summary>
    /// The yaw turns local +z away from the aisle in both rows, which puts the kerb stone at the
    /// closed end. Lines of neighbouring bays touch and read as one, 0.32 wide.
    /// </summary>
    private static MeshKit Bay(this MeshKit kit, Slot slot, Color paint) => kit
        .Pave(slot.Centre, new(SlotWidth, slot.Depth))
        .At(slot.Centre, slot.Yaw, k => k
            .Mirrored(side => side.Tile(new(SlotWidth / 2 - 0.08f, Painted, 0), new(0.16f, slot.Depth - 0.8f), paint))
            .Box(new(0, 0, slot.Depth / 2), new(SlotWidth, 0.22f, 0.5f), Stone));

    /// <summary>
    /// The VIP slot is not in Slots, so it is drawn here at every level. Its crown lies 0.02 above
    /// the patch beneath it.
    /// </summary>
    private static MeshKit VipBay(this MeshKit kit) => kit
        .Bay(Vip, Palette.Yellow)
        .Tile(Vip.Centre with { Y = Painted }, new(SlotWidth - 1, Vip.Depth - 1.4f), Color.Hex(0x8a68c9), 0.4f)
        .Flat(
            Vip.Centre with { Y = Painted + 0.02f },
            [new(-1.1f, -0.9f), new(-1.3f, 1), new(-0.55f, 0.2f), new(0, 1.3f), new(0.55f, 0.2f), new(1.3f, 1), new(1.1f, -0.9f)],
            Palette.Yellow);

    /// <summary>
    /// The stripes step south from z = -17 to -25, which spans the aisle between -16 and -26.
    /// </summary>
    private static MeshKit Crossing(this MeshKit kit) => kit
        .Tile(Footpath.Centre with { Y = Paved }, new(SlotWidth, Footpath.Depth), Stone)
        .Repeat(6, new(0, 0, -1.6f), (k, _) => k.Tile(new(0, Painted, Footpath.Mouth.Z - 1), new(3.4f, 0.8f), Color.White));
}
