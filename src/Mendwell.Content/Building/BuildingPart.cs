/*
 * Shapes a still piece of the building once, as a single mesh with a list of navigation areas, and
 * hands out nodes that share that mesh. Shared looks the part up by name and neighbourhood; on a
 * miss it makes one, runs the caller's callback on it, turns Kit into the mesh and stores the
 * result. The drawing methods belong inside that callback: they draw into Kit, and Wall and Put
 * also record an area through Declare. Shapes drawn straight into Kit add no area. Kit is null
 * once the mesh exists, so a part cannot be drawn on later.
 */
namespace Mendwell.Content;

/// <summary>A piece of the hospital that stands still: one mesh, and the floors and obstacles that go with it. Stages share them.</summary>
public sealed class BuildingPart
{
    public const float FloorLevel = 0.04f;

    /// <summary>
    /// Two callers that use one name in the same neighbourhood get the first caller's shape, so
    /// whatever a shape depends on must be in its name, as the ward number is in "Site 3".
    /// </summary>
    private static readonly Dictionary<(string, Neighbourhood), BuildingPart> Made = [];
    private static readonly Color Pane = Color.Hex(0xaee0fa);

    private readonly List<(NavKind Kind, Bounds Box)> areas = [];
    private Mesh mesh = null!;

    private BuildingPart(Neighbourhood place) => Place = place;

    /// <summary>There only while the part is being shaped.</summary>
    public MeshKit Kit { get; private set; } = new();

    internal Neighbourhood Place { get; }

    internal HospitalStyle Style => Place.Style;

    /// <summary>A node for the part of that name, which is shaped on its first use in each world.</summary>
    public static Node Shared(string name, Action<BuildingPart> shape)
    {
        Neighbourhood place = Towns.Current;
        if (!Made.TryGetValue((name, place), out BuildingPart? part))
        {
            part = new BuildingPart(place);
            shape(part);
            (part.mesh, part.Kit) = (part.Kit.ToMesh(), null!);
            // Stored only after shaping succeeds, so a callback that throws leaves no half-made
            // part behind and the next call starts again.
            Made[(name, place)] = part;
        }

        return part.mesh.ToNode(name).With(part.areas.Select(area => new NavArea(area.Kind, area.Box)));
    }

    public static Bounds Between(Vector3 corner, Vector3 opposite) => new Bounds(corner, corner).Including(opposite);

    public BuildingPart Declare(NavKind kind, Vector3 corner, Vector3 opposite)
    {
        areas.Add((kind, Between(corner, opposite)));
        return this;
    }

    /// <summary>A flat rectangle on the ground. Each layer lies on the one before.</summary>
    public BuildingPart Paint(Vector3 corner, Vector3 opposite, Color color, int layer = 0, float radius = 0)
    {
        Bounds box = Between(corner, opposite);
        Kit.Tile(box.Centre with { Y = FloorLevel + 0.012f * layer }, new Vector2(box.Size.X, box.Size.Z), color, radius);
        return this;
    }

    /// <summary>Tiles of two colours, as near to a size as fits.</summary>
    public BuildingPart Chequer(
        Vector3 corner, Vector3 opposite, Color one, Color other, float width = 3, float depth = 3, Color? inlay = null)
    {
        Bounds box = Between(corner, opposite);
        (int columns, int rows) = (Math.Max(1, (int)MathF.Round(box.Size.X / width)), Math.Max(1, (int)MathF.Round(box.Size.Z / depth)));
        // The rounded counts stretch or shrink the tiles to fill the area exactly: 10 by 7 at size
        // 3 gives 3 columns and 2 rows, so tiles of 3.33 by 3.5.
        Vector3 tile = box.Size / new Vector3(columns, 1, rows);
        for (int i = 0; i < columns * rows; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            Vector3 from = box.Min + tile * new Vector3(column, 0, row);
            Paint(from, from + tile, (row + column) % 2 == 0 ? one : other);
            // The inlay sits on the tile's lower corner, where four tiles meet; skipping row 0 and
            // column 0 keeps it off the outer edge.
            if (inlay is { } diamond && row > 0 && column > 0)
                Kit.Disc(new(from.X, FloorLevel + 0.006f, from.Z), 0.5f, diamond, 4);
        }

        return this;
    }

