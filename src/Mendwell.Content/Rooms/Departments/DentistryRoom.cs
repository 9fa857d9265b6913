/*
 * Furnishes a dental room around the patient's chair, with more equipment as the tier rises.
 * Furnish places the chair, lamp, tooth and smile chart in every room, and a humble one then gets
 * a trolley and a window and is done. The private methods each shape one piece around its own
 * origin, and Furnish decides where it stands.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A reclining chair under its lamp, a rinsing bowl and a giant tooth.</summary>
internal static class DentistryRoom
{
    /// <summary>The chair from the side: level under the legs, then rising at 45 degrees.</summary>
    private static readonly Vector2[] Recliner =
        [new(1.9f, 0.7f), new(1.9f, 1.05f), new(1.3f, 1.3f), new(-0.35f, 1.3f), new(-2.3f, 3.25f), new(-2.65f, 2.9f), new(-0.55f, 0.8f)];

    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, chair => Chair(chair, style));
        // Shared by the boom and the lamp head, so that moving it keeps the two together.
        var lamp = new Vector3(-0.5f, 4.7f, 2.2f);
        kit.Boom(style, new(1, 0, 3.2f), lamp + new Vector3(0.2f, 0, 0.3f)).LampHead(style, lamp, 0.55f + style.Tier * 0.1f);
        kit.Exhibit(style, new(4, 0, 3.9f), 0.8f + style.Tier * 0.14f, tooth => Tooth(tooth, style));
        kit.Chart(style, -3.2f, 3.4f, Smile);

        if (style.IsHumble)
        {
            kit.Trolley(style, new(4.2f, 0, -0.6f), top => top.Jars(2)).WardWindow(style, 0.8f);
            return;
        }

        kit.OnSideWall(-0.6f, wall => wall.Worktop(style, 4, top => Toothbrush(top.Basin(-1), style)));
        // The profile is radius and height: a foot of 0.45, a stem of 0.25 and a rim of 0.7. The
        // water lies 0.01 above the rim's height.
        kit.Lathe(new(-3.4f, 0, 0.6f), [new(0.45f, 0), new(0.25f, 1.3f), new(0.7f, 1.8f)], White, 8)
            .Disc(new(-3.4f, 1.81f, 0.6f), 0.52f, Palette.Sky, 8);
        if (style.Tier >= 2)
            kit.OnFarWall(-3.2f, wall => wall.Worktop(style, 4, top => top.Jars(4)));
        // The scan takes the window's place at 0.8, so only one of them can be there.
        if (style.Tier >= 3)
            kit.Chart(style, 0.8f, 2.4f, scan => scan.Figure(default, Figures.Tooth(0.8f), Neon));
        else
            kit.WardWindow(style, 0.8f);
        if (style.IsFuturistic)
            kit.RobotArm(style, new(-4.4f, 0, 2.2f), new(-2.9f, 3, 1.6f));
    }

    private static void Chair(MeshKit kit, RoomStyle style)
    {
        kit.Shadow(new(0, 0, -0.3f), new(3, 4.6f)).Profile(default, Recliner, 2.3f, style.Color, 0.12f);
        if (style.Tier < 2)
            kit.Cone(default, 1.1f, 0.8f, Steel, 0.5f, 8);
        else
            kit.At(new(0, 0, 0.3f), foot => foot.Pedestal(style, new(2.7f, 3.4f), 0.8f));

        // The armrests begin at 1.13 from the middle and the chair's side is at 1.15, so they join
        // without a gap.
        if (!style.IsHumble)
            kit.Mirrored(side => side.Box(new(1.3f, 1.1f, 0), new(0.34f, 0.65f, 1.4f), White, 0.1f));
    }

    private static void Tooth(MeshKit kit, RoomStyle style) => kit.Cutout(Figures.Tooth(1), style.Tier == 3 ? Gold : White, face => face
        .Mirrored(side => side.Circle(new(0.3f, 0.42f), 0.1f, Navy).Circle(new(0.52f, 0.2f), 0.11f, Palette.Coral.Lighter(0.4f)))
        .Line(0.07f, Navy, new(-0.22f, 0.18f), new(-0.1f, 0.06f), new(0.1f, 0.06f), new(0.22f, 0.18f)));

    /// <summary>
    /// Teeth 0.42 wide at steps of 0.48 leave gaps of 0.06. The lower row has three because the
    /// mouth narrows downwards: three reach 0.69 from the middle, where the lip is about 0.77 at
    /// their lower edge, and five would reach 1.17.
    /// </summary>
    private static void Smile(MeshKit chart) => chart
        .Figure(default, [new(-1.45f, 0.65f), new(1.45f, 0.65f), new(1.1f, -0.3f), new(0.5f, -0.75f), new(-0.5f, -0.75f),
            new(-1.1f, -0.3f)], Palette.Coral)
        .Row(5, 0.48f, (tooth, _) => tooth.Patch(new(0, 0.26f), new(0.42f, 0.52f), White, 2))
        .Row(3, 0.48f, (tooth, _) => tooth.Patch(new(0, -0.33f), new(0.42f, 0.44f), White, 2));

    /// <summary>
    /// The roll tilts handle and bristles together, and Pop ends it.
    /// </summary>
    private static void Toothbrush(MeshKit top, RoomStyle style) => top
        .Cone(new(1.1f, 0, 0), 0.36f, 0.7f, style.Pale, 0.46f, 8).Push(new(1.1f, 0.3f, 0), roll: -12)
        .Box(default, new(0.2f, 1.7f, 0.2f), Palette.Coral).Box(new(-0.25f, 1.1f, 0), new(0.32f, 0.55f, 0.2f), White).Pop();
}
