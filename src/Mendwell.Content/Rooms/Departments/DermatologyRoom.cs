/*
 * Furnishes a dermatology room: a couch, a sun poster, a shelf of jars and a magnifying lamp for
 * every tier. A humble room adds simple furniture and returns, while the others get worktops and
 * the ultraviolet booth, and a robot arm from tier 3. Magnifier and Booth also grow with the tier.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A couch under a magnifying lamp, shelves of creams and, in time, an ultraviolet booth and a laser.</summary>
internal static class DermatologyRoom
{
    private static readonly Color Violet = Color.Hex(0xc9a2ff);

    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, couch => couch.Couch(style));
        kit.Chart(style, 0.6f, 2.6f, Sun).OnFarWall(-3.4f, wall => wall.WallShelf(style, 3.4f, 3.1f, shelf => shelf.Jars(4)));
        Magnifier(kit, style);

        if (style.IsHumble)
        {
            kit.WardWindow(style, 3.8f).FoldingScreen(style, new(4.1f, 0, 2.4f)).Stool(style, new(4.2f, 0, -1.6f));
            kit.OnFarWall(-3.4f, wall => wall.Worktop(style, 3, top => CreamTube(top, style)));
            return;
        }

        kit.OnFarWall(-3.4f, wall => wall.Worktop(style, 3.6f, top => top.Jars(style.Tier, 2)));
        // The basin and the tube stand 0.9 to either side of the middle, to keep clear of each
        // other.
        kit.OnSideWall(-0.9f, wall => wall.Worktop(style, 3.6f, top => top.Basin(-0.9f).At(new(0.9f, 0, 0), end => CreamTube(end, style))));
        kit.At(new(4, 0, 3.9f), 45, corner => Booth(corner, style));
        if (style.Tier >= 3)
            kit.RobotArm(style, new(-4.2f, 0, 1.4f), new(-2.7f, 2.7f, 1.4f));
    }

    private static void Sun(MeshKit poster) => poster
        .Figure(default, Figures.Star(0.98f, 10, 0.68f), Color.Hex(0xff9a3c)).Circle(default, 0.62f, Gold, 2)
        .Mirrored(side => side.Patch(new(0.26f, 0.1f), new(0.4f, 0.28f), Navy, 3))
        .Line(0.08f, Navy, new(-0.2f, -0.25f), new(0, -0.34f), new(0.2f, -0.25f));

    private static void Magnifier(MeshKit kit, RoomStyle style)
    {
        // The glass reaches to radius - 0.1, between the inner and outer edge of the hoop, so its
        // rim is hidden. At tier 2 the hoop spans 0.56 to 0.78 and the glass ends at 0.62.
        float radius = 0.6f + style.Tier * 0.06f;
        var lens = new Vector3(-0.6f, 3.7f, 2.3f);
        // The boom ends off to the side by 0.7 of the radius, so it does not cross the middle of
        // the lens.
        kit.Boom(style, new(1.1f, 0, 3), lens + new Vector3(radius * 0.7f, 0, 0)).Push(lens, 45, 25)
            .Hoop(default, radius - 0.16f, radius + 0.06f, 0.25f, style.Deep, 12)
            .OnWall(new(0, 0, -0.1f), glass => glass.Surface(Materials.Screen).Circle(default, radius - 0.1f, Color.Hex(0xd4f3ff))
                .Line(0.12f, White, new(-0.3f, 0), new(0, 0.3f))).Pop();
    }

    /// <summary>
    /// The tube stands on its cap and flattens from 0.6 deep to 0.08 at the top.
    /// </summary>
    private static void CreamTube(MeshKit kit, RoomStyle style) => kit
        .Cylinder(default, 0.3f, 0.3f, style.Deep, 6).Taper(new(0, 0.3f, 0), new(0.65f, 1.2f, 0.6f), new(0.95f, 0.08f), style.Pale);

    /// <summary>A bank of tubes that grows round into a booth.</summary>
    private static void Booth(MeshKit kit, RoomStyle style)
    {
        // Keep this odd. The whole-number division in the loop then centres the banks: three stand
        // at -38, 0 and 38 degrees, five from -76 to 76.
        int banks = style.Tier == 1 ? 3 : 5;
        kit.Spot(default, 2.2f, 0.35f).Cylinder(default, 1.5f, 0.3f, style.Body, 10);
        for (int i = 0; i < banks; i++)
        {
            // The box's inner face is at 1.13, so the panels at 1.12 and 1.1 lie in front of it,
            // towards the middle of the booth.
            kit.Push(default, (i - banks / 2) * 38).Box(new(0, 0.3f, 1.25f), new(0.95f, 3.8f, 0.24f), style.Tier == 1 ? Steel : White)
                .Surface(Materials.Screen).Panel(new(0, 2.2f, 1.12f), new(0.78f, 3.5f), Color.Hex(0x7a4fe0))
                .Panel(new(0, 2.2f, 1.1f), new(0.3f, 3.2f), Violet.Lighter(0.5f)).Pop();
        }

        // Lifted 0.01 off the base, which is 0.3 high.
        kit.Surface(Materials.Screen, glow => glow.Disc(new(0, 0.31f, 0), 1.1f, Violet, 10));
        // The ring sits just over the banks, whose tops are at 4.1.
        if (style.Tier >= 3)
            kit.Trim(style, trim => trim.Torus(new(0, 4.15f, 0), 1.3f, 0.22f, style.Accent, segments: 10, sides: 4));
    }
}
