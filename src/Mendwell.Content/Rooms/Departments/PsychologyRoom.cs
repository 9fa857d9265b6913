/*
 * Furnishes a psychologist's study by adding a divan, an armchair, books and pictures to the kit.
 * Furnish chooses one leather colour first and passes it to both seats, so that they match. Tier
 * checks then add a lamp, a fish tank and a model star in turn, while the rug goes when the style
 * is futuristic.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A study more than a surgery: a divan, an armchair, books and a rug.</summary>
internal static class PsychologyRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        Color leather = style.Tier switch { < 2 => Walnut, 4 => White, _ => Color.Hex(0xc4694a) };
        // The rug is three stacked discs. Each is 0.01 higher than the last, so that it covers it
        // cleanly, and smaller, which leaves borders 0.3 and 0.4 wide.
        if (!style.IsFuturistic)
            kit.Disc(new(0, 0.09f, -0.2f), 3.6f, style.Deep, 18).Disc(new(0, 0.1f, -0.2f), 3.3f, Cream, 18)
                .Disc(new(0, 0.11f, -0.2f), 2.9f, style.Pale, 18);

        kit.AtPatient(style, divan => Divan(divan, style, leather));
        kit.At(style.Layout.Worker, style.Layout.WorkerYaw, seat => seat.EasyChair(leather, style.Color));
        kit.OnFarWall(3.3f, wall => wall.Shelving(style, 4, style.IsHumble ? 2 : 3, (shelf, row) =>
            shelf.Books(style.IsHumble ? 5 : 8, row)));
        kit.Chart(style, -0.9f, 2.4f, chart => InkBlot(chart, style.Tier < 2 ? Navy : style.Pale)).Diploma(-4, 3.9f);

        if (style.Tier >= 1)
            StandardLamp(kit, style, new(-4.7f, 0, 3.6f));
        if (style.Tier >= 2)
            kit.OnSideWall(0.2f, wall => wall.Worktop(style, 3.6f, top => FishTank(top, style.Tier))).Diploma(-4, 2.7f);
        if (style.Tier >= 3)
            kit.Exhibit(style, new(-4.4f, 0, -0.4f), 0.7f, model => model.Cutout(Figures.Star(1.2f), Gold));
    }

    private static void Divan(MeshKit kit, RoomStyle style, Color leather)
    {
        // The mattress is as thick as it takes to bring its top to Person.BedHeight, so that
        // height must stay above 0.85. The leather base below ends at 0.35 + 0.5 = 0.85, where the
        // mattress begins.
        kit.BoxShadow(default, new(2.6f, 5))
            .Slab(new(0, 0.85f, 0), new(2.6f, Person.BedHeight - 0.85f, 4.9f), style.Color, 0.4f, 0.15f, 2);
        kit.Rod(new(-1.3f, 1.55f, -2.55f), new(1.3f, 1.55f, -2.55f), 0.5f, style.Deep, 8);
        if (style.IsFuturistic)
            kit.Pedestal(style, new(3, 5.4f), 0.88f);
        else
            kit.Box(new(0, 0.35f, -0.15f), new(2.7f, 0.5f, 5.3f), leather, 0.1f).Legs(new(2.2f, 4.5f), 0.35f, style.Frame);

        if (!style.IsHumble)
            kit.Profile(new(1.45f, 0.6f, 0), [new(-2.8f, 0), new(1.2f, 0), new(1, 0.9f), new(-1.2f, 1.8f), new(-2.8f, 1.8f)], 0.4f,
                leather, 0.1f);
    }

    /// <summary>
    /// The upper circles start 0.06 from the axis, so their mirror images don't touch. The middle
    /// patch, drawn once and 0.3 wide, joins the halves into one blot.
    /// </summary>
    private static void InkBlot(MeshKit chart, Color ink) => chart.Mirrored(side => side
        .Circle(new(0.48f, 0.36f), 0.42f, ink).Circle(new(0.32f, -0.36f), 0.32f, ink).Circle(new(0.85f, -0.6f), 0.12f, ink)
        .Circle(new(0.9f, 0.72f), 0.16f, ink))
        .Patch(default, new(0.3f, 1.4f), ink);

    /// <summary>
    /// Only x and z of the given point hold for the pole's top and the shade, whose heights are
    /// fixed; pass a point on the floor.
    /// </summary>
    private static void StandardLamp(MeshKit kit, RoomStyle style, Vector3 at) => kit
        .Cone(at, 0.5f, 0.25f, style.Frame, 0.1f, 6).Rod(at, at with { Y = 2.8f }, 0.09f, style.Frame, 4)
        .Surface(Materials.Lamp, shade => shade.Cone(at with { Y = 2.7f }, 0.75f, 0.95f, style.Light, 0.42f, 8));

    /// <summary>
    /// Furnish passes the tier as the number of fish, so 2 or more. Four of them span 2.1 between
    /// centres on a pane 2.9 wide. Odd ones swim 0.45 higher.
    /// </summary>
    private static void FishTank(MeshKit top, int fish) => top
        .Box(default, new(3, 1.4f, 1.1f), Color.Hex(0x8fdcff)).Box(new(0, 1.4f, 0.35f), new(3.1f, 0.12f, 0.5f), Slate)
        .OnWall(new(0, 0.7f, -0.55f), water => water.Surface(Materials.Screen).Patch(default, new(2.9f, 1.3f), Color.Hex(0x4fbdf5), 0)
            .Patch(new(0, -0.55f), new(2.9f, 0.2f), Cream)
            .Row(fish, 0.7f, (swimmer, i) => swimmer.At(new(0, 0, i % 2 * 0.45f - 0.15f), body => body.Circle(default, 0.2f, Gold)
                .Figure(default, [new(0.1f, 0), new(0.38f, 0.18f), new(0.38f, -0.18f)], Palette.Coral))));
}
