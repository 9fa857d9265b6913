/*
 * Converts between numbers, flags, vectors, colours, arrays and key names without keeping state.
 * Conversions from arrays to vectors and colours write each element over a starting value, so
 * elements not given keep that start.
 */
using System.Globalization;

namespace KeldHelpTo.Change;

/// <summary>Converts values.</summary>
public static partial class Change
{
    /// <summary>
    /// Throws on overflow when the underlying value does not fit an int.
    /// </summary>
    public static int ToInt(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static int ToInt(bool condition) => condition ? 1 : 0;

    /// <summary>
    /// Truncates towards zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public static int ToInt(float val) => (int)val;

    public static int ToInt(int val) => val;

    public static int[] ToInt(float[] t) => Array.ConvertAll(t, ToInt);

    public static Vector3 Axis(Vector3 vector, int axis, float newValue = 0) => vector.WithElement(axis, newValue);

    public static Vector3 ToAxis(float value, int axis) => Axis(Vector3.Zero, axis, value);

    /// <summary>
    /// Values 4 and 7 give (4, 7, 0). A fourth value throws, as there is no such axis.
    /// </summary>
    public static Vector3 ToVector(params float[] vals) =>
        vals.Index().Aggregate(Vector3.Zero, (vector, part) => Axis(vector, part.Index, part.Item));

    public static float[] ToArray(Vector2 v) => [v.X, v.Y];

    public static float[] ToArray(Vector3 v) => [v.X, v.Y, v.Z];

    public static float[] ToArray(Color v) => ToFloat(v);

    /// <summary>
    /// Hands back the same array, so writes to the result reach the caller's.
    /// </summary>
    public static T[] ToArray<T>(T[] t) => t;

    public static float[] ToFloat(Color c) => [c.R, c.G, c.B, c.A];

    /// <summary>Channels that are not given are 1.</summary>
    public static Color ToColor(float[] t)
    {
        Vector4 channels = t.Index().Aggregate(Vector4.One, (color, part) => color.WithElement(part.Index, part.Item));
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }

    /// <inheritdoc cref="ToColor(float[])"/>
    public static Color ToColor(int[] t) => ToColor(Array.ConvertAll(t, channel => (float)channel));

    public static bool ToBool(string t) => bool.Parse(t);

    /// <summary>
    /// Only 1 is true; 2 and -1 are false.
    /// </summary>
    public static bool ToBool(int t) => t == 1;

    /// <summary>
    /// True only for a bool that is true. Other types that land here, such as a float 1, give
    /// false.
    /// </summary>
    public static bool ToBool<T>(T t) => t is true;

    public static ConsoleKey ToKeyCode(string key, bool ignoreCase = true) => Enum.Parse<ConsoleKey>(key, ignoreCase);
}
