/*
 * Furnishes an eye clinic by adding shapes to the kit it is given, with more equipment as the
 * style's tier rises. Furnish places the pieces in the room and hands pictures and models to the
 * private helpers as callbacks, which draw about the origin of the board, worktop or stand that
 * calls them. A humble room returns early, so the lens machine, the computer and the model eye
 * depend on code after that return.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A letter chart, a lens machine beside the chair and a rack of spectacles.</summary>
internal static class EyeClinicRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, seat => seat.ClinicChair(style));
        kit.Board(new(-4, 3), new(2, 3.1f), style.Frame, White, Letters);
        kit.Chart(style, -0.6f, style.Tier < 2 ? 2.6f : 3.4f, picture => Eye(picture, 1.2f));
        kit.Board(new(3.6f, 3.4f), new(style.IsHumble ? 1.6f : 3, 2.2f), style.Body, style.Pale.Lighter(0.5f), rack => Rack(rack, style));

        if (style.IsHumble)
        {
            kit.OnFarWall(3.6f, wall => wall.Worktop(style, 3, top => LensCase(top, 0))).Stool(style, new(-4, 0, 2));
            return;
        }

        kit.OnFarWall(3.2f, wall => wall.Worktop(style, 4.2f, top => LensCase(top, -1).At(new(1, 0, 0), end => end.Cartons(2))));
        kit.Boom(style, new(2.9f, 0, 2.2f), new(1.6f, 4.4f, 1.5f)).At(new(1.6f, 3.8f, 1.5f), 60, head => Lenses(head, style));
        if (style.Tier >= 2)
            kit.OnSideWall(-1.2f, wall => wall.Worktop(style, 3, top => top.Computer(style, 0.5f)));
        if (style.Tier >= 3)
            kit.Exhibit(style, new(-4.3f, 0, 0.2f), 0.95f, Eyeball);
    }

    private static void Letters(MeshKit chart)
    {
        float y = 1.4f;
        for (int row = 0; row < 4; row++)
        {
            float size = 0.95f / (1 + row * 0.62f);
            // While a row is drawn, y is its middle: half a letter is taken off before, and the
            // other half plus a gap of 0.17 after. Sizes of 0.95, 0.59, 0.42 and 0.33 carry the
            // rows from 1.4 down to about -1.4, inside the board's 3.1 height.
            y -= size / 2;
            // Three quarter turns per letter equal one turn back, so neighbours in a row differ.
            // Row 3 gives 270, 180, 90 and 0 degrees. Scale leaves y at 1 because the picture lies
            // in x and z.
            chart.At(new(0, 0, y), line => line.Row(row + 1, size * 1.3f, (letter, i) => letter
                .Push(default, (i * 3 + row) % 4 * 90).Scale(new Vector3(size, 1, size)).Patch(new(-0.35f, 0), new(0.22f, 1), Navy)
                .Repeat(3, new(0, 0, 0.39f), (bar, _) => bar.Patch(new(0, -0.39f), new(0.8f, 0.22f), Navy)).Pop()));
            y -= size / 2 + 0.17f;
        }
    }

    /// <summary>
    /// The slate outline is wider than the white one by 0.11 of the radius, which leaves a rim. The
    /// highlight has fixed measures and doesn't follow radius.
    /// </summary>
    private static void Eye(MeshKit picture, float radius) => picture
        .Figure(default, Figures.Eye(radius * 1.05f), Slate).Figure(default, Figures.Eye(radius * 0.94f), White, 2)
        .Circle(default, radius * 0.46f, Palette.Sky, 3).Circle(default, radius * 0.26f, Navy, 4)
        .Circle(new(0.16f, 0.16f), 0.12f, White, 5);

    private static void Rack(MeshKit rack, RoomStyle style)
    {
        for (int row = 0; row < 3; row++)
        {
            // The label indices are 0 and 3, 2 and 5, then 4 and 7, so no two pairs on the rack
            // share one.
            rack.At(new(0, 0, row * 0.68f - 0.68f), line => line.Row(style.IsHumble ? 1 : 2, 1.4f, (pair, i) => pair.Mirrored(side => side
                .Patch(new(0.3f, 0), new(0.52f, 0.46f), RoomFurniture.Label(row * 2 + i * 3).Darker(0.25f))
                .Patch(new(0.3f, 0), new(0.3f, 0.24f), White, 2)).Patch(new(0, 0.1f), new(0.1f), Navy, 2)));
        }
    }

    private static MeshKit LensCase(MeshKit top, float x) => top.Box(new(x, 0, 0), new(1.7f, 0.2f, 1), Slate)
        .At(new(x, 0.21f, 0), tray => tray.Row(3, 0.52f, (lens, i) => lens.Disc(default, 0.22f, RoomFurniture.Label(i).Lighter(0.4f), 6)));

    private static void Lenses(MeshKit kit, RoomStyle style) => kit
        .Box(new(0, 0.4f, 0.1f), new(1.7f, 0.26f, 0.3f), style.Color)
        .Mirrored(side => side.Rod(new(0.62f, 0, 0.3f), new(0.62f, 0, -0.1f), 0.62f, style.Tier < 3 ? Slate : White, 10)
            .OnWall(new(0.62f, 0, -0.1f), dial => dial.Circle(default, 0.44f, style.Color).Surface(Materials.Screen)
                .Circle(default, 0.3f, Neon, 2)));

    private static void Eyeball(MeshKit kit) => kit.Smooth().Sphere(default, 1, White, 10)
        .Push(default, pitch: 30).OnWall(new(0, 0, -0.98f), iris => iris.Circle(default, 0.55f, Palette.Sky)
            .Circle(default, 0.3f, Navy, 2)).Pop();
}
