using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

namespace KeldHelpTo;

/// <summary>Supplies the log line, components, single instances and percentages.</summary>
public static class Supply
{
    /// <summary>Logs a value and hands it back, so that the call can wrap an expression.</summary>
    public static T Print<T>(T s, string? color = "null")
    {
        Log.Info(Invariant($"{Look.Look.Debugging(color)} {s}"));
        return s;
    }

    /// <summary>The first instance stays; a later one destroys its node. The owner of the field clears it at each launch.</summary>
    public static void Singleton<T>(T candidate, [NotNull] ref T? _, bool isMultiScene = false) where T : Component
    {
        if (!_.Exists())
        {
            _ = candidate;

            // The loader does not know this scene, so nothing unloads it.
            if (isMultiScene)
                new LoadedScene(candidate.Node.Name).AddRoot(candidate.Node);
        }
        else if (_ != candidate)
        {
            candidate.Node.Destroy();
        }
    }

    public static T? Component<T>(Component owner, out T? t, bool canAdd = false) where T : Component =>
        t = owner.Node.Get<T>() ?? (canAdd ? owner.Node.Add(Activator.CreateInstance<T>()) : null);

    /// <summary>One entry for each child, which is null where the child has no such component.</summary>
    public static T[] Components<T>(Node target, out T[] t) where T : class => t = [.. target.Children.Select(child => child.Get<T>()!)];

    public static void ClearChilds(Node t)
    {
        foreach (Node child in t.Children)
            child.Destroy();
    }

    public static int Lenght<TEnum>() where TEnum : struct, Enum => Enum.GetValues<TEnum>().Length;

    public static float PercentOf(float count, float max, bool normalize = false) => count / max * (normalize ? 1 : 100);

    public static int PercentOf(int count, int max) => (int)PercentOf(count, max, normalize: false);

    public static float PercentOf(float[] c, bool normalize = false) => PercentOf(c[0], c[1], normalize);

    public static Vector2 PercentOf(Vector2 count, Vector2 max, bool normalize = false) => count / max * (normalize ? 1 : 100);

    public static int QtyOf(int percent, float max, bool isNormalized = false) => (int)QtyOf((float)percent, max, isNormalized);

    public static float QtyOf(float percent, float max, bool isNormalized = false) => max / 100 * percent * (isNormalized ? 100 : 1);

    public static Vector2 QtyOf(Vector2 percent, Vector2 max) => percent * max / 100;

    public static T Assign<T>(T t, ref T tToAssign) => tToAssign = t;

    public static T Else<T>(T? conditionData, T elseData) => Get.Get.Default(elseData, ref conditionData);

    public static Vector3[] Positions(IEnumerable<Node> transforms) => [.. transforms.Select(node => node.Position)];
}