    /// <summary>The world's own flooring.</summary>
    public BuildingPart Tiles(Vector3 corner, Vector3 opposite) =>
        Chequer(corner, opposite, Style.Floor.One, Style.Floor.Other, Style.TileSize.X, Style.TileSize.Y, Style.Inlay);

    /// <summary>A wall along the middle line given, with a band of colour at its foot.</summary>
    public BuildingPart Wall(Vector3 from, Vector3 to, float height, Color? band = null)
    {
        // The wall is thickened across its run: along X if both ends share an X, along Z
        // otherwise. It must follow one axis, because the box round a slanting line would fill the
        // whole rectangle between its ends.
        Vector3 half = (from.X == to.X ? Vector3.UnitX : Vector3.UnitZ) * FloorPlan.WallThickness / 2;
        Bounds box = Between(from - half, to + half);
        var lip = new Vector3(0.08f, 0, 0.08f);
        (float dado, float top) = (height > FloorPlan.LowWall ? 1.5f : 0.6f, height - 0.18f);
        Kit.Block(box.Min, box.Max with { Y = dado }, band ?? Style.Trim)
            .Block(box.Min with { Y = dado }, box.Max with { Y = top }, Style.Plaster)
            .Block((box.Min - lip) with { Y = top }, (box.Max + lip) with { Y = height }, Style.Coping)
            .BoxShadow(box.Centre, new Vector2(box.Size.X, box.Size.Z), 0.7f, 0.2f);
        // Centre minus half is the middle of the west or south face, the only one that gets posts
        // and mortar lines. Facing draws into Kit while this placement is in force.
        Kit.At(box.Centre - half, from.X == to.X ? Fitting.FacingWest : 0, _ => Facing(Vector3.Distance(from, to), dado, top));
        return Declare(NavKind.Wall, box.Min, box.Max);
    }

    /// <summary>On the face of a tall wall, above the point given.</summary>
    public BuildingPart Window(Vector3 at, float yaw, float width = 4.4f)
    {
        Kit.At(at, yaw, kit => kit
            .Box(new(0, 1.85f, -0.12f), new(width + 0.7f, 0.18f, 0.5f), Color.White)
            .Panel(new(0, 3.2f, -0.03f), new(width + 0.4f, 2.5f), Color.Hex(0xc9d4ea))
            .Surface(Materials.Window)
            .Mirrored(k => k.Panel(new(width / 4 + 0.04f, 3.2f, -0.06f), new(width / 2 - 0.08f, 2.1f), Pane))
            .Face(Pane.Lighter(0.5f),
                new(-1.5f, 2.15f, -0.09f), new(-0.8f, 4.25f, -0.09f), new(-0.3f, 4.25f, -0.09f), new(-1, 2.15f, -0.09f)));
        return this;
    }

    public BuildingPart Put(Fitting fitting, Vector3 at, float yaw = 0)
    {
        var footprint = new Vector2(fitting.Width, fitting.Depth);
        Kit.Push(at, yaw).Add(fitting.Shape).Pop();
        if (fitting.CastsShadow)
            Kit.At(at, yaw, kit => kit.BoxShadow(default, footprint * 0.8f, 0.6f, 0.22f));

        // A yaw that is not a multiple of 180 swaps width and depth, which fits quarter turns; the
        // recorded box itself is never rotated.
        Vector3 half = (yaw % 180 == 0 ? new Vector3(footprint.X, 0, footprint.Y) : new Vector3(footprint.Y, 0, footprint.X)) / 2;
        return Declare(NavKind.Furniture, at - half, at + half);
    }

    private void Facing(float length, float foot, float top)
    {
        const float Proud = -0.012f;
        const float Course = 0.55f;
        if (Style.Posts is { } posts)
        {
            int bays = (int)MathF.Ceiling(length / 4);
            // The end posts stay flush with the wall's ends: a length of 10 gives 3 bays and posts
            // centred at -4.8, -1.6, 1.6 and 4.8.
            for (int i = 0; i <= bays; i++)
                Kit.Panel(new((length - 0.4f) * ((float)i / bays - 0.5f), (foot + top) / 2, Proud), new(0.4f, top - foot), posts);
        }

        if (Style.Courses is not { } mortar)
            return;

        for (float y = foot + Course; y < top; y += Course)
            Kit.Panel(new(0, y, Proud), new(length, 0.09f), mortar);
    }
}
