namespace Mendwell;

/// <summary>The values that every material of the world reads.</summary>
public static class ShaderData
{
    public const string KEY_MAIN_TEX = "_MainTex";
    public const string KEY_COLOR_TIME = ShaderGlobals.TintName;
    public const string KEY_TIME = ShaderGlobals.DarknessName;

    public static Sprite? _MainTex
    {
        get => ShaderGlobals.Get<Sprite?>(KEY_MAIN_TEX, null);
        set => ShaderGlobals.Set(KEY_MAIN_TEX, value);
    }

    /// <summary>Tints the outdoors.</summary>
    public static Color _ColorTime
    {
        get => ShaderGlobals.Tint;
        set => ShaderGlobals.Set(KEY_COLOR_TIME, value);
    }

    /// <summary>0 by day, 1 at night.</summary>
    public static float _TimeDay
    {
        get => ShaderGlobals.Darkness;
        set => ShaderGlobals.Set(KEY_TIME, value);
    }
}
