/*
 * Gives the hospital the city's finish and two ornaments: the television mast in miniature and a
 * lit sculpture in the town's accent colours.
 */
namespace Mendwell.Content;

internal sealed partial class City
{
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xe9f1fc), Color.Hex(0xc9dbf3)),
        TileSize = new(40, 2),
        Carpet = Color.Hex(0x8fb4ea),
        Trim = Color.Hex(0x3d5fb0),
        Plaster = Color.Hex(0x9fdaf7),
        Coping = Concrete,
        Posts = Concrete,
        Hedge = Color.Hex(0x3dbb8a),
        Blooms = [Palette.Gem, Color.White, Palette.Sky, Color.White],
        Flag = [Palette.Sky, Palette.Gem],
        FlagIsBarred = true,
    };

    /// <summary>
    /// Mast is 54.6 tall, so 0.12 brings it to about 6.5; the larger 0.17 across makes it stouter
    /// than the full-sized one.
    /// </summary>
    public override void Keepsake(MeshKit kit) => Mast(kit.Scale(new Vector3(0.17f, 0.12f, 0.17f)));

    /// <summary>A lit sculpture of cubes and a ring.</summary>
    public override void Curio(MeshKit kit) => kit
        .Box(Vector3.Zero, new(5, 0.4f, 1.4f), Concrete)
        .Surface(Materials.Lamp)
        .Repeat(3, new(0, 1.05f, 0), (k, i) => k.At(new(-1.5f, 0.4f, 0), 25 * i, cube => cube.Box(default, new(1.05f), Accents[i], 0.1f)))
        .Push(new(1, 1.8f, 0), pitch: 90).Torus(Vector3.Zero, 1.15f, 0.28f, Palette.Gem, sides: 4).Pop();
}
