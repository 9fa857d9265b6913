namespace KeldHelpTo.Get;

// A real range includes both its ends; a whole one leaves out its upper end.
public static partial class Get
{
    public static bool RandomBool => ZeroMax(2) == 0;

    public static int ZeroMax(int max) => Rng.Range(0, max);

    public static float ZeroMax(float max) => Rng.Range(0, max);

    public static int ZeroMax<T>(T[] arr) => ZeroMax(arr.Length);

    /// <summary>The number of a value of the enumeration that is not ignored, or -1 when there is none.</summary>
    public static int ZeroMax<TEnum>(params int[] ignoreInts) where TEnum : struct, Enum
    {
        int count = Supply.Lenght<TEnum>();
        if (ignoreInts.Length >= count)
        {
            Supply.Print("Error, more ignores than lenght in the enum", "red");
            return -1;
        }

        return Any([.. Enumerable.Range(0, count).Except(ignoreInts)]);
    }

    public static float Range(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Between the first two elements. To draw one of the elements, use <see cref="Any{T}"/>.</summary>
    public static float Range(float[] range) => Rng.Range(range[0], range[1]);

    /// <inheritdoc cref="Range(float[])"/>
    public static int Range(int[] range) => Rng.Range(range[0], range[1]);

    public static T Range<T>(T[] range) => Any(range);

    public static T Any<T>(T[] t) => t[ZeroMax(t.Length)];

    public static float MinusMax(float max) => Rng.Range(-max, max);

    public static Vector2 MinusMax(Vector2 max) => new(MinusMax(max.X), MinusMax(max.Y));

    /// <summary>Scatters a position on every axis but the blocked one.</summary>
    public static Vector3 MinusMax(Vector3 pos, float range, int blocked = -1)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (axis != blocked)
                pos[axis] += MinusMax(range);
        }

        return pos;
    }

    public static Color RandomColor(float min = 0, float max = 1)
    {
        return new Color(Channel(), Channel(), Channel());

        float Channel() => Max(Min(Rng.Value, min), max);
    }
}
