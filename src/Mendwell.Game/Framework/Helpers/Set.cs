namespace KeldHelpTo.Set;

/// <summary>A channel for <see cref="Set.ColorParam"/>.</summary>
public enum ColorType
{
    RGB = -1,
    r,
    g,
    b,
    a,
}

/// <summary>Setters of arrays and values. Growing or shrinking an array always builds a new one.</summary>
public static class Set
{
    public static T[] Push<T>(T value, T[] values) => [.. values, value];

    public static T[] PushIn<T>(T t, ref T[] ts) => ts = Push(t, ts);

    public static T[] PushIn<T>(T t, T[] ts) => Push(t, ts);

    /// <summary>An index outside the array removes nothing.</summary>
    public static T[] RemoveIn<T>(int start, ref T[] ts) => ts = [.. ts.Where((_, index) => index != start)];

    public static T[] NewIn<T>(int qty, out T[] t) => t = new T[qty];

    public static T[] FillWith<T>(T tValue, ref T[] ts)
    {
        Array.Fill(ts, tValue);
        return ts;
    }

    public static T[] FillWith<T>(int qty, T tValue) => [.. Enumerable.Repeat(tValue, qty)];

    public static T[] ToArray<T>(params T[] t) => t;

    /// <summary>The array at another length. The caller's variable keeps the old one.</summary>
    public static T[] Length<T>(ref T[] oldArr, int newLength)
    {
        T[] resized = oldArr;
        Array.Resize(ref resized, newLength);
        return resized;
    }

    public static float Positive(float f) => Math.Abs(f);

    public static Vector2 Positive(Vector2 f) => Vector2.Abs(f);

    public static float InUnitBounds(float v) => Maths.Clamp01(v);

    /// <summary>Covers a share of the remaining distance each frame, so it need never land on the target.</summary>
    public static float UnitInTime(float value, float toMax, float timeScale = 1) =>
        InUnitBounds(Maths.MoveTowards(value, toMax, Math.Abs(toMax - value) * GameTime.Delta * timeScale));

    public static Color ColorParam(Color c, int i, float val = 1)
    {
        if (!Enum.IsDefined((ColorType)i))
            Log.Error("<color=red>Indice errado ?</color>, favor usar un enum de parametros de color o usarlo bien :(");

        return (ColorType)i switch
        {
            ColorType.RGB => new Color(val, val, val, c.A),
            ColorType.r => c with { R = val },
            ColorType.g => c with { G = val },
            ColorType.b => c with { B = val },
            ColorType.a => c with { A = val },
            _ => c,
        };
    }

    /// <summary>Both ends are included; an end of -1 is the end of the text.</summary>
    public static string Join(string text, int start, int end = -1, string startText = "") =>
        startText + (end == -1 ? text[start..] : text[start..Math.Max(start, end + 1)]);

    public static string Join(string[] texts, string startText = "") => startText + string.Concat(texts);

    /// <summary>Cuts the fractions off, in place.</summary>
    public static float[] Round(float[] vals)
    {
        foreach (ref float value in vals.AsSpan())
            value = MathF.Truncate(value);
        return vals;
    }

    /// <summary>Redraws repeated entries below <paramref name="max"/>, for as long as there are free values.</summary>
    public static int[] DifferentIndexInEquals(int[] arr, int max)
    {
        foreach (ref int entry in arr.AsSpan())
        {
            if (entry >= max)
                Log.Error("El Indice a buscar es superior al indice maximo permitido !");
            else if (arr.AsSpan().Count(entry) > 1 && Enumerable.Range(0, max).Except(arr).ToArray() is [_, ..] free)
                entry = Rng.Pick(free);
        }

        return arr;
    }
}
