/*
 * Furnishes a department's room before it has staff: bare floor and walls first, then strokes of
 * paint, then loose items at fixed spots. It takes only the department's colour from the style, so
 * the tier makes no difference. Private helpers draw the ladder, pots, crates and covered
 * furniture, each about its own origin or a given point.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A room that waits for its doctor: half painted, its furniture still under sheets and in crates.</summary>
internal static class UnstaffedRoom
{
    private static readonly Color Concrete = Color.Hex(0xc6ccdb);
    private static readonly Color Sheet = Color.Hex(0xeceff6);

    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.At(new(0, RoomShell.FloorTop, 0), floor => floor.Chequer(3, Concrete, Concrete.Lighter(0.12f)));
        kit.Walls(Concrete.Lighter(0.45f), Concrete, Sheet);
        kit.OnWall(new(-5.2f, 0, RoomShell.Inner), wall => wall.Surface(RoomShell.Paint).Repeat(6, new(0.8f, 0, 0), (stroke, i) =>
        {
            // Gives 4.6, 3.95, 3.9, 3.25, 3.2 and 2.55, a ragged edge that falls along the wall.
            // Centring a stroke at half its height starts it at the floor.
            float height = 4.6f - i * 0.35f - i % 2 * 0.3f;
            stroke.Patch(new(0, height / 2), new(0.8f, height), style.Color.Lighter(0.2f));
        }));

        // The cloth at 0.07 clears the floor at 0.05, and the spilt paint at 0.09 clears the
        // cloth.
        kit.At(new(-2.6f, 0.07f, 3.2f), 6, cloth => cloth.Tile(default, new(5, 3.6f), Cream));
        kit.Disc(new(-3.2f, 0.09f, 1.9f), 0.55f, style.Color, 9).Disc(new(-2.4f, 0.09f, 1.7f), 0.2f, style.Color, 6);
        kit.At(new(-0.8f, 0, 3.8f), Ladder);
        PaintPot(kit, new(-4, 0, 3), style.Color);
        PaintPot(kit, new(-2.8f, 0, 3.7f), style.Color);
        PaintPot(kit, new(3.6f, 0, -3.8f), style.Color);

        Crate(kit, new(4, 0, 4), 0, 2.4f, style.Color);
        // Stands on the crate above which it is placed, so its Y has to equal that crate's size of
        // 2.4.
        Crate(kit, new(4, 2.4f, 4.1f), 18, 1.5f, style.Color);
        Crate(kit, new(4.2f, 0, 1.2f), -10, 1.9f, style.Color);
        Crate(kit, new(-3.6f, 0, -2.6f), 20, 1.5f, style.Color);
        kit.At(new(0.6f, 0, -1), 8, DustSheet);
    }

    /// <summary>
    /// The rungs move 0.225 in z for each 0.85 up, which is the slope of the rails: 0.9 over 3.4.
    /// </summary>
    private static void Ladder(MeshKit kit) =>
        kit.Shadow(default, new(2, 2.4f)).Box(new(0, 3.4f, 0), new(1.5f, 0.16f, 0.7f), Palette.Yellow)
        .Around(2, side => side.Mirrored(rail => rail.Rod(new(0.7f, 0, -1.1f), new(0.55f, 3.4f, -0.2f), 0.12f, Palette.Yellow, 4)))
        .Repeat(3, new(0, 0.85f, 0.225f), (rung, _) => rung.Box(new(0, 0.8f, -0.88f), new(1.25f, 0.12f, 0.3f), Steel));

    /// <summary>
    /// The band and the paint's surface use fixed heights in place of the given Y, so the pot has
    /// to stand at Y = 0.
    /// </summary>
    private static void PaintPot(MeshKit kit, Vector3 at, Color paint) => kit
        .Cylinder(at, 0.5f, 0.9f, White, 8).Cylinder(at with { Y = 0.25f }, 0.52f, 0.35f, paint, 8)
        .Disc(at with { Y = 0.91f }, 0.4f, paint, 8).Spot(at, 0.9f, 0.3f);

    private static void Crate(MeshKit kit, Vector3 at, float yaw, float size, Color mark)
    {
        // A stacked crate gets no ground shadow.
        if (at.Y == 0)
            kit.At(at, yaw, ground => ground.BoxShadow(default, new(size)));
        // After Scale the measures are fractions of the crate: with a size of 2.4 the tape at 1.01
        // lies 0.024 above the lid.
        kit.Push(at, yaw).Scale(size).Box(default, Vector3.One, Wood, 0.04f).Tile(new(0, 1.01f, 0), new(0.22f, 0.92f), Cream)
            .OnWall(new(0, 0.5f, -0.5f), side => side.Patch(default, new(0.56f), White, 0).Figure(default, Outline.Cross(0.42f), mark))
            .Pop();
    }

    private static void DustSheet(MeshKit kit) => kit.BoxShadow(default, new(4.2f, 2.6f))
        .Loft(Sheet, Hem(4.7f, 3.1f, 0, 0.1f), Hem(4, 2.3f, 1.2f, 0), Hem(3.6f, 1.9f, 1.4f, 0))
        .Taper(new(1.1f, 1.3f, 0), new(1.9f, 1.1f, 2), new(0.8f, 1.4f), Sheet, new(0.3f, 0));

    /// <summary>
    /// Pulls every second point in towards the centre, to 0.9 of its distance for a fold of 0.1, so
    /// the cloth waves at the floor. The rings share their corner settings so that the loft can
    /// join them point to point.
    /// </summary>
    private static Vector3[] Hem(float width, float depth, float y, float fold) =>
        [.. Outline.Rounded(new(width, depth), 0.7f, 3)
            .Select((point, i) => new Vector3(point.X, 0, point.Y) * (1 - i % 2 * fold) + new Vector3(0, y, 0))];
}
