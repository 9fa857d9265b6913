using System.Globalization;

namespace Mendwell.Content;

/// <summary>Reads a written bar such as "E5:2 G5 -:3": signs, each a quaver long unless a length follows. A dash is a rest.</summary>
internal static class Bar
{
    public static string[] Split(string bars) => bars.Split(['|', '\n'], StringSplitOptions.TrimEntries);

    public static IEnumerable<(string Sign, float At, float Length)> Read(string bar, int quavers)
    {
        float at = 0;
        foreach (string[] word in bar.Split(' ').Select(word => word.Split(':')))
        {
            float length = word.Length > 1 ? float.Parse(word[1], CultureInfo.InvariantCulture) : 1;
            if (word[0] != "-")
                yield return (word[0], at, length);
            at += length;
        }

        if (at != quavers)
            throw new FormatException($"The bar \"{bar}\" does not hold {quavers} quavers.");
    }
}
