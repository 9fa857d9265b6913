/*
 * Sets the look of a suburb: its ground and ironwork colours, its lamps and trees, and how a house
 * lot is filled. Lot puts up the house, a hedge and the trees, then hands over to FrontGarden or
 * BackGarden by whether the block faces the street. The steps share the lot's own coordinates, and
 * their numbers depend on each other: paths and fence gaps line up with the doors that House
 * places.
 */
using static Mendwell.Content.Groundwork;

namespace Mendwell.Content;

/// <summary>Pastel houses in fenced gardens, and a park with a playground, a duck pond and a balloon on a rope.</summary>
internal sealed partial class Suburb : Neighbourhood
{
    private static readonly Color Blossom = Color.Hex(0xffb3cd);

    private static readonly (Color Wall, Color Roof)[] Paints =
    [
        (Color.Hex(0xfff3d6), Color.Hex(0xf0776a)), (Color.Hex(0xcfe9ff), Color.Hex(0x5b7fc4)), (Color.Hex(0xffe08f), Color.Hex(0xc9714f)),
        (Color.Hex(0xffd5d0), Color.Hex(0x8a76b8)), (Color.Hex(0xffffff), Color.Hex(0x3fa9b0)), (Color.Hex(0xd6f2dc), Color.Hex(0xe8955a)),
    ];

    private static readonly WindowStyle Sash = new(new(2, 2), 4, WindowStyle.Pale) { Frame = Color.White, Bars = Color.White };

    public override Color Lawn => Palette.Grass;

    public override Color Paving => Color.Hex(0xe3e7f0);

    public override Color Ironwork => Color.Hex(0x3f7f8c);

    public override void Lamp(MeshKit kit, Vector3 at) => kit.GlobeLamp(at, Ironwork, 1);

    /// <summary>
    /// Of seven equal chances, blossom and light green get one each, conifers two, and the last arm
    /// takes the other three.
    /// </summary>
    public override void Tree(MeshKit kit, Vector3 at, Random random) => _ = random.Next(7) switch
    {
        0 => kit.Broadleaf(at, Blossom, random),
        1 or 2 => kit.Conifer(at, Color.Hex(0x36a06a), random),
        3 => kit.Broadleaf(at, Color.Hex(0x7ccb55), random),
        _ => kit.Broadleaf(at, Planting.Leaf, random),
    };

    public override void Lot(BlockBuilder block)
    {
        House(block);
        block.Kit.Box(new(12, 0, 0), new(1, 1.5f, 24), Planting.Leaf.Darker(0.08f));
        Trees(block, (-9, -8));
        if (block.FacesStreet)
            FrontGarden(block);
        else
            BackGarden(block);
    }

    private static void House(BlockBuilder block)
    {
        MeshKit kit = block.Kit;
        (Color wall, Color roof) = block.Pick(Paints);
        // One storey makes walls 1.2 + 4 = 5.2 high, two make 9.2. The body spans x -8 to 4 and z
        // -3 to 8, so the front door below is set at z = -3.
        int storeys = block.Pick(1, 2);
        (Vector3 at, Vector3 size) = (new(-2, 0, 2.5f), new(12, 1.2f + 4 * storeys, 11));
        block.Building(at, size, wall, width => block.Windows(width, 1.6f, storeys, 4, Sash));
        // The gable's base is square, so a turn of 90 covers the same walls. With Gabled's eaves
        // of 0.7 it reaches 5.75 + 0.7 = 6.45 from the middle, past the walls' 6 and 5.5. The
        // chimney turns with it.
        kit.Push(at + Vector3.UnitY * size.Y, block.Pick(0, 90))
            .Gabled(Vector3.Zero, new(11.5f, 3.8f, 11.5f), wall, roof, block.IsNear ? 5 : 1)
            .Box(new(2.5f, 1, 2), new(1.5f, 3.8f, 1.5f), Color.Hex(0xd98d74))
            .Pop();

        Vector3 garage = new(7.2f, 0, 3.5f);
        kit.Box(garage, new(6.4f, 4.2f, 9), wall).CastShade(garage, new(6.4f, 4.2f, 9))
            .Roof(garage + new Vector3(-0.5f, 4.2f, 0), new(8.4f, 2, 10), roof.Darker(0.06f), 2.5f)
            .At(new(garage.X, 0, -1), k => k.Pane(0, 0, 4.8f, 3.2f, block.FacesStreet ? Color.White : WindowStyle.Pale))
            .At(new(at.X, 0, -3), k => k.Pane(0, 0, 2.6f, 4, Color.White, 5).Pane(0, 0, 2, 3.7f, roof.Darker(0.15f), 6));
        if (block.IsNear)
            kit.Box(new(at.X, 0, -3.8f), new(3.6f, 0.3f, 1.6f), Palette.Paper);
    }

    private void FrontGarden(BlockBuilder block)
    {
        MeshKit kit = block.Kit.Ground(4.6f, -12.5f, 9.8f, -1, Paving.Darker(0.08f)).Ground(-3, -12.5f, -1, -3, Paving);
        if (!block.IsNear)
            return;

        // These cover x -12 to -3.6 and -0.4 to 4, which leaves the path and the drive open.
        kit.PicketFence(new(-7.8f, 0, -12), 0, 8.4f, Color.White)
            .PicketFence(new(1.8f, 0, -12), 0, 4.4f, Color.White)
            .Flowers(new(1.8f, 0, -4.4f), new(3.6f, 1.8f), block.Pick(Palette.Coral, Palette.Yellow, Palette.Gem), block.Random)
            .Shrub(new(-6, 0, -4.4f), 1.2f, Planting.Leaf);
        if (block.Chance(0.7f))
            kit.ParkedCar(new(7.2f, 0, -6.5f), 180, block.Pick(Palette.Coral, Palette.Sky, Palette.Yellow, Palette.Gem));
    }

    private void BackGarden(BlockBuilder block)
    {
        MeshKit kit = block.Kit.Ground(-1.2f, 8, 1.2f, 12.5f, Paving).Box(new(0, 0, -12.2f), new(24, 1.6f, 0.3f), Color.Hex(0xe0b584));
        // Drawn before the check for nearness, because a distant block shows the pool too, only
        // without its ring.
        bool hasPool = block.Chance(0.55f);
        if (hasPool)
        {
            // The lighter water stops 0.6 short on the east and north, where the darker layer
            // below shows as the pool's sunken walls.
            kit.Ground(-3, -10.8f, 10, -3.4f, Color.White).Ground(-2.2f, -10, 9.2f, -4.2f, Water.Darker(0.15f), 1)
                .Surface(Materials.Lamp, k => k.Ground(-2.2f, -10, 8.6f, -4.8f, Water, 2));
        }

        if (!block.IsNear)
            return;

        // The gap from x = -2 to 2.1 lets the path through.
        kit.PicketFence(new(-7, 0, 12), 0, 10, Color.White).PicketFence(new(6.8f, 0, 12), 0, 9.4f, Color.White);
        if (hasPool)
            kit.Torus(new(4, 0.2f, -7.5f), 0.9f, 0.35f, Palette.Coral, segments: 8, sides: 4);
        else
            kit.CafeTable(new(6, 0, -7), Palette.Yellow).Flowers(new(-2, 0, -8), new(5, 2.4f), Blossom, block.Random);
    }
}
