/*
 * Gives the Paris hospital its colours, flag and two ornaments, sharing Rose, Stones, Ironwork and
 * IronTower with the city's own streets and park.
 */
namespace Mendwell.Content;

internal sealed partial class Paris
{
    /// <summary>
    /// Made once for each instance. Rose is a static field, ready before an instance reads it, so
    /// it can be used here whatever its place in the class.
    /// </summary>
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xfffaf2), Color.Hex(0xf6eee4)),
        Inlay = Color.Hex(0x59628c),
        Carpet = Color.Hex(0xb7b4e6),
        Trim = Color.Hex(0x55659f),
        Plaster = Color.Hex(0xfaebd0),
        Coping = Color.Hex(0x8799c9),
        Posts = Color.Hex(0xe6c477),
        Hedge = Color.Hex(0x4ea868),
        Blooms = [Rose, Color.Hex(0xb79bf0), Color.White, Color.Hex(0xe8607a)],
        Flag = [Color.Hex(0x3f5fb5), Color.White, Color.Hex(0xe0454f)],
    };

    /// <summary>
    /// Reuses the full tower at 0.11, so its 65.5 units become about 7.2. Any change to IronTower's
    /// height or detail carries through to the ornament.
    /// </summary>
    public override void Keepsake(MeshKit kit) => IronTower(kit.Scale(0.11f));

    /// <summary>A poster column and a painter's easel.</summary>
    public override void Curio(MeshKit kit) => kit
        .At(new(-1.4f, 0, 0), column => column
            .Cylinder(Vector3.Zero, 0.85f, 0.7f, Ironwork, 8)
            .Lathe(new(0, 3.2f, 0), [new(1.15f, 0), new(1.15f, 0.25f), new(0.7f, 0.4f), new(0.55f, 0.9f), new(0, 1.5f)], Ironwork, 8)
            .Surface(Materials.Lamp)
            .Canopy(new(0, 0.7f, 0), [new(0.75f, 0), new(0.75f, 2.5f)], Rose, Stones[0], 8))
        .At(new(1.3f, 0, 0), easel => easel
            .Around(3, k => k.Rod(new(0, 0, 0.7f), new(0, 3.2f, 0), 0.08f, Planting.Timber, 4))
            .Box(new(0, 1.3f, -0.45f), new(1.9f, 1.5f, 0.12f), Color.White)
            .Panel(new(0, 2.05f, -0.53f), new(1.6f, 1.2f), Palette.Sky.Lighter(0.3f))
            .Panel(new(0.3f, 2.2f, -0.55f), new(0.5f), Palette.Yellow, radius: 0.25f));
}
