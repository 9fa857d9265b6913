namespace Mendwell.Engine;

public enum NavKind
{
    Floor,

    /// <summary>Walked round. An agent can be put on it and steps off again.</summary>
    Furniture,

    /// <summary>Never crossed, not even to step off furniture.</summary>
    Wall,
}

/// <summary>
/// Declares a rectangle in its node's space as floor or as an obstacle, for as long as it runs. Obstacles win over floors.
/// Under a turn other than a right angle it counts as the upright rectangle that holds it.
/// </summary>
public sealed class NavArea(NavKind kind, Bounds box) : Component
{
    public NavKind Kind { get; } = kind;

    internal Patch Patch
    {
        get
        {
            Bounds world = box.Transformed(Node.LocalToWorld);
            return new Patch(Patch.Plan(world.Min), Patch.Plan(world.Max));
        }
    }

    /// <summary>Where it lay when the map was last built.</summary>
    internal Patch Mapped { get; set; }

    public static NavArea Floor(Vector3 corner, Vector3 opposite) => new(NavKind.Floor, Between(corner, opposite));

    /// <summary>Between two opposite corners, or along a line when they share an x or a z.</summary>
    public static NavArea Wall(Vector3 corner, Vector3 opposite) => new(NavKind.Wall, Between(corner, opposite));

    public static NavArea Furniture(Vector3 centre, float width, float depth) =>
        new(NavKind.Furniture, Bounds.Around(centre, new Vector3(width, 0, depth)));

    protected override void OnEnable() => Runtime.Get<NavWorld>().Add(this);

    protected override void OnDisable() => Runtime.Get<NavWorld>().Remove(this);

    private static Bounds Between(Vector3 corner, Vector3 opposite) => new Bounds(corner, corner).Including(opposite);
}
