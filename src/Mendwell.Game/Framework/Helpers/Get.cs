namespace KeldHelpTo.Get;

/// <summary>Clamps, draws and measures. <c>Max</c> imposes an upper bound, so it gives the smaller value; <c>Min</c> the larger.</summary>
public static partial class Get
{
    public static float Max(float value, float max) => value > max ? max : value;

    public static int Max(int value, int max) => value > max ? max : value;

    public static Vector3 Max(Vector3 value, float max) => new(Max(value.X, max), Max(value.Y, max), Max(value.Z, max));

    public static float Min(float value, float min) => value < min ? min : value;

    public static int Min(int value, int min) => value < min ? min : value;

    public static Vector2 Min(Vector2 value, float min) => new(Min(value.X, min), Min(value.Y, min));

    public static Vector3 Min(Vector3 value, float min) => new(Min(value.X, min), Min(value.Y, min), Min(value.Z, min));

    /// <summary>In place.</summary>
    public static int[] Min(int[] value, int min)
    {
        foreach (ref int element in value.AsSpan())
            element = Min(element, min);
        return value;
    }

    /// <summary>From minus the range up to the limit, or up to the range when the limit is 0.</summary>
    public static float Limit(float value, float range, float limit = 0) => Max(Min(value, -range), limit == 0 ? range : limit);

    public static T Default<T>(T defaultVal, ref T? value) => value = Know.Know.IsNull(value) ? defaultVal : value;

    public static float SummAll(params ReadOnlySpan<float> values)
    {
        float sum = 0;
        foreach (float value in values)
            sum += value;
        return sum;
    }

    public static float SummAll(Vector3 values) => SummAll(values.X, values.Y, values.Z);

    public static Type[] Types(params object[] objs) => Type.GetTypeArray(objs);

    public static void ComponentsWithoutOrder<T>(Node target, out T[] t) => t = [.. target.Components.OfType<T>()];

    public static void ComponentsInChilds<T>(Node target, out T[] t) => t = [.. target.FindAll<T>()];

    public static bool ChildWithTag(Node target, string tag, ref Node? t) =>
        (t = target.Children.FirstOrDefault(child => child.Tag == tag)) is not null;

    public static Vector2 RectScreen() => App.ScreenSize;

    /// <summary>A percentage of the screen, in pixels.</summary>
    public static float ScreenWidth(float w) => RectScreen().X / 100 * w;

    /// <inheritdoc cref="ScreenWidth"/>
    public static float ScreenHeight(float h) => RectScreen().Y / 100 * h;

    /// <inheritdoc cref="ScreenWidth"/>
    public static Vector2 ScreenSize(Vector2 s) => s * RectScreen() / 100;

    /// <summary>The visible height in world units.</summary>
    public static float ScreenHeightUnit(OrthoCamera? camera = null) => 2 * (camera ?? OrthoCamera.Main!).Size;

    public static float ScreenWidthUnit(float camHeight) => camHeight * RectScreen().X / RectScreen().Y;
}
