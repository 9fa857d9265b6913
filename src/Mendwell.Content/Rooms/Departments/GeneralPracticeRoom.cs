/*
 * Furnishes a family doctor's room by adding shapes to the kit. Furnish sets out the bench, height
 * chart, scales and desk for any style, then picks a folding screen or shelving. The tier checks
 * after that add to one another, so a high tier keeps what the lower ones gained. The helpers draw
 * about a local origin and rely on Furnish to place them.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>The family doctor's: a bench to perch on, scales, a height chart and a desk.</summary>
internal static class GeneralPracticeRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, seat => Bench(seat, style)).WardWindow(style, 0.4f);
        kit.Board(new(-4.4f, 2.6f), new(1, 3.8f), style.Body, Gold.Lighter(0.4f), HeightChart)
            .At(new(-4.3f, 0, 4.2f), spot => Scales(spot, style));
        kit.OnSideWall(-0.4f, wall => wall.Worktop(style, 4, top => Desk(top, style)));
        kit.Board(new(-2.4f, 3.5f), new(1.2f), style.Body, White, box => box.Figure(default, Outline.Cross(0.9f), Palette.Teal));

        if (style.IsHumble)
            kit.FoldingScreen(style, new(4, 0, 4));
        else
            kit.OnFarWall(3.8f, wall => wall.Shelving(style, 3, style.Tier < 2 ? 2 : 3, (shelf, row) => Stock(shelf, row)));

        if (style.Tier >= 2)
            kit.VitalsCart(style, new(0.4f, 0, 3.4f), 20, 1);
        if (style.Tier >= 3)
            kit.At(new(-4.6f, 0, -1.2f), HallFittings.WaterCooler.Shape);
        if (style.IsFuturistic)
        {
            kit.Hoop(new(-1.4f, 2.2f, 2.3f), 2.1f, 2.5f, 0.5f, White);
            // Lines the white ring with light: its outer radius of 2.1 is the other's inner one.
            // Hoops reach towards -z, so the white ring runs from 2.3 to 1.8 and this one from 2.2
            // to 1.75, showing 0.05 in front.
            kit.Surface(Materials.Screen, glow => glow.Hoop(new(-1.4f, 2.2f, 2.2f), 1.95f, 2.1f, 0.45f, Neon));
        }
    }

    private static MeshKit Stock(MeshKit shelf, int row) => row == 1 ? shelf.Jars(3) : shelf.Books(6, row);

    private static void Bench(MeshKit kit, RoomStyle style)
    {
        // The seat's top is at 0.55 + 0.35 = 0.9, which is where the higher tiers' backrest
        // starts. This Push holds for both branches below and is undone by the one Pop at the end.
        kit.Push(new(0, 0, -1.3f)).BoxShadow(default, new(4, 1.8f)).Box(new(0, 0.55f, 0), new(4.2f, 0.35f, 1.9f), style.Color, 0.14f);
        kit.Box(new(-1.55f, Person.SeatHeight, 0), new(0.9f, 0.3f, 1.5f), White, 0.14f);
        if (style.Tier < 2)
            kit.Legs(new(3.7f, 1.4f), 0.55f, style.Frame);
        else
            kit.Pedestal(style, new(4.5f, 2.1f), 0.58f).Box(new(0, 0.9f, -0.75f), new(4.2f, 1.1f, 0.4f), style.Color, 0.15f);
        kit.Pop();
    }

    private static void HeightChart(MeshKit chart)
    {
        // Long and short marks alternate with their left ends in line: 0.7 wide about -0.15 and
        // 0.4 wide about -0.3 both start at -0.5. Integer division in i / 2 * 2 gives each pair
        // one colour index: 0, 0, 2, 2 and so on to 6.
        for (int i = 0; i < 8; i++)
            chart.Patch(new(i % 2 * -0.15f - 0.15f, i * 0.45f - 1.55f), new(i % 2 == 0 ? 0.7f : 0.4f, 0.13f),
                RoomFurniture.Label(i / 2 * 2).Darker(0.2f));
    }

    /// <summary>
    /// The dial lies at z = 0.45, the front end of the short rod, and has to move with it. The
    /// needle is about 0.39 long, so it stays within the 0.46 face.
    /// </summary>
    private static void Scales(MeshKit kit, RoomStyle style) => kit
        .BoxShadow(default, new(1.4f)).Box(default, new(1.5f, 0.3f, 1.5f), White, 0.1f).Tile(new(0, 0.31f, -0.1f), new(1.1f, 1), Slate)
        .Box(new(0, 0, 0.65f), new(0.24f, 1.7f, 0.2f), Steel).Rod(new(0, 2, 0.75f), new(0, 2, 0.45f), 0.6f, style.Color, 10)
        .OnWall(new(0, 2, 0.45f), dial => dial.Surface(Materials.Screen).Circle(default, 0.46f, style.IsFuturistic ? Neon : White)
            .Line(0.1f, Palette.Coral, default, new(0.2f, 0.34f)));

    private static void Desk(MeshKit top, RoomStyle style)
    {
        top.Tile(new(1.3f, 0.01f, -0.1f), new(0.7f, 0.9f), White).Sphere(new(0.5f, 0.25f, 0.2f), 0.27f, Palette.Coral, 6);
        if (style.IsHumble)
            top.Box(new(-1, 0, 0), new(1.3f, 0.75f, 0.7f), Walnut, 0.16f)
                .OnWall(new(-1, 0.32f, -0.35f), bag => bag.Figure(default, Outline.Cross(0.45f), White));
        else
            top.Computer(style, -0.9f);
    }
}
