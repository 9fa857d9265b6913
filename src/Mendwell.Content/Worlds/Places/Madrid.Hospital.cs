/*
 * Gives the hospital Madrid's finish and two ornaments, the triumphal gate in miniature and a pair
 * of potted orange trees.
 */
namespace Mendwell.Content;

internal sealed partial class Madrid
{
    /// <summary>
    /// Curio reads Trim for its pots and the second of Blooms for its oranges, so a new order of
    /// flowers also recolours the fruit.
    /// </summary>
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xf2b68c), Color.Hex(0xeba67a)),
        Inlay = Color.Hex(0x4f86d0),
        Carpet = Color.Hex(0xfbe3a2),
        Trim = Color.Hex(0x3f74c2),
        Plaster = Color.Hex(0xfbd582),
        Coping = Color.Hex(0xdd7450),
        Hedge = Color.Hex(0x6f9a4e),
        Blooms = [Color.Hex(0xe8453c), Color.Hex(0xffa23c), Color.Hex(0xe8453c), Color.Hex(0xe85fb0)],
        Flag = [Color.Hex(0xdb3f38), Palette.Yellow, Palette.Yellow, Color.Hex(0xdb3f38)],
        FlagIsBarred = true,
    };

    /// <summary>
    /// The gate is 35.4 across at its widest, so 0.115 brings it to about 4.
    /// </summary>
    public override void Keepsake(MeshKit kit) => kit.At(Vector3.Zero, 25, k => Gate(k.Scale(new Vector3(0.115f, 0.15f, 0.2f))));

    /// <summary>Two orange trees in glazed pots.</summary>
    public override void Curio(MeshKit kit) => kit.Repeat(2, new(3, 0, 0), (row, _) => row.At(new(-1.5f, 0, 0), tree => tree
        .Cone(Vector3.Zero, 0.5f, 1, Style.Trim, 0.75f, 6)
        .Cylinder(new(0, 1, 0), 0.14f, 1, Planting.Timber, 4)
        .Sphere(new(0, 2.8f, 0), 1.2f, Color.Hex(0x3f9552), 7)
        .Around(5, k => k.Sphere(new(0, 3.3f, 1), 0.26f, Style.Blooms[1], 4))));
}
