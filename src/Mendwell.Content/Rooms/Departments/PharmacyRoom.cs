/*
 * Furnishes a pharmacy by adding a counter, medicine shelves and a cross to the kit. After those,
 * Furnish fills one stretch of the far wall by style: a window with a crate before it, shelves of
 * jars, or a dispenser from tier 3. Later checks add side shelves, a model capsule and a robot arm
 * on top of that choice.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A counter before shelves of medicines, under a green cross.</summary>
internal static class PharmacyRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        // Shared by the cartons and the jars, so that the two runs of shelving on the far wall
        // keep the same number of rows.
        int rows = style.IsHumble ? 2 : 3;
        kit.At(new(-1.5f, 0, 1.8f), counter => counter.Worktop(style, 5.4f, top => Till(top, style)));
        kit.OnFarWall(-3.4f, wall => wall.Shelving(style, 3.8f, rows, (shelf, row) => shelf.Cartons(4, row)));
        kit.Board(new(0.1f, 3.6f), new(1.8f), style.Body, style.Tier < 2 ? White : Navy, sign =>
            sign.Figure(default, Outline.Cross(1.5f), style.Color));

        if (style.IsHumble)
            kit.Box(new(4, 0, 4.2f), new(2, 1.5f, 1.8f), Wood, 0.08f).At(new(4, 1.5f, 4.2f), crate => crate.Cartons(2))
                .WardWindow(style, 3.6f);
        else if (style.Tier < 3)
            kit.OnFarWall(3.5f, wall => wall.Shelving(style, 3.8f, rows, (shelf, row) => shelf.Jars(4, row)));
        else
            kit.OnFarWall(3.5f, wall => Dispenser(wall, style));

        // Adding 3 to the row gives these cartons other variation numbers than the same rows on
        // the far wall.
        if (style.Tier >= 2)
            kit.OnSideWall(-0.4f, wall => wall.Shelving(style, 4.4f, 2, (shelf, row) => shelf.Cartons(5, row + 3)));
        if (style.Tier >= 1)
            kit.Exhibit(style, new(-4.3f, 0, -1.4f), 0.55f + style.Tier * 0.08f, Capsule);
        if (style.IsFuturistic)
            kit.RobotArm(style, new(2.4f, 0, 2.2f), new(0.8f, 2.6f, 1.4f));
    }

    private static void Till(MeshKit top, RoomStyle style) => top
        .Box(new(-1.9f, 0, 0), new(1.2f, 0.35f, 1), Slate).Wedge(new(-1.9f, 0.35f, 0), new(1.1f, 0.45f, 0.9f), Steel)
        .Surface(Materials.Screen, glow =>
            glow.Box(new(-1.9f, 0.8f, 0.4f), new(0.8f, 0.35f, 0.12f), style.IsFuturistic ? Neon : style.Pale))
        .At(new(1.7f, 0, 0), end => end.Jars(2, 1));

    /// <summary>A column of pills for each colour, over a row of chutes.</summary>
    private static void Dispenser(MeshKit kit, RoomStyle style) => kit
        .Push(new(0, 0, -0.75f)).BoxShadow(default, new(3.8f, 1.4f)).Box(default, new(3.9f, 1.6f, 1.4f), White, 0.14f)
        .Trim(style, trim => trim.Box(new(0, 4, 0.1f), new(3.9f, 0.3f, 1.1f), style.Accent))
        .Row(4, 0.92f, (column, i) => column.Panel(new(0, 0.85f, -0.71f), new(0.55f, 0.6f), Navy)
            .Cylinder(new(0, 1.6f, 0), 0.38f, 1.2f + i * 2 % 3 * 0.35f, RoomFurniture.Label(i), 6)
            .Cylinder(new(0, 2.6f, 0), 0.34f, 1.4f, Color.Hex(0xdff4ff), 6)).Pop();

    private static void Capsule(MeshKit kit)
    {
        // Pairs of radius and height for half a capsule, from the open middle to the closed tip.
        // The first height must stay 0, or the halves would part or overlap.
        Vector2[] half = [new(0.55f, 0), new(0.55f, 0.7f), new(0.4f, 1.05f), new(0, 1.25f)];
        // The second Push adds a half turn to the lean, so the same profile makes the other end,
        // and two Pops undo the two Pushes. At 50 degrees the lowest profile point is 1.05 * 0.64
        // + 0.4 * 0.77, or about 0.98, below the middle, just within the 1 that Exhibit allows.
        kit.Smooth().Push(default, roll: -50).Lathe(default, half, Palette.Coral, 8).Push(default, roll: 180)
            .Lathe(default, half, White, 8).Pop().Pop();
    }
}
