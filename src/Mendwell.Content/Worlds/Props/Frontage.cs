namespace Mendwell.Content;

/// <summary>What is put on a wall that stands at z = 0 and faces -z. A higher layer lies in front of a lower one.</summary>
internal static class Frontage
{
    /// <summary>Takes only some of the shade, which would turn a warm wall to mud.</summary>
    public static readonly Material Plaster = new("Plaster") { Shaded = 0.6f };

    private const float LayerDepth = 0.03f;

    public static MeshKit Pane(this MeshKit kit, float x, float foot, float width, float height, Color color, int layer = 1)
    {
        (float left, float right, float z) = (x - width / 2, x + width / 2, -LayerDepth * layer);
        return kit.Face(color, new(left, foot, z), new(left, foot + height, z), new(right, foot + height, z), new(right, foot, z));
    }

    /// <summary>The corners of an opening with a round top, clockwise from its left foot.</summary>
    public static Vector2[] Arch(float x, float width, float height) =>
    [
        new(x - width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => new Vector2(x, height - width / 2) + Outline.Heading(30 * i - 90) * width / 2),
        new(x + width / 2, 0),
    ];

    public static MeshKit Archway(this MeshKit kit, float x, float foot, float width, float height, Color color, int layer = 2) =>
        kit.Face(color, [.. Arch(x, width, height).Select(point => new Vector3(point.X, foot + point.Y, -LayerDepth * layer))]);

    public static MeshKit Arcade(this MeshKit kit, float width, Color stone)
    {
        int arches = (int)(width / 3.8f);
        return kit.Pane(0, 0, width, 4.8f, stone).Surface(Materials.Window, wall => wall.Repeat(arches, new(width / arches, 0, 0), (k, _) =>
            k.Archway((width / arches - width) / 2, 0, 2.6f, 4, stone.Darker(0.55f))));
    }

    /// <summary>Slopes down and out from a point on the wall.</summary>
    public static MeshKit Awning(this MeshKit kit, Vector3 top, float width, Color color, int stripes)
    {
        Vector3 step = Vector3.UnitX * width / stripes;
        Vector3 high = top - Vector3.UnitX * width / 2;
        Vector3 low = high + new Vector3(0, -0.8f, -1.5f);
        Vector3 hem = low - Vector3.UnitY * 0.45f;
        return kit.Repeat(stripes, step, (k, i) => k
            .Face(i % 2 == 0 ? color : Color.White, low, high, high + step, low + step)
            .Face(i % 2 == 0 ? color : Color.White, hem, low, low + step, hem + step));
    }

    /// <summary>Two slopes with eaves over gables in the wall's colour. The ridge runs along x.</summary>
    public static MeshKit Gabled(this MeshKit kit, Vector3 at, Vector3 size, Color wall, Color tiles, int courses = 1)
    {
        const float Eaves = 0.7f;
        const float Thickness = 0.4f;
        kit.Surface(Plaster, k => k.Roof(at, size, wall));
        foreach (int yaw in new[] { 0, 180 })
        {
            Vector3 ridge = new(-size.X / 2 - Eaves, size.Y + Thickness, 0);
            Vector3 fall = new Vector3(0, -size.Y, -size.Z / 2) * (1 + 2 * Eaves / size.Z);
            (Vector3 along, Vector3 down) = (Vector3.UnitX * -2 * ridge.X, -Vector3.UnitY * Thickness);
            (Vector3 edge, Vector3 course) = (ridge + fall, fall / courses);
            kit.Push(at, yaw)
                .Repeat(courses, course, (k, i) =>
                    k.Face(tiles.Darker(i % 2 * 0.06f), ridge + course, ridge, ridge + along, ridge + along + course))
                .Face(Color.White, edge + down, edge, edge + along, edge + along + down)
                .Face(Color.White, ridge + down, ridge, edge, edge + down)
                .Face(Color.White, edge + along + down, edge + along, ridge + along, ridge + along + down)
                .Pop();
        }

        return kit;
    }

    /// <summary>A flat roof inside a parapet that stands out a little from the walls below.</summary>
    public static MeshKit Cornice(this MeshKit kit, Vector3 top, Vector3 walls, Color stone, Color roof) => kit
        .Box(top, new(walls.X + 0.7f, 0.7f, walls.Z + 0.7f), stone)
        .Tile(top + Vector3.UnitY * 0.72f, new(walls.X - 0.8f, walls.Z - 0.8f), roof);
}
