/*
 * Builds the objects of a street on a MeshKit: lamps, seats, bins, fences, cars and stalls. A
 * method that calls Push works in coordinates round the object's foot and must end with the
 * matching Pop, or whatever is drawn next would be displaced. The three lamps finish in Lamplight,
 * while BusShelter and CafeTable reuse ParkBench and Canopy.
 */
namespace Mendwell.Content;

/// <summary>The small things of a street.</summary>
internal static class StreetFurniture
{
    private static readonly Color Glow = Color.Hex(0xffeeb0);

    /// <summary>
    /// Lamplight comes after the Pop because it takes the same outer position; inside the Push that
    /// would be added twice. The post ends at 5.6, the glass at 6.8, and the cap closes to a point
    /// above it.
    /// </summary>
    public static MeshKit Lantern(this MeshKit kit, Vector3 at, Color iron) => kit.Push(at)
        .Lathe(Vector3.Zero, [new(0.45f, 0), new(0.18f, 1.2f), new(0.14f, 5.6f)], iron, 4)
        .Surface(Materials.Lamp, k => k.Taper(new(0, 5.6f, 0), new(0.7f, 1.2f, 0.7f), new(1.1f), Glow))
        .Taper(new(0, 6.8f, 0), new(1.2f, 0.6f, 1.2f), Vector2.Zero, iron)
        .Pop().Lamplight(at);

    public static MeshKit GlobeLamp(this MeshKit kit, Vector3 at, Color iron, int globes)
    {
        // A single globe sits on the post itself and the crossbar shrinks to a collar of 0.3. With
        // two, the arm of 1 makes the bar 2.3 long and a globe stands over each end.
        float arm = globes > 1 ? 1 : 0;
        return kit.Push(at, 135)
            .Lathe(Vector3.Zero, [new(0.45f, 0), new(0.18f, 1.2f), new(0.14f, 5.8f)], iron, 4)
            .Box(new(0, 5.5f, 0), new(0.3f, 0.25f, 2 * arm + 0.3f), iron)
            .Surface(Materials.Lamp).Around(globes, k => k.Sphere(new(0, 6.3f, arm), 0.65f, Glow, 6))
            .Pop().Lamplight(at);
    }

    /// <summary>
    /// The glowing box hangs from 7 to 7.4, right under the arm, and is a little larger, so its
    /// light shows round the edges.
    /// </summary>
    public static MeshKit MastLamp(this MeshKit kit, Vector3 at, Color iron) => kit.Push(at)
        .Box(Vector3.Zero, new(0.35f, 7.4f, 0.35f), iron)
        .Box(new(0, 7.4f, 0), new(3, 0.2f, 0.6f), iron)
        .Surface(Materials.Lamp, k => k.Box(new(0, 7, 0), new(3.1f, 0.4f, 0.8f), Glow))
        .Pop().Lamplight(at);

    /// <summary>
    /// The back stands at z = 0.7, so whoever sits here looks toward -z before the yaw.
    /// </summary>
    public static MeshKit ParkBench(this MeshKit kit, Vector3 at, float yaw, Color slats) => kit.Push(at, yaw)
        .Mirrored(k => k.Box(new(1.5f, 0, 0), new(0.3f, 0.8f, 1.2f), Palette.Ink))
        .Box(new(0, 0.8f, 0), new(4, 0.25f, 1.4f), slats)
        .Box(new(0, 1.3f, 0.7f), new(4, 0.9f, 0.2f), slats)
        .Pop();

    public static MeshKit WheelieBin(this MeshKit kit, Vector3 at, Color lid) => kit
        .Taper(at, new(1.2f, 2, 1.2f), new(1.5f), Palette.Road)
        .Box(at + new Vector3(0, 2, 0), new(1.7f, 0.3f, 1.7f), lid);

    /// <summary>Runs along x, and is seen from -z.</summary>
    public static MeshKit PicketFence(this MeshKit kit, Vector3 middle, float yaw, float length, Color paint)
    {
        // Counts the gaps, not the pickets, hence the one more below: 8.4 long gives 7 gaps of 1.2
        // and 8 pickets. The length must be at least 1.1, or the count is 0 and the step infinite.
        int pickets = (int)(length / 1.1f);
        return kit.Push(middle, yaw).Surface(Materials.Outdoors).ContactShade(0)
            .Box(new(0, 0.9f, 0.1f), new(length, 0.3f, 0.2f), paint)
            .Repeat(pickets + 1, new(length / pickets, 0, 0), (k, _) => k.Pane(-length / 2, 0, 0.55f, 1.8f, paint))
            .Pop();
    }

    /// <summary>A plain car at the kerb, a tenth of the cost of one that drives.</summary>
    public static MeshKit ParkedCar(this MeshKit kit, Vector3 at, float yaw, Color paint) => kit.Push(at, yaw)
        .Box(new(0, 0.45f, 0), new(3.1f, 1.25f, 6.4f), paint, 0.35f)
        .Taper(new(0, 1.7f, -0.4f), new(2.8f, 1.1f, 3.9f), new(2.4f, 2.6f), WindowStyle.Pale)
        .Box(new(0, 2.8f, -0.4f), new(2.5f, 0.15f, 2.7f), paint)
        .Repeat(2, new(0, 0, 3.9f), (k, _) => k.Rod(new(-1.65f, 0.6f, -1.95f), new(1.65f, 0.6f, -1.95f), 0.68f, Palette.Ink))
        .Pop();

