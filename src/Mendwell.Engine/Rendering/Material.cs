namespace Mendwell.Engine;

/// <summary>How a surface answers the light and the night. Its colour comes from the mesh's vertices.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>How much of the day's tint it takes: 1 under the sky, 0 where the lights stay on.</summary>
    public float Tinted { get; init; } = 1;

    /// <summary>How much the faces turned from the light darken.</summary>
    public float Shaded { get; init; } = 1;

    /// <summary>How far it turns into its own light at night.</summary>
    public float Glow { get; init; }

    /// <summary>The colour of that light, when it is not the vertex's.</summary>
    public Color? GlowColor { get; init; }

    /// <summary>Blended by the vertices' alpha, after everything solid.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>For a translucent surface: it fades in with the dark and adds to what lies behind it.</summary>
    public bool IsBeam { get; init; }

    public override string ToString() => Name;
}
