/*
 * Furnishes an X-ray room by adding a couch, three lit films and a machine to the kit. A humble
 * room gets a jointed arm with an X-ray head and returns. Other styles get a scanner ring,
 * computer desks and a warning sign. Ribs, Skull and LongBone are the pictures on the films, and
 * Trefoil marks either kind of machine room.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>An X-ray arm that gives way to ever larger scanner rings, and light boxes full of bones.</summary>
internal static class RadiologyRoom
{
    /// <summary>
    /// Both the boards' background and the ink for the skull's eyes and teeth, which look like
    /// holes only while the two match.
    /// </summary>
    private static readonly Color Film = Color.Hex(0x1f3566);
    private static readonly Color Bone = Color.Hex(0xdff4ff);

    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, table => table.Couch(style));
        kit.Board(new(-4.2f, 3.4f), new(1.9f, 2.2f), style.Body, Film, Ribs);
        kit.Board(new(4.2f, 3.4f), new(1.9f, 2.2f), style.Body, Film, Skull);
        kit.Board(new(1.8f, 3.4f), new(1.9f, 2.2f), style.Body, Film, LongBone);

        if (style.IsHumble)
        {
            var head = new Vector3(-1.2f, 4, 2.4f);
            kit.Boom(style, new(1.2f, 0, 3.2f), head).Box(head with { Y = 3.6f }, new(1.5f, 0.9f, 1.2f), Cream, 0.15f);
            // The sign's point is written out: 1.8 is the head's z of 2.4 less half the box's
            // depth of 1.2. Change it along with head. The cone's top, 3.1 + 0.5, meets the
            // underside of the box at 3.6.
            kit.Cone(head with { Y = 3.1f }, 0.6f, 0.5f, Slate, 0.3f, 8).OnWall(new(-1.2f, 4, 1.8f), side => Trefoil(side, 0.34f));
            kit.OnSideWall(2, wall => wall.Worktop(style, 3, top => top.Cartons(2)));
            return;
        }

        kit.At(new(style.Layout.Patient.X, 0, 2.1f), ring => Scanner(ring, style));
        kit.OnSideWall(1.4f, wall =>
            wall.Worktop(style, 4.4f, top => top.Row(style.Tier < 3 ? 1 : 2, 2, (desk, _) => desk.Computer(style, 0))));
        kit.OnWall(new(-4, 0.68f, -RoomShell.Half), sign => Trefoil(sign, 0.46f));
    }

    /// <summary>Its front is at z = 0, just behind the patient's head.</summary>
    private static void Scanner(MeshKit kit, RoomStyle style)
    {
        float depth = 0.3f + style.Tier * 0.45f;
        float outer = 2.1f + style.Tier * 0.12f;
        // Hoop reaches from its centre towards -z, so a centre at z = depth puts the front at 0
        // for any tier. Tier 1 is 0.75 deep and tier 3 is 1.65.
        var axis = new Vector3(0, 2.2f, depth);
        kit.BoxShadow(new(0, 0, depth / 2), new(4.6f, depth)).Box(new(0, 0, depth / 2 + 0.05f), new(4.4f, 1, depth), style.Deep);
        kit.Hoop(axis, 1.5f, outer, depth, style.Body, 16);
        // Runs from z = 0.1 to -0.1 and reaches inside the 1.5 opening, so it edges the mouth and
        // stands out from the front.
        kit.Trim(style, trim => trim.Hoop(axis with { Z = 0.1f }, 1.42f, 1.72f, 0.2f, style.IsFuturistic ? Neon : style.Color, 16));
        if (style.Tier >= 3)
            kit.Trim(style, trim => trim.Hoop(axis with { Z = depth * 0.7f }, outer - 0.1f, outer + 0.08f, 0.4f, style.Accent, 16));
        if (style.Tier >= 2)
            kit.OnWall(new(0, 4.2f, 0), panel => panel.Surface(Materials.Screen)
                .Row(3, 0.36f, (lamp, i) => lamp.Circle(default, 0.13f, RoomFurniture.Label(i))));
    }

    /// <summary>
    /// The ribs step down by 0.4. Their outer ends lie at 0.70, 0.78, 0.70 and 0.62, so the second
    /// is the widest.
    /// </summary>
    private static void Ribs(MeshKit film) => film.Patch(default, new(0.16f, 1.9f), Bone).Mirrored(side => side
        .Repeat(4, new(0, 0, -0.4f), (rib, i) =>
            rib.Line(0.15f, Bone, new(0.1f, 0.75f), new(0.5f, 0.72f), new(0.78f - Math.Abs(i - 1) * 0.08f, 0.48f))));

    private static void Skull(MeshKit film) => film.Circle(new(0, 0.25f), 0.7f, Bone).Patch(new(0, -0.55f), new(0.75f, 0.6f), Bone)
        .Mirrored(side => side.Circle(new(0.28f, 0.15f), 0.2f, Film, 2).Patch(new(0.12f, -0.7f), new(0.07f, 0.3f), Film, 2));

    private static void LongBone(MeshKit film) => film.Push(default, 30).Patch(default, new(0.3f, 1.4f), Bone)
        .Around(2, end => end.Mirrored(side => side.Circle(new(0.17f, 0.72f), 0.24f, Bone))).Pop();

    /// <summary>
    /// Blade corners lie at 0.86 of the radius, inside the gold disc. A blade spans about 58 of its
    /// 120 degrees, so the gaps are nearly as wide.
    /// </summary>
    private static void Trefoil(MeshKit sign, float radius) => sign.Circle(default, radius, Gold)
        .Around(3, blade => blade.Figure(default, [default, new(-0.42f * radius, -0.75f * radius), new(0.42f * radius, -0.75f * radius)],
            Navy, 2));
}