    /// <summary>
    /// The foot is a cone that widens upward, from 0.2 to 1.1, so its top serves as the table. The
    /// parasol has 8 gores, an even number, as its two colours need.
    /// </summary>
    public static MeshKit CafeTable(this MeshKit kit, Vector3 at, Color parasol) => kit.Push(at)
        .Cone(Vector3.Zero, 0.2f, 1.4f, Color.White, 1.1f, 6)
        .Mirrored(k => k.Box(new(1.7f, 0, 0), new(0.9f, 0.9f, 0.9f), Planting.Timber))
        .Box(Vector3.Zero, new(0.15f, 4.2f, 0.15f), Color.White)
        .Canopy(new(0, 4, 0), [new(2.3f, 0), new(0, 1.1f)], parasol, Color.White, 8)
        .Pop();

    /// <summary>A lathe whose gores take two colours in turn: parasols, balloons, fairground roofs.</summary>
    public static MeshKit Canopy(this MeshKit kit, Vector3 at, Vector2[] profile, Color one, Color other, int gores)
    {
        // One ring for each profile point, with as many corners as gores, so the same index lies
        // on the same seam in each ring. The radius is doubled because Oval takes full widths.
        Vector3[][] rings = [.. profile.Select(point => Outline.Oval(new(2 * point.X), gores).Ring(at + Vector3.UnitY * point.Y))];
        for (int i = 0; i < gores; i++)
        {
            // Wraps the last gore round to the first corner. With an odd number of gores those two
            // neighbours would have the same colour.
            int next = (i + 1) % gores;
            // Pairs each ring with the one above it, so a profile of two points gives one face to
            // a gore, and a single point gives none.
            foreach ((Vector3[] low, Vector3[] high) in rings.Zip(rings.Skip(1)))
                kit.Face(i % 2 == 0 ? one : other, low[i], low[next], high[next], high[i]);
        }

        return kit;
    }

    /// <summary>
    /// The water lies 0.02 above the rim of the basin and of the bowl, so the stone does not hide
    /// it. The radius must be more than 0.7, the width left for the basin's rim.
    /// </summary>
    public static MeshKit Fountain(this MeshKit kit, Vector3 at, float radius, Color stone) => kit.Push(at)
        .Cylinder(Vector3.Zero, radius, 1, stone, 14)
        .Surface(Materials.Lamp, k => k.Disc(new(0, 1.02f, 0), radius - 0.7f, Groundwork.Water))
        .Lathe(new(0, 1, 0), [new(0.9f, 0), new(0.5f, 1.4f), new(2.2f, 2.3f)], stone, 8)
        .Disc(new(0, 3.32f, 0), 1.8f, Groundwork.Water, 8)
        .Cone(new(0, 3.3f, 0), 0.5f, 1.4f, stone, 0.2f, 6)
        .Pop();

    /// <summary>Its doorway faces -z.</summary>
    public static MeshKit Kiosk(this MeshKit kit, Vector3 at, Color roof) => kit
        .CastShade(at, new(6, 5, 6))
        .Push(at).Box(Vector3.Zero, new(6, 5.4f, 6), Color.Hex(0xfff4de))
        .Taper(new(0, 5.4f, 0), new(7.4f, 2.4f, 7.4f), new(1.2f), roof)
        .Sphere(new(0, 8.2f, 0), 0.55f, Palette.Yellow, 6)
        .At(new(0, 0, -3), k => k.Archway(0, 0, 3.4f, 4.8f, roof, 1).Archway(0, 0, 2.8f, 4.5f, Palette.Ink))
        .At(new(-3, 0, 0), 90, k => k.Awning(new(0, 4.6f, 0), 5, Palette.Coral, 5)
            .Box(new(0, 1.3f, -0.4f), new(4.6f, 0.25f, 0.8f), Planting.Timber)
            .Surface(Materials.Window).Pane(0, 1.6f, 4.2f, 2.2f, WindowStyle.Pale))
        .Pop();

    /// <summary>Opens towards -x.</summary>
    public static MeshKit BusShelter(this MeshKit kit, Vector3 at, Color frame) => kit.Push(at, 90)
        .Mirrored(k => k.Box(new(3.6f, 0, 1), new(0.3f, 4.6f, 0.3f), frame))
        .Box(new(0, 4.6f, 0.2f), new(8, 0.35f, 2.6f), frame, 0.12f)
        .ParkBench(new(-1, 0, 0.1f), 0, Palette.Yellow)
        .At(new(0, 0, 1), k => k.Surface(Materials.Glass).Pane(0, 0.6f, 7, 3.8f, WindowStyle.Pale.WithAlpha(0.5f))
            .Surface(Materials.Lamp).Pane(2.4f, 0.8f, 1.8f, 2.8f, Palette.Teal.Lighter(0.4f), 3))
        .Box(new(-5.6f, 0, -3.6f), new(0.2f, 5, 0.2f), frame)
        .Surface(Materials.Lamp).Box(new(-5.6f, 4.4f, -3.6f), new(1.5f, 1.5f, 0.3f), Palette.Yellow, 0.1f)
        .Pop();

    /// <summary>
    /// Shared by the lamps so that they throw the same pool of light.
    /// </summary>
    private static MeshKit Lamplight(this MeshKit kit, Vector3 at) => kit.LightPool(at, new(17), Color.Hex(0xffc460), 0.4f);
}
