namespace Mendwell.Engine;

/// <summary>Named values that every world material reads.</summary>
public static class ShaderGlobals
{
    public const string TintName = "_ColorTime";
    public const string DarknessName = "_TimeDay";

    private static readonly Dictionary<string, object?> Values = [];

    static ShaderGlobals() => Runtime.AtLaunch(Values.Clear);

    /// <summary>Multiplies everything under the sky.</summary>
    public static Color Tint => Get(TintName, Color.White);

    /// <summary>0 by day and 1 at night, when windows and lamps glow in full.</summary>
    public static float Darkness => Get(DarknessName, 0f);

    public static T Get<T>(string name, T fallback) => Values.GetValueOrDefault(name) is T value ? value : fallback;

    public static void Set<T>(string name, T value) => Values[name] = value;
}
