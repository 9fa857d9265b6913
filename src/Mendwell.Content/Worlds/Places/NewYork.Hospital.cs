/*
 * Gives the New York hospital its colours, flag and two ornaments, borrowing Limestone, Bricks and
 * Statue from the rest of the class so that the building matches the city round it.
 */
namespace Mendwell.Content;

internal sealed partial class NewYork
{
    private static Color Stripe => Color.Hex(0xe0454f);

    /// <summary>
    /// Built once for each instance, after which the same object is returned. The five flag entries
    /// alternate and so begin and end on Stripe.
    /// </summary>
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xf3f3f5), Color.Hex(0xb4b9c9)),
        TileSize = new(2.1f),
        Carpet = Color.Hex(0xffdd75),
        Trim = Color.Hex(0x2f6b55),
        Plaster = Color.Hex(0xd27a5e),
        Coping = Limestone,
        Courses = Color.Hex(0xeab9a0),
        Hedge = Color.Hex(0xc9873f),
        Blooms = [Palette.Yellow, Color.White, Stripe, Palette.Yellow],
        Flag = [Stripe, Color.White, Stripe, Color.White, Stripe],
        FlagIsBarred = true,
        Canton = Color.Hex(0x3f5fb5),
    };

    /// <summary>
    /// Shrinks the harbour statue itself, so a change to Statue shows here too. Its flame tops out
    /// at 36.1 units, which becomes about 6.9.
    /// </summary>
    public override void Keepsake(MeshKit kit) => Statue(kit.Scale(0.19f));

    /// <summary>A hot-dog cart and a hydrant.</summary>
    public override void Curio(MeshKit kit) => kit
        .Box(new(-0.8f, 0.5f, 0), new(3, 1.3f, 1.3f), Palette.Paper, 0.1f)
        .Rod(new(-1.5f, 0.5f, -0.75f), new(-1.5f, 0.5f, 0.75f), 0.5f, Palette.Ink, 8)
        .Capsule(new(-1.7f, 2.05f, -0.2f), new(-0.3f, 2.05f, -0.2f), 0.36f, Color.Hex(0xf0bd72), 6)
        .Capsule(new(-1.95f, 2.3f, -0.3f), new(-0.05f, 2.3f, -0.3f), 0.2f, Bricks[3], 5)
        .Box(new(0.4f, 0, 0.3f), new(0.14f, 4, 0.14f), Color.White)
        .Canopy(new(0.4f, 3.7f, 0.3f), [new(1.9f, 0), new(0, 0.9f)], Palette.Yellow, Palette.Sky, 8)
        .Lathe(new(2, 0, -0.2f), [new(0.36f, 0), new(0.36f, 1.1f), new(0.48f, 1.1f), new(0, 1.6f)], Palette.Coral, 6)
        .Rod(new(1.45f, 0.8f, -0.2f), new(2.55f, 0.8f, -0.2f), 0.17f, Palette.Coral, 4);
}
