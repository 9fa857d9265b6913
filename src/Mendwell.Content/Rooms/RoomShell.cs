using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>A room's floor and walls. The walls stand wholly inside its square, so two neighbours share no face.</summary>
internal static class RoomShell
{
    public const float Half = FloorPlan.RoomSize / 2;

    /// <summary>From the centre to the inner face of a wall.</summary>
    public const float Inner = Half - 0.4f;

    public const float FloorTop = 0.05f;

    private const float Jamb = FloorPlan.RoomDoorWidth / 2;
    private const float HalfWall = 2.2f;
    private const float Coping = 0.14f;

    /// <summary>The walls in view face away from the sun, and in full shade their paint would look grey.</summary>
    public static readonly Material Paint = new("Wall paint") { Tinted = 0, Shaded = 0.45f };

    /// <summary>The walls, and the strips along the two far ones where the equipment stands.</summary>
    public static NavArea[] Obstacles() =>
    [
        NavArea.Wall(new(-Half, 0, Inner), new(Half, 0, Half)),
        NavArea.Wall(new(-Half, 0, -Half), new(-Inner, 0, Half)),
        NavArea.Wall(new(Inner, 0, -Half), new(Half, 0, Half)),
        NavArea.Wall(new(-Half, 0, -Half), new(-Jamb, 0, -Inner)),
        NavArea.Wall(new(Jamb, 0, -Half), new(Half, 0, -Inner)),
        NavArea.Furniture(new(0, 0, 4.2f), 2 * Inner, 2.8f),
        NavArea.Furniture(new(4.4f, 0, 0), 2.4f, 2 * Inner),
    ];

    /// <summary>A part with its back to the tall wall: the wall is its z = 0 and the room lies towards -z.</summary>
    public static MeshKit OnFarWall(this MeshKit kit, float x, Action<MeshKit> part) => kit.At(new(x, 0, Inner), part);

    /// <summary>The same against the +x wall.</summary>
    public static MeshKit OnSideWall(this MeshKit kit, float z, Action<MeshKit> part) => kit.At(new(Inner, 0, z), 90, part);

    public static MeshKit AtPatient(this MeshKit kit, RoomStyle style, Action<MeshKit> part) =>
        kit.At(style.Layout.Patient, style.Layout.PatientYaw, part);

    public static MeshKit Walls(this MeshKit kit, RoomStyle style)
    {
        (Color upper, Color lower, Color coping) = style.Tier switch
        {
            0 => (Cream, style.Color.Lighter(0.25f), White),
            1 => (style.Color.Lighter(0.78f), style.Color, White),
            2 => (style.Color.Lighter(0.4f), White, style.Color),
            3 => (style.Color.Lighter(0.15f), style.Deep, Gold.Lighter(0.3f)),
            _ => (Indigo.Darker(0.25f), style.Color, White),
        };
        kit.Walls(upper, lower, coping).OnWall(new(0, 0, Inner), wall => Decorate(wall.Surface(Paint), style));
        kit.OnWall(new(Jamb + 0.9f, 0.62f, -Half), wall => wall.Surface(Materials.Screen).Repeat(style.Tier, new(0.78f, 0, 0), (star, _) =>
            star.Figure(default, Figures.Star(0.42f), style.Tier switch { 1 => White, 2 => style.Deep, _ => Gold })));

        if (style.IsFuturistic)
        {
            kit.Surface(Materials.Screen, glow => glow.Panel(new(Inner - 0.02f, 1.6f, 0), new(2 * Inner, 0.2f), Neon, 90)
                .Mirrored(side => side.Box(new(Jamb + 0.2f, 0, 0.2f - Half), new(0.5f, 1.7f, 0.5f), Neon)));
        }

        return kit;
    }

    public static MeshKit Walls(this MeshKit kit, Color upper, Color lower, Color coping)
    {
        kit.Push().Surface(Paint);
        Wall(new(-Half, 0, Inner), new(Half, FloorPlan.TallWall, Half));
        Wall(new(Inner, 0, -Inner), new(Half, HalfWall, Inner));
        Wall(new(-Half, 0, -Inner), new(-Inner, FloorPlan.LowWall, Inner));
        Wall(new(-Half, 0, -Half), new(-Jamb, FloorPlan.LowWall, -Inner));
        Wall(new(Jamb, 0, -Half), new(Half, FloorPlan.LowWall, -Inner));
        return kit.Pop();

        // Bands without lids, so that no hidden face is drawn.
        void Wall(Vector3 from, Vector3 to)
        {
            Vector2[] plan = Outline.Rectangle(new(to.X - from.X, to.Z - from.Z));
            Vector3[] Ring(float y) => plan.Ring(((from + to) / 2) with { Y = y });

            float dado = MathF.Min(to.Y - Coping, 1.8f);
            kit.Skin(lower, Ring(0), Ring(dado)).Skin(coping, Ring(to.Y - Coping), Ring(to.Y)).Face(coping, Ring(to.Y));
            if (to.Y - Coping > dado)
                kit.Skin(upper, Ring(dado), Ring(to.Y - Coping));
        }
    }

    private static void Decorate(MeshKit wall, RoomStyle style)
    {
        if (style.Tier is 1 or 3)
        {
            Color stripe = style.Color.Lighter(style.Tier == 1 ? 0.62f : 0.35f);
            wall.Repeat(8, new(1.5f, 0, 0), (paper, _) => paper.Patch(new(-5.25f, 3.33f), new(0.75f, 3.04f), stripe, layer: 0));
        }

        Color rail = style.Tier switch { 0 => Walnut, 1 => White, 2 => style.Deep, 3 => Gold, _ => Neon };
        wall.Patch(new(0, 1.8f), new(2 * Half, 0.2f), rail);
    }
}
