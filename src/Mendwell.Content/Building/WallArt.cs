/*
 * Draws flat decorations into a mesh kit that the caller has already moved to the wall. As they
 * look towards -z, a smaller z is nearer the viewer, and layers are stepped by a few hundredths so
 * that they do not share a plane. Round shapes are drawn lying down inside a Push that tips them
 * upright, and Pop must follow so that later shapes are not tipped as well.
 */
namespace Mendwell.Content;

/// <summary>What hangs on a tall wall. Each is drawn from the foot of the wall's face, and looks towards -z.</summary>
public static class WallArt
{
    private static readonly Color Display = Color.Hex(0x24365e);

    /// <summary>Drawn from the middle of its glass. The number is a label of its own.</summary>
    public static void NumberScreen(MeshKit kit) => kit
        .Box(new(0, -1.1f, 0.17f), new(4, 2.2f, 0.3f), Palette.Ink, 0.08f)
        .Surface(Materials.Screen)
        .Panel(default, new(3.65f, 1.85f), Display)
        .Panel(new(-1.1f, 0.35f, -0.03f), new(0.56f, 0.56f), Palette.Teal, radius: 0.27f)
        .Panel(new(-1.1f, -0.35f, -0.03f), new(0.9f, 0.65f), Palette.Teal, radius: 0.25f);

    /// <summary>
    /// Nine slats run from x = -2.4 to 2.4. The cross starts at z = -0.2, which is the front of the
    /// tipped cylinder.
    /// </summary>
    public static void Emblem(MeshKit kit) => kit
        .Panel(new(0, 3.35f, -0.03f), new(6, 2.7f), HallFittings.Wood, radius: 0.3f)
        .Repeat(9, new(0.6f, 0, 0), (k, _) => k.Panel(new(-2.4f, 3.35f, -0.05f), new(0.1f, 2.7f), HallFittings.Wood.Darker(0.12f)))
        .Push(new(0, 3.4f, 0), pitch: -90).Cylinder(default, 1.2f, 0.2f, Color.White, 16).Pop()
        .Relief(new(0, 3.4f, -0.2f), Outline.Cross(1.6f), 0.12f, Palette.Teal);

    /// <summary>
    /// Inside the Push, y points out of the wall and z points up. The long hand therefore stands
    /// upright, and the heights 0.15, 0.17 and 0.19 stack the face and hands outwards.
    /// </summary>
    public static void Clock(MeshKit kit) => kit
        .Push(new(0, 3.7f, 0), pitch: -90)
        .Cylinder(default, 0.8f, 0.15f, Palette.Coral, 14)
        .Disc(new(0, 0.17f, 0), 0.64f, Color.White)
        .Stripe(new(0, 0.19f, 0), new(0, 0.19f, 0.52f), 0.1f, Palette.Ink)
        .Stripe(new(0, 0.19f, 0), new(0.34f, 0.19f, -0.14f), 0.1f, Palette.Ink)
        .Pop();

    /// <summary>Hills under a sun, in a department's colour.</summary>
    public static Action<MeshKit> Poster(int department) => kit => kit
        .Box(new(0, 2.3f, -0.04f), new(1.9f, 2.2f, 0.1f), HallFittings.Wood)
        .Panel(new(0, 3.4f, -0.11f), new(1.6f, 1.9f), Palette.Departments[department].Lighter(0.7f))
        .Panel(new(0.35f, 3.9f, -0.13f), new(0.5f, 0.5f), Palette.Yellow, radius: 0.24f)
        .Face(Palette.Departments[department], new(-0.8f, 2.45f, -0.13f), new(-0.25f, 3.6f, -0.13f), new(0.5f, 2.45f, -0.13f))
        .Face(Palette.Teal, new(-0.2f, 2.45f, -0.15f), new(0.35f, 3.15f, -0.15f), new(0.8f, 2.45f, -0.15f));

    /// <summary>The manager's wall of screens: takings, a pulse and the wards.</summary>
    public static void Charts(MeshKit kit)
    {
        // Offsets from the middle of the centre screen, across and up.
        Vector2[] pulse = [new(-1.3f, 0), new(-0.6f, 0), new(-0.3f, 0.7f), new(0.1f, -0.6f), new(0.4f, 0.1f), new(1.3f, 0.1f)];
        // The three displays are 3.05 wide and 3.25 apart, which leaves a gap of 0.2 between them.
        kit.Box(new(0, 1.9f, -0.12f), new(10, 2.8f, 0.25f), Palette.Ink, 0.08f)
            .Surface(Materials.Screen)
            .Repeat(3, new(3.25f, 0, 0), (k, _) => k.Panel(new(-3.25f, 3.3f, -0.27f), new(3.05f, 2.4f), Display));
        // A bar's centre rises by half of what its height gains, so the feet stay level: 2.55 -
        // 0.25 and 3.23 - 0.93 are both 2.3.
        for (int i = 0; i < 5; i++)
            kit.Panel(new(-4.3f + 0.52f * i, 2.55f + 0.17f * i, -0.3f), new(0.36f, 0.5f + 0.34f * i), Palette.Green.Lighter(0.07f * i));
        // Three rows of three from the bottom, which need at least nine department colours.
        for (int i = 0; i < 9; i++)
            kit.Panel(new(2.35f + 0.9f * (i % 3), 2.6f + 0.7f * (i / 3), -0.3f), new(0.72f, 0.5f), Palette.Departments[i]);

        Vector3[] line = pulse.Ring(default);
        kit.Push(new(0, 3.3f, -0.3f), pitch: -90);
        // Starts at 1 to join each point to the one before, and leaves the last unjoined to the
        // first.
        for (int i = 1; i < line.Length; i++)
            kit.Stripe(line[i - 1], line[i], 0.14f, Palette.Teal.Lighter(0.3f));
        kit.Pop();
    }
}
