/*
 * Builds the free-standing furniture that the department rooms share, as extension methods on the
 * kit. They return the kit so that calls can be chained, and most take the style to set colours,
 * sizes and extra parts. Larger pieces are made from smaller ones: Comforts uses the plant,
 * trolley and robot. Methods that move the origin with Push undo it with Pop before they return,
 * and a new one must do the same or it shifts what its caller draws next.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>Free-standing things that several departments use.</summary>
internal static class RoomEquipment
{
    /// <summary>The spot left of the patient where a tall thing hides nobody.</summary>
    public static readonly Vector3 Showpiece = new(-4.2f, 0, 1.2f);

    /// <summary>What every room gains in its two front corners, tier by tier.</summary>
    public static MeshKit Comforts(this MeshKit kit, RoomStyle style)
    {
        var left = new Vector3(-4.3f, 0, -4.3f);
        var right = new Vector3(4.2f, 0, -4.2f);
        if (!style.IsHumble)
            kit.HousePlant(style, left, 0.7f + style.Tier * 0.04f);

        // Arms are tried from the top, so < 4 means tiers 2 and 3, and the robot is left for tier
        // 4 and up. The plant above is already in the kit, so it appears whichever arm runs.
        return style.Tier switch
        {
            < 2 => kit.Cone(right, 0.45f, 1.1f, Steel, 0.6f, 8).Disc(right with { Y = 1.11f }, 0.48f, Slate, 8).Spot(right, 1, 0.3f),
            < 4 => kit.Trolley(style, right, top => top.Jars(2, style.Department)),
            _ => kit.At(right, 45, robot => Robot(robot, style)),
        };
    }

    /// <summary>
    /// The shadow is drawn before Scale and so multiplies its own radius by scale; after it, the
    /// factor would count twice. Five leaves lean out at 72 degree steps, flattened to 0.4 in
    /// depth, round an upright one. The inner Pop ends a leaf and the last one ends the plant.
    /// </summary>
    public static MeshKit HousePlant(this MeshKit kit, RoomStyle style, Vector3 at, float scale = 1) => kit
        .Push(at).Spot(default, 1.3f * scale, 0.35f).Scale(scale)
        .Cone(default, 0.5f, 1.1f, style.Tier < 2 ? Color.Hex(0xe08a5a) : style.Tier == 3 ? Gold : White, 0.72f, 8)
        .Around(5, leaf => leaf.Push(new(0, 1, 0.1f), pitch: 30).Scale(new Vector3(1, 1, 0.4f))
            .Lathe(default, [new(0.1f, 0), new(0.6f, 1.1f), new(0, 2)], Palette.Green, 4).Pop())
        .Lathe(new(0, 1.1f, 0), [new(0.1f, 0), new(0.42f, 1.3f), new(0, 2.2f)], Palette.Grass, 4)
        .Pop();

    /// <summary>
    /// The top board ends at 1.35 + 0.15 = 1.5, with the mat at 1.51 and the contents at 1.52. The
    /// small steps keep the faces from coinciding, and onTop can treat y = 0 as the surface.
    /// </summary>
    public static MeshKit Trolley(this MeshKit kit, RoomStyle style, Vector3 at, Action<MeshKit> onTop) => kit
        .Push(at).BoxShadow(default, new(1.5f, 1.1f), 0.4f).Legs(new(1.4f, 1), 1.4f, style.Frame)
        .Box(new(0, 0.4f, 0), new(1.5f, 0.12f, 1.1f), style.Pale).Box(new(0, 1.35f, 0), new(1.75f, 0.15f, 1.35f), White)
        .Tile(new(0, 1.51f, 0), new(1.5f, 1.1f), style.Pale).At(new(0, 1.52f, 0), onTop).Pop();

    /// <summary>
    /// Leaves turn 25 degrees by turns to make a zigzag. Turned so, a 1.2 wide leaf covers 1.2 *
    /// cos 25, or about 1.09, which just fills the spacing of 1.08. Change the width, angle and
    /// spacing together to keep the edges meeting.
    /// </summary>
    public static MeshKit FoldingScreen(this MeshKit kit, RoomStyle style, Vector3 at) => kit.At(at, 45, screen => screen
        .Shadow(default, new(3.6f, 1.4f))
        .Row(3, 1.08f, (leaf, i) => leaf.Push(default, i % 2 == 0 ? 25 : -25)
            .Box(new(0, 0.1f, 0), new(1.2f, 3.1f, 0.12f), style.Frame).Panel(new(0, 1.75f, -0.07f), new(0.95f, 2.6f), style.Pale).Pop()));

    /// <summary>A weighted stand whose jointed arm reaches to a point.</summary>
    public static MeshKit Boom(this MeshKit kit, RoomStyle style, Vector3 foot, Vector3 tip)
    {
        float thickness = 0.1f + style.Tier * 0.035f;
        // The elbow is straight above the foot and 0.3 higher than the tip, so the post stays
        // upright and the arm slopes down to whatever it holds.
        Vector3 elbow = foot with { Y = tip.Y + 0.3f };
        Color color = style.Tier < 2 ? Steel : White;
        return kit.Cone(foot, 0.65f, 0.35f, Slate, 0.3f, 8).Spot(foot, 1.1f, 0.3f)
            .Rod(foot, elbow, thickness, color).Rod(elbow, tip, thickness, color).Sphere(elbow, thickness + 0.15f, style.Color, 5);
    }

    /// <summary>A round lamp whose lit face is turned towards the camera's side.</summary>
    public static MeshKit LampHead(this MeshKit kit, RoomStyle style, Vector3 at, float radius, float yaw = 45) => kit
        .Push(at, yaw, pitch: -82).Cone(new(0, -0.45f, 0), radius * 0.5f, 0.45f, White, radius, 12)
        .Disc(new(0, 0.01f, 0), radius * 0.88f, style.Deep, 12).Surface(Materials.Screen)
        .Around(radius > 0.8f ? 6 : 0, bulb => bulb.Disc(new(0, 0.02f, radius * 0.58f), radius * 0.22f, style.Light, 6))
        .Disc(new(0, 0.02f, 0), radius > 0.8f ? radius * 0.28f : radius * 0.7f, style.Light, 10).Pop();

    /// <summary>A machine arm that bends over to a tool with a glowing point.</summary>
    public static MeshKit RobotArm(this MeshKit kit, RoomStyle style, Vector3 foot, Vector3 tool)
    {
        Vector3 shoulder = foot with { Y = 1.4f };
        // The elbow is 15% of the way to the tool and 1.3 above it, so the arm rises first and
        // then bends over. With the foot at (-3.8, 0, -1.2) and the tool at (-1.8, 2.5, -0.5), it
        // lies near (-3.5, 3.8, -1.1) and the wrist at height 3.3, straight above the tool.
        Vector3 elbow = Vector3.Lerp(foot, tool, 0.15f) with { Y = tool.Y + 1.3f };
        Vector3 wrist = tool with { Y = tool.Y + 0.8f };
        return kit.Cone(foot, 0.75f, 1.2f, White, 0.45f, 8).Spot(foot, 1.3f, 0.35f).Sphere(shoulder, 0.5f, style.Color, 5)
            .Rod(shoulder, elbow, 0.27f, White).Sphere(elbow, 0.42f, style.Color, 5).Rod(elbow, wrist, 0.22f, White)
            .Sphere(wrist, 0.34f, Slate, 5).Surface(Materials.Screen, glow => glow.Cone(tool, 0, 0.6f, Neon, 0.2f, 5));
    }

    /// <summary>A model on a plinth, turned to the camera. At the last tier it floats in a cone of light.</summary>
    public static MeshKit Exhibit(this MeshKit kit, RoomStyle style, Vector3 at, float scale, Action<MeshKit> model)
    {
        kit.Push(at, 45).Spot(default, 1.6f, 0.35f).Cylinder(default, 0.9f, 0.9f, style.Body, 10);
        kit.Trim(style, trim => trim.Cylinder(new(0, 0.9f, 0), 0.75f, 0.14f, style.Accent, 10));
        if (style.IsFuturistic)
            kit.Surface(Materials.Glass, light => light.Cone(new(0, 1, 0), 0.6f, 1.2f, Neon.WithAlpha(0.35f), 1.2f, 10));
        // Models are built about their own middle and should reach no lower than -1. Raising by 1
        // + scale before scaling brings that -1 to height 1, on the plinth, for any scale: at 0.95
        // the middle is at 1.95. The futuristic 1.9 lifts it clear. Two Pops match the Push here
        // and the first one above.
        return kit.Push(new(0, (style.IsFuturistic ? 1.9f : 1) + scale, 0)).Scale(scale).Add(model).Pop().Pop();
    }

    /// <summary>An upright figure with some thickness, leaning back a little so that the camera sees its face.</summary>
    public static MeshKit Cutout(this MeshKit kit, Vector2[] outline, Color color, Action<MeshKit>? face = null) => kit
        .Push(new(0, 0, 0.3f), pitch: -72).Prism(default, outline, 0.6f, color, 0.12f).At(new(0, 0.6f, 0), front => face?.Invoke(front))
        .Pop();

    /// <summary>A thick upright ring round the z axis, which reaches from its centre towards -z.</summary>
    public static MeshKit Hoop(this MeshKit kit, Vector3 centre, float inner, float outer, float depth, Color color, int sides = 14)
    {
        // Oval is given a full width, hence the doubled radius.
        Vector3[] Ring(float radius, float y) => Outline.Oval(new(2 * radius), sides).Ring(new(0, y, 0));
        // The rings are built lying flat and stacked in y; the pitch of -90 then stands them up
        // and turns +y to -z. Their order makes the outer wall, the front and the inner wall in
        // turn, so keep it when changing the shape.
        return kit.Push(centre, pitch: -90).Skin(color, Ring(outer, 0), Ring(outer, depth), Ring(inner, depth), Ring(inner, 0)).Pop();
    }

    /// <summary>
    /// The bag ends at 2.7 + 0.95 = 3.65, just under the crossbar at 3.7. The pole's top is a fixed
    /// height while the bar and bag are offsets from at, so pass a point on the floor.
    /// </summary>
    public static MeshKit DripStand(this MeshKit kit, Vector3 at, Color fluid) => kit
        .Cone(at, 0.5f, 0.25f, Slate, 0.1f, 6).Rod(at, at with { Y = 3.8f }, 0.08f, Steel, 4)
        .Box(at + new Vector3(-0.2f, 3.7f, 0), new(0.8f, 0.1f, 0.1f), Steel)
        .Box(at + new Vector3(-0.45f, 2.7f, 0), new(0.6f, 0.95f, 0.3f), fluid, 0.1f);

    /// <summary>A monitor on a cabinet, showing a heartbeat.</summary>
    public static MeshKit VitalsCart(this MeshKit kit, RoomStyle style, Vector3 at, float yaw, float scale = 1.2f) => kit
        .Push(at, yaw).BoxShadow(default, new(1.4f, 1.1f)).Box(default, new(1.4f, 1.8f, 1.1f), style.Body, 0.12f)
        .OnWall(new(0, 1.2f, -0.55f), front => front.Row(3, 0.38f, (knob, i) => knob.Circle(default, 0.14f, RoomFurniture.Label(i))))
        .Monitor(style, new(0, 1.8f, -0.1f), screen => screen.Trace(1.2f, 0.36f, Pulse), scale).Pop();

    /// <summary>
    /// Smooth is switched off after the body and arms, so the boxy head keeps its edges. The face
    /// is drawn at z = -0.5, the front of a head 1 deep.
    /// </summary>
    private static void Robot(MeshKit kit, RoomStyle style) => kit
        .Spot(default, 1.2f, 0.4f).Smooth().Lathe(default, [new(0.2f, 0.4f), new(0.7f, 1.1f), new(0.55f, 1.7f)], White, 8)
        .Mirrored(side => side.Ellipsoid(new(0.85f, 1.25f, 0), new(0.18f, 0.42f, 0.22f), style.Color, 5)).Smooth(false)
        .Box(new(0, 1.8f, 0), new(1.4f, 1.05f, 1), White, 0.22f).Cone(new(0, 2.85f, 0), 0.16f, 0.5f, style.Color, sides: 4)
        .OnWall(new(0, 2.22f, -0.5f), face => face.Surface(Materials.Screen).Patch(default, new(1, 0.66f), Navy, 0)
            .Mirrored(side => side.Patch(new(0.22f, 0), new(0.18f, 0.34f), Neon)));
}
