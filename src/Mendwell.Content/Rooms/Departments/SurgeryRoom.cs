/*
 * Furnishes an operating theatre by adding a table, lamps, basins and gas bottles to the kit.
 * Furnish has no early return: its tier checks add up, and only the last choice swaps the
 * instrument trolley for a robot arm. Lamp joins a stand and a lamp head from RoomEquipment.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>The theatre: a table under big lamps, trolleys of instruments and finally a pair of robot arms.</summary>
internal static class SurgeryRoom
{
    public static void Furnish(MeshKit kit, RoomStyle style)
    {
        kit.AtPatient(style, table => table.Couch(style)).DripStand(new(3.9f, 0, -2), Palette.Coral);
        Lamp(kit, style, new(3.6f, 0, 2.2f), new(2.4f, 4.9f, 1), 0.85f + style.Tier * 0.1f);
        kit.OnFarWall(-3.3f, wall => wall.Worktop(style, 4, top => top.Basin(-1).Basin(1)));
        // The trace leaves -3.3 in richer rooms because the window added from tier 1 takes that
        // position.
        kit.Chart(style, style.IsHumble ? -3.3f : 1.4f, 4, chart => chart.Trace(3.4f, 0.7f, style.Tier < 2 ? style.Deep : Pulse));
        kit.At(new(4.6f, 0, 4.7f), corner => corner.Row(style.IsHumble ? 1 : 2, 0.95f, GasBottle));

        if (style.Tier >= 1)
            kit.VitalsCart(style, new(4.6f, 0, 0.2f), 80, 1).WardWindow(style, -3.3f);
        // The radius is 0.83 at tier 2, just over the 0.8 above which LampHead draws its ring of
        // six bulbs. A smaller base would give one plain light.
        if (style.Tier >= 2)
            Lamp(kit, style, new(-2.6f, 0, 3.2f), new(-2.4f, 4.7f, 2.2f), 0.65f + style.Tier * 0.09f);
        if (style.Tier >= 3)
            kit.RobotArm(style, new(-3.8f, 0, -1.2f), new(-1.8f, 2.5f, -0.5f));
        if (style.IsFuturistic)
            kit.RobotArm(style, new(2.2f, 0, -3.3f), new(1.4f, 2.4f, -2.2f));
        else
            kit.Trolley(style, new(-4, 0, 1), Instruments);
    }

    /// <summary>
    /// The arm ends 0.3 behind the head in x and z, so it doesn't cross the lit face.
    /// </summary>
    private static void Lamp(MeshKit kit, RoomStyle style, Vector3 foot, Vector3 head, float radius) =>
        kit.Boom(style, foot, head + new Vector3(0.3f, 0, 0.3f)).LampHead(style, head, radius);

    private static void Instruments(MeshKit tray) =>
        tray.Row(4, 0.33f, (tool, i) => tool.Box(default, new(0.12f, 0.07f, 0.6f + i % 2 * 0.25f), Slate));

    private static void GasBottle(MeshKit kit, int index) => kit
        .Lathe(default, [new(0.42f, 0), new(0.42f, 2.1f), new(0.15f, 2.5f)], index == 0 ? Palette.Green : Palette.Sky, 7)
        .Box(new(0, 2.5f, 0), new(0.4f, 0.25f, 0.2f), Steel);
}
