/*
 * Gives the hospital the market town's finish and two ornaments, the windmill in miniature and a
 * barrow of pumpkins with a bale of hay.
 */
namespace Mendwell.Content;

internal sealed partial class MarketTown
{
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xecc58c), Color.Hex(0xe2b678)),
        TileSize = new(1.4f, 8),
        Carpet = Color.Hex(0xb4d49a),
        Trim = Color.Hex(0x5f9457),
        Plaster = Color.Hex(0xfff3da),
        Coping = Color.Hex(0x96623f),
        Posts = Beams,
        Hedge = Color.Hex(0x6aab45),
        Blooms = [Palette.Yellow, Palette.Coral, Color.Hex(0xc3a0f5), Palette.Yellow],
        Flag = [Palette.Green, Wheat, Palette.Green],
    };

    /// <summary>
    /// Sails is added at the same hub offset and 45 turn that MovingParts uses, but stands still
    /// here. With the roll of 30 the highest tip is about 30.8 up, which the 0.2 scale brings to
    /// about 6.2.
    /// </summary>
    public override void Keepsake(MeshKit kit) => Mill(kit.Scale(0.2f).At(new(-3.8f, 19.5f, -3.8f), 45, k => k
        .Push(Vector3.Zero, roll: 30).Add(Sails).Pop()));

    /// <summary>A barrow of pumpkins beside a bale of hay.</summary>
    public override void Curio(MeshKit kit) => kit
        .Box(new(-0.8f, 0.8f, 0), new(3.2f, 0.9f, 1.3f), Planting.Timber.Lighter(0.2f))
        .Rod(new(-1.3f, 0.8f, -0.8f), new(-1.3f, 0.8f, 0.8f), 0.8f, Barn, 8)
        .Box(new(0.5f, 0, 0), new(0.2f, 0.8f, 1), Beams)
        .Repeat(3, new(1, 0, 0), (k, i) => k
            .Shrub(new(-1.8f, 1.7f, 0), 0.56f, Color.Hex(0xf59a3c).Lighter(i % 2 * 0.2f))
            .Box(new(-1.8f, 2.45f, 0), new(0.14f, 0.25f, 0.14f), Planting.Leaf))
        .At(new(1.8f, 0, 0), k => HayBale(k.Scale(0.6f), Vector3.Zero));
}
