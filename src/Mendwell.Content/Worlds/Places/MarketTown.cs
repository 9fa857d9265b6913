/*
 * Builds the mesh for a small town and the fields round it. Block sets the scale for far blocks,
 * then hands Lots one builder: Lot where the block's kind allows only low buildings, Farmland
 * everywhere else. Lot stands two Shop buildings on a paved yard, while Farmland rolls for a barn,
 * trees, sheep or a striped crop. Positions are lot coordinates with the street front towards
 * negative z, and colours and heights are picked from the block as it is built.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>Two streets of timbered shops round a market square, and then nothing but fields.</summary>
internal sealed partial class MarketTown : Neighbourhood
{
    private static readonly Color Beams = Color.Hex(0x7a4e36);
    private static readonly Color Wheat = Color.Hex(0xf3d266);
    private static readonly Color Barn = Color.Hex(0xd9574c);
    private static readonly Color[] Plaster = [Color.Hex(0xfff6e2), Color.Hex(0xffe6b8), Color.Hex(0xffdcd2), Color.Hex(0xe4f0dc)];
    /// <summary>
    /// Farmland takes the barn roof by index 3, so keep at least four entries and mind their order.
    /// </summary>
    private static readonly Color[] Roofs = [Color.Hex(0xc4623f), Color.Hex(0xa5543f), Color.Hex(0xdcae5c), Color.Hex(0x6f7896)];

    /// <summary>
    /// Wheat fills two of the five pairs, so an even pick lands on it twice as often as on any
    /// other crop. Wheat has to be declared above this array, because static initialisers run from
    /// top to bottom.
    /// </summary>
    private static readonly (Color Row, Color Furrow)[] Crops =
    [
        (Wheat, Color.Hex(0xe6bf50)), (Wheat, Color.Hex(0xe6bf50)), (Color.Hex(0x6fbf55), Color.Hex(0xa87a52)),
        (Color.Hex(0xc3a0f5), Color.Hex(0xa585dd)), (Color.Hex(0xb98a5e), Color.Hex(0xa5774f)),
    ];

    public override Color Lawn => Color.Hex(0xb0d66a);

    public override Color Paving => Color.Hex(0xe2d3b8);

    public override Color Asphalt => Color.Hex(0x8a8496);

    public override bool IsRural => true;

    public override Color Ironwork => Color.Hex(0x7a5540);

    /// <summary>
    /// One tree in three is a broadleaf. The discard is there because a bare conditional expression
    /// can't stand as the body of a void method.
    /// </summary>
    public override void Tree(MeshKit kit, Vector3 at, Random random) => _ = random.Next(3) == 0
        ? kit.Broadleaf(at, Color.Hex(0x6fb546), random)
        : kit.Poplar(at, Color.Hex(0x58a84a), random);

    public override void Block(BlockBuilder block)
    {
        // With no pavement round them, the far fields spread over its width.
        block.Kit.Scale(block.IsNear ? 1 : TownPlan.Block / 2 / TownPlan.Lot);
        // The choice is made once for the block, so shops and fields don't mix within it. More
        // headroom brings fields here, not taller buildings.
        block.Lots(block.Kind.Headroom <= BlockKind.Low ? Lot : Farmland);
    }

    public override void Lot(BlockBuilder block)
    {
        block.Kit.Ground(-5.5f, -12.5f, 12.5f, 12.5f, Paving.Darker(0.06f));
        // The shops span x -5 to 4 and 4.3 to 12.3, which leaves a 0.3 gap, and their fronts are
        // one unit out of line.
        Shop(block, new(-0.5f, 0, 1), 9);
        Shop(block, new(8.3f, 0, 0), 8);
        Trees(block, (-9.5f, 7));
        if (block.FacesStreet)
            block.Kit.CafeTable(new(-8.5f, 0, -7), block.Pick(Palette.Coral, Palette.Green));
        else
            block.Kit.Flowers(new(-9, 0, -6), new(3, 5), Palette.Coral, block.Random);
    }

    /// <summary>
    /// Frontage must stay below Depth, as the wall callback tells street walls from side walls by
    /// width alone.
    /// </summary>
    private static void Shop(BlockBuilder block, Vector3 at, float frontage)
    {
        const float Depth = 13;
        MeshKit kit = block.Kit;
        Color plaster = block.Pick(Plaster);
        float height = block.Pick(9, 10.5f);
        var casement = new WindowStyle(new(1.5f, 1.9f), 3.6f, WindowStyle.Deep) { Frame = Color.White };
        block.Building(at, new(frontage, height, Depth), plaster, width =>
        {
            // A 9 wide wall gives 9 / 3.6, cut to 2 bays, so 3 posts step 4.3 apart from -4.3 to
            // 4.3 and end flush with both corners. A wall narrower than 3.6 would give no bays and
            // divide by zero.
            int bays = (int)(width / casement.Spacing);
            kit.Pane(0, 4.8f, width, 0.5f, Beams).Pane(0, height - 0.5f, width, 0.5f, Beams)
                .Repeat(bays + 1, new((width - 0.4f) / bays, 0, 0), (k, _) => k.Pane(0.2f - width / 2, 5, 0.4f, height - 5, Beams));
            block.Windows(width, 6, 1, 0, casement);
            if (width < Depth)
                block.Shopfront(width, block.Pick(Palette.Coral, Palette.Green, Palette.Sky, Palette.Yellow));
            else
                block.Windows(width, 1.6f, 1, 0, casement with { Shutters = Palette.Green.Darker(0.2f) });
        });
        // Depth and frontage are swapped in the roof's size because the quarter turn swaps them
        // back, which brings the gable round to the street.
        kit.At(at + Vector3.UnitY * height, 90, k => k
                .Gabled(Vector3.Zero, new(Depth, 5.4f, frontage), plaster, block.Pick(Roofs), 5)
                .Box(new(-3, 2, 1.8f), new(1.3f, 4.2f, 1.3f), Quay))
            .At(at + new Vector3(0, height, -Depth / 2), k => k.Pane(0, 0, 0.4f, 5, Beams).Pane(0, 2.2f, frontage * 0.55f, 0.4f, Beams));
    }

    private static void HayBale(MeshKit kit, Vector3 at) =>
        kit.Rod(at + new Vector3(0, 1.2f, -1), at + new Vector3(0, 1.2f, 1), 1.3f, Wheat, 7);

    private static void Sheep(MeshKit kit, Vector3 at, float yaw) => kit.Push(at, yaw)
        .Box(Vector3.Zero, new(1, 0.6f, 1.6f), Palette.Ink)
        .Box(new(0, 0.6f, 0), new(1.8f, 1.4f, 2.5f), Color.White, 0.45f)
        .Box(new(0, 1.2f, 1.5f), new(0.8f, 0.8f, 0.9f), Palette.Ink)
        .Pop();

    private void Farmland(BlockBuilder block)
    {
        MeshKit kit = block.Kit.Box(new(12.2f, 0, 0), new(1, 1.4f, 25), Planting.Leaf);
        // Rolls 3 to 7 fall to the default, so five lots in eight are crops.
        switch (block.Random.Next(8))
        {
            case 0:
                // The callback ignores the width, so the same doors go on whichever wall it is
                // called for.
                block.Building(new(0, 0, 3), new(15, 6.5f, 10), Barn, _ => kit.Pane(0, 0, 5, 5, Color.White).Pane(0, 0, 4, 4.5f, Beams, 2));
                kit.Gabled(new(0, 6.5f, 3), new(15, 4.5f, 10), Barn, Roofs[3]);
                HayBale(kit, new(-5, 0, -7));
                HayBale(kit, new(-1, 0, -8));
                break;
            case 1:
                Trees(block, (-6, -6), (-6, 6), (5, -6), (5, 6));
                break;
            case 2:
                // The sheep stand at x -8, -3, 2 and 7. One reaches less than 2 units from its
                // centre, so they can't touch however they are turned.
                for (int i = 0; i < 4; i++)
                    Sheep(kit, new(5 * i - 8, 0, block.Random.Next(-9, 9)), block.Random.Next(360));
                break;
            default:
                (Color row, Color furrow) = block.Pick(Crops);
                // The field is square, so a quarter turn changes the direction of the rows but not
                // the ground they cover.
                kit.At(Vector3.Zero, block.Pick(0, 90), k => k.Bands(Level(0, 0), new(23.5f), 1.8f, row, furrow));
                break;
        }
    }
}
