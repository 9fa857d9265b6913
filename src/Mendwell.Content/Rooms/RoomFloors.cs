/*
 * Lays one of five floors, picked in Lay by the room's tier, at the height of FloorTop. A design
 * starts with tiles at height 0 and adds its marks 0.01 or 0.02 higher, since faces in one plane
 * would flicker. Chequer is the shared grid, which the unstaffed room uses too.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>Boards, lino, resin, marble, and a deck of light: the floor is the first sign of a room's tier.</summary>
internal static class RoomFloors
{
    private const float Size = FloorPlan.RoomSize;

    public static MeshKit Flooring(this MeshKit kit, RoomStyle style) => kit.At(new(0, RoomShell.FloorTop, 0), floor => Lay(floor, style));

    public static MeshKit Chequer(this MeshKit kit, int count, Color light, Color dark)
    {
        float side = Size / count;
        // Goes through the grid row by row. With a count of 4, i = 6 is row 1, column 2: a dark
        // tile, half a side from the middle towards +x and half a side towards -z.
        for (int i = 0; i < count * count; i++)
        {
            (int row, int column) = Math.DivRem(i, count);
            var centre = new Vector3((column + 0.5f) * side - Size / 2, 0, (row + 0.5f) * side - Size / 2);
            kit.Tile(centre, new(side), (row + column) % 2 == 0 ? light : dark);
        }

        return kit;
    }

    private static MeshKit Lay(MeshKit kit, RoomStyle style) => style.Tier switch
    {
        0 => Boards(kit, style),
        1 => kit.Chequer(6, style.Color.Lighter(0.88f), style.Color.Lighter(0.62f)),
        2 => Resin(kit, style),
        3 => Marble(kit, style),
        _ => Deck(kit, style),
    };

    private static MeshKit Boards(MeshKit kit, RoomStyle style)
    {
        Color pine = Color.Hex(0xf0d3a6);
        for (int row = 0; row < 10; row++)
        {
            float z = row * 1.2f - 5.4f;
            // Joints are whole numbers from -3 to 3, and no two neighbouring rows share one. Row 2
            // gets 3, so in a room 12 wide a board of 9 meets one of 3.
            float joint = row * 3 % 7 - 3;
            kit.Tile(new((joint - Size / 2) / 2, 0, z), new(Size / 2 + joint, 1.2f), Color.Lerp(pine, Wood, row % 3 * 0.13f));
            kit.Tile(new((joint + Size / 2) / 2, 0, z), new(Size / 2 - joint, 1.2f), Color.Lerp(pine, Wood, (row + 1) % 3 * 0.13f));
        }

        return kit.Tile(new(0, 0.01f, -4.7f), new(3.4f, 1.5f), style.Color.Lighter(0.25f), 0.4f);
    }

    private static MeshKit Resin(MeshKit kit, RoomStyle style) => kit
        .Tile(default, new(Size), style.Color.Lighter(0.5f))
        .Tile(new(0, 0.01f, -0.4f), new(8.2f), style.Color.Lighter(0.86f), 2)
        .Flat(new(0, 0.02f, -5), Outline.Cross(1.3f), White);

    private static MeshKit Marble(MeshKit kit, RoomStyle style)
    {
        kit.Chequer(4, White, style.Color.Lighter(0.78f));
        // Sets stars at -3, 0 and 3 on both axes. The integer division has to come before the
        // multiplication: i = 5 lands at x = 3, z = 0.
        for (int i = 0; i < 9; i++)
            kit.Flat(new(i % 3 * 3 - 3, 0.01f, i / 3 * 3 - 3), Figures.Star(0.75f, 4, 0.4f), Gold.Lighter(0.2f));
        return kit.Around(4, side => side
            .Tile(new(0, 0.01f, 5.3f), new(Size, 1.4f), style.Color.Lighter(0.15f))
            .Tile(new(0, 0.02f, 4.55f), new(9.3f, 0.2f), Gold));
    }

    /// <summary>
    /// Surface comes after the chequer and disc, or they would be drawn as lit screen too. Both
    /// ovals have 20 sides, so their corners pair up along the ring.
    /// </summary>
    private static MeshKit Deck(MeshKit kit, RoomStyle style) => kit
        .Chequer(4, Color.Lerp(Indigo, style.Color, 0.08f), Color.Lerp(Indigo, style.Color, 0.18f))
        .Disc(new(0, 0.02f, 0), 3.95f, style.Color.Lighter(0.4f), 20)
        .Surface(Materials.Screen)
        .Skin(Neon, Outline.Oval(new(8.3f), 20).Ring(new(0, 0.02f, 0)), Outline.Oval(new(7.9f), 20).Ring(new(0, 0.02f, 0)))
        .Around(4, side => side.Mirrored(lane => lane.Stripe(new(1.5f, 0.01f, 3.8f), new(1.5f, 0.01f, 5.9f), 0.14f, Neon)));
}
