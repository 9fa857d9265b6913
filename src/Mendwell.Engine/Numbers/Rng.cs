namespace Mendwell.Engine;

/// <summary>The game's shared random numbers, seeded by the host.</summary>
public static class Rng
{
    private static Random random = null!;

    static Rng() => Runtime.AtLaunch(() => random = new Random(Runtime.IsRunning ? Runtime.Host.Seed : 0));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
