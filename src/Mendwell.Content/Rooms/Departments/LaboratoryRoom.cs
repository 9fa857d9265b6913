/*
 * Furnishes a laboratory by adding benches, glassware and instruments to the kit. Furnish puts
 * flasks and a microscope on the far worktop for any style, and a humble room returns after a
 * trolley, a stool and a window. Richer rooms go on to a centrifuge bench, then get jars below
 * tier 3 or a tank and a helix from it. TestTubes serves both paths, on the trolley and on the
 * bench.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>Benches of flasks, a microscope, a centrifuge and at last a tank of something bubbling.</summary>
internal static class LaboratoryRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, seat => seat.ClinicChair(style));
        kit.OnFarWall(-1.8f, wall => wall.Worktop(style, 7, top => top
            .At(new(-1.8f, 0, 0), left => Flasks(left, Math.Min(2 + style.Tier, 3)))
            .At(new(1.6f, 0, 0), right => Microscope(right, style))));
        kit.Chart(style, -3.2f, 3.6f, Molecule);

        if (style.IsHumble)
        {
            kit.Trolley(style, new(4.2f, 0, 0), TestTubes).Stool(style, new(3.6f, 0, 3.6f)).WardWindow(style, 3.4f);
            return;
        }

        // The inner At runs first and hands back the worktop's kit, so the tubes stand at 1.1 and
        // the centrifuge moves itself to -1.1 from the same middle.
        kit.OnSideWall(-0.5f, wall => wall.Worktop(style, 4.4f, top => Centrifuge(top.At(new(1.1f, 0, 0), TestTubes), style)));
        if (style.Tier < 3)
            kit.OnFarWall(3.8f, wall => wall.Shelving(style, 3, style.Tier + 1, (shelf, row) => shelf.Jars(3, row)));
        else
            kit.At(new(3.9f, 0, 3.9f), corner => Tank(corner, style)).Exhibit(style, RoomEquipment.Showpiece, 0.8f, Helix);
    }

    /// <summary>
    /// The neck starts at height 0.6 with radius 0.28 and 7 sides, just as the cone ends, so the
    /// two join without a step.
    /// </summary>
    private static void Flasks(MeshKit top, int count) => top.Row(count, 1.1f, (flask, i) => flask
        .Cone(default, 0.5f, 0.6f, RoomFurniture.Label(i * 2 + 3), 0.28f, 7)
        .Lathe(new(0, 0.6f, 0), [new(0.28f, 0), new(0.14f, 0.3f), new(0.17f, 0.65f)], Color.Hex(0xdff4ff), 7));

    private static void TestTubes(MeshKit top) => top.Box(default, new(1.5f, 0.35f, 0.5f), Slate)
        .Row(4, 0.35f, (tube, i) => tube.Cylinder(default, 0.13f, 1, RoomFurniture.Label(i), 5));

    /// <summary>
    /// Scale comes first so that it covers the whole instrument. It has no Pop here, so call this
    /// inside an At, as Furnish does. The two rods share the joint at (0.25, 1.6, 0).
    /// </summary>
    private static void Microscope(MeshKit top, RoomStyle style) => top
        .Scale(1 + style.Tier * 0.1f).Box(default, new(1.2f, 0.2f, 0.9f), Slate).Box(new(0.4f, 0.2f, 0), new(0.3f, 1.2f, 0.36f), Steel)
        .Box(new(-0.1f, 0.5f, 0), new(0.8f, 0.1f, 0.7f), Navy).Rod(new(-0.2f, 0.8f, 0), new(0.25f, 1.6f, 0), 0.22f, White)
        .Rod(new(0.25f, 1.6f, 0), new(0.45f, 1.95f, 0), 0.14f, Navy);

    private static void Centrifuge(MeshKit top, RoomStyle style) => top
        .Push(new(-1.1f, 0, 0)).Cylinder(default, 0.78f, 0.75f, Steel, 10, 0.12f).Disc(new(0, 0.76f, 0), 0.58f, Navy, 10)
        .Around(6, rotor => rotor.Disc(new(0, 0.77f, 0.36f), 0.13f, style.Pale, 5)).Pop();

    /// <summary>
    /// The parts stack by height: the base ends at 1, the fluid at 3.8 and the cap at 4.3. The
    /// bubbles are drawn at 1.12 from the axis, just outside the fluid's 1.1 radius, or the fluid
    /// would hide them.
    /// </summary>
    private static void Tank(MeshKit kit, RoomStyle style) => kit
        .Spot(default, 2.1f, 0.35f).Cylinder(default, 1.4f, 1, White, 10, 0.15f).Cylinder(new(0, 3.8f, 0), 1.3f, 0.5f, White, 10, 0.2f)
        .Trim(style, trim => trim.Cylinder(new(0, 4.3f, 0), 0.6f, 0.2f, style.Accent, 8))
        .Surface(Materials.Lamp).Cylinder(new(0, 1, 0), 1.1f, 2.8f, Color.Hex(0x8dff6a), 10).Surface(Materials.Screen)
        .Push(default, 45).OnWall(new(0, 1.4f, -1.12f), glass => glass.Repeat(4, new(0, 0, 0.55f), (bubble, i) =>
            bubble.Circle(new(i % 2 * 0.6f - 0.3f, 0), 0.14f + i * 0.03f, White))).Pop();

    /// <summary>
    /// The rungs climb from -0.8 to 1.45 and turn 38 degrees at a time. The lowest cubes start at
    /// -0.92, above the -1 that Exhibit puts at the top of its plinth.
    /// </summary>
    private static void Helix(MeshKit kit) => kit.Repeat(6, new(0, 0.45f, 0), (rung, i) => rung.At(new(0, -0.8f, 0), i * 38, turn => turn
        .Box(default, new(1.2f, 0.12f, 0.12f), White).Box(new(0.65f, -0.12f, 0), new(0.36f), Palette.Coral)
        .Box(new(-0.65f, -0.12f, 0), new(0.36f), Palette.Sky)));

    private static void Molecule(MeshKit chart)
    {
        Vector2[] atoms = [new(-1.3f, 0), new(-0.6f, 0.6f), new(0.1f, 0), new(0.8f, 0.6f), new(1.35f, 0.05f)];
        chart.Line(0.12f, Steel, atoms);
        for (int i = 0; i < atoms.Length; i++)
            chart.Circle(atoms[i], 0.3f, RoomFurniture.Label(i), 4);
    }
}
