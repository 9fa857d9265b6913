/*
 * Furnishes a neurology room by adding a couch, a head scanner, a model brain and wall charts to
 * the kit. Furnish builds those for any style, and a humble room returns after a worktop of books
 * and a window. Otherwise a computer and a brain scan follow, with more screens at tiers 2 and 3.
 * Brain and BrainScan share the Cortex colour, and the scanner grows with the tier.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A scanner round the patient's head, a model brain and screens of brain waves.</summary>
internal static class NeurologyRoom
{
    private static readonly Color Cortex = Color.Hex(0xffb8d2);
    private static readonly Color Fold = Color.Hex(0xd9578f);

    /// <summary>
    /// The silhouette starts at the left, runs over the top and comes back underneath, clockwise
    /// with y up like the outlines from Figures.Eye. Keep new points in that order, and don't
    /// repeat the first at the end.
    /// </summary>
    private static readonly Vector2[] Lobes =
    [
        new(-1.2f, 0.05f), new(-1.05f, 0.52f), new(-0.55f, 0.85f), new(0, 0.95f), new(0.6f, 0.82f), new(1.05f, 0.45f), new(1.2f, -0.05f),
        new(0.95f, -0.5f), new(0.55f, -0.6f), new(0.5f, -1), new(0.15f, -1), new(0.05f, -0.55f), new(-0.45f, -0.55f), new(-1, -0.32f),
    ];

    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        // The quarter turn lays the scanner's z axis, round which its ring is built, along the
        // room's x.
        kit.AtPatient(style, couch => couch.Couch(style)).At(new(2.5f, 0, style.Layout.Patient.Z), 90, head => Scanner(head, style));
        kit.Exhibit(style, new(-4.2f, 0, 2), 0.75f + style.Tier * 0.1f, Brain);
        kit.Chart(style, -0.6f, 3.2f, chart => Waves(chart, style));

        if (style.IsHumble)
        {
            kit.OnFarWall(3.6f, wall => wall.Worktop(style, 3, top => top.Books(4))).WardWindow(style, 3.6f);
            return;
        }

        kit.OnFarWall(3.2f, wall => wall.Worktop(style, 4.2f, top => top.Computer(style, -0.8f)));
        kit.Chart(style, -4, 2.4f, BrainScan);
        if (style.Tier >= 2)
            kit.VitalsCart(style, new(4.5f, 0, 2.4f), 60, 0.9f);
        if (style.Tier >= 3)
            kit.Chart(style, 3.4f, 3.6f, chart => chart.Bars(default, new(3, 1.6f), style.Pale));
    }

    /// <summary>A halo of electrodes, with the machine behind it towards +z.</summary>
    private static void Scanner(MeshKit kit, RoomStyle style)
    {
        // The ring, dome, trim and electrodes share this centre line. They change only its Z, so
        // they stay concentric if it moves.
        var axis = new Vector3(0, 2.2f, 0.5f);
        float outer = 1.5f + style.Tier * 0.13f;
        kit.BoxShadow(new(0, 0, 1.1f), new(2.4f, 1.6f)).Box(new(0, 0, 1.3f), new(2.2f, 1.6f + style.Tier * 0.3f, 1.4f), style.Body, 0.2f);
        kit.Hoop(axis, 1.25f, outer, 0.3f + style.Tier * 0.15f, style.IsHumble ? Steel : style.Body);
        // Hoop pitches by -90 to reach towards -z; the opposite pitch here makes the dome bulge
        // towards +z and close the back. Taking 0.1 off the outer radius keeps its rim within the
        // ring.
        if (style.Tier >= 2)
            kit.Push(axis with { Z = 0.4f }, pitch: 90).Dome(default, new(outer - 0.1f, 1.4f, outer - 0.1f), style.Color, 12).Pop();
        if (style.Tier >= 3)
            kit.Trim(style, trim => trim.Hoop(axis with { Z = -0.2f }, 1.2f, 1.45f, 0.3f, style.Accent));

        // Five electrodes fan over the top from -72 to 72 degrees, 36 apart. Their stems start 0.1
        // inside the ring's edge so that no gap shows, and i + 2 keeps the label index from 0 to
        // 4.
        for (int i = -2; i <= 2; i++)
        {
            kit.Push(axis with { Z = 0.25f }, roll: i * 36).Cylinder(new(0, outer - 0.1f, 0), 0.08f, 0.45f, Slate, 4)
                .Surface(Materials.Screen)
                .Sphere(new(0, outer + 0.45f, 0), 0.22f, style.IsFuturistic ? Neon : RoomFurniture.Label(i + 2), 5).Pop();
        }
    }

    /// <summary>From the side, with its folds drawn on.</summary>
    private static void Brain(MeshKit kit) => kit.Cutout(Lobes, Cortex, side => side
        .Line(0.08f, Fold, new(-0.1f, 0.8f), new(0.08f, 0.55f), new(-0.12f, 0.3f), new(0.05f, 0.05f), new(-0.3f, -0.15f), new(-0.8f, -0.2f))
        .Line(0.08f, Fold, new(-0.6f, 0.66f), new(-0.42f, 0.45f), new(-0.6f, 0.2f), new(-0.9f, 0.2f))
        .Line(0.08f, Fold, new(0.55f, 0.68f), new(0.42f, 0.4f), new(0.68f, 0.25f), new(0.6f, 0), new(0.95f, -0.15f))
        .Line(0.08f, Fold, new(0.05f, 0.05f), new(0.3f, -0.08f), new(0.35f, -0.35f), new(0.7f, -0.38f)));

    private static void BrainScan(MeshKit chart) => chart.Mirrored(side => side
        .Circle(new(0.4f, 0.38f), 0.4f, Cortex).Circle(new(0.55f, -0.05f), 0.42f, Cortex).Circle(new(0.38f, -0.42f), 0.37f, Cortex))
        .Circle(new(0.45f, 0.3f), 0.2f, Gold, 2).Circle(new(-0.5f, -0.15f), 0.24f, Palette.Sky, 2);

    private static void Waves(MeshKit chart, RoomStyle style)
    {
        for (int row = 0; row < 3; row++)
        {
            Color ink = RoomFurniture.Label(row).Darker(style.Tier < 2 ? 0.25f : 0);
            // Eleven points run from x = -1.4 to 1.4. Rows are 0.62 apart and swing by 0.2 either
            // way, so neighbouring waves keep at least 0.22 between their centre lines. Higher
            // rows advance faster: 1.2, 1.8, then 2.4 radians a point.
            Vector2 Point(int i) => new(i * 0.28f - 1.4f, (row - 1) * 0.62f + 0.2f * MathF.Sin(i * (1.2f + row * 0.6f)));
            chart.Line(0.1f, ink, [.. Enumerable.Range(0, 11).Select(Point)]);
        }
    }
}
