namespace Mendwell.Engine;

/// <summary>Shapes for a share of time that runs from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float In(float share) => share * share * share;

    public static float Out(float share) => 1 - In(1 - share);

    public static float InOut(float share) => share * share * (3 - 2 * share);

    /// <summary>Draws back before it sets off.</summary>
    public static float InBack(float share) => In(share) + Overshoot * share * share * (share - 1);

    /// <summary>Goes a tenth too far and settles.</summary>
    public static float OutBack(float share) => 1 - InBack(1 - share);

    /// <summary>Arrives early and rebounds twice.</summary>
    public static float OutBounce(float share) => 1 - MathF.Abs(MathF.Cos(share * share * 2.5f * MathF.PI)) * MathF.Pow(1 - share, 1.5f);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Arch(float share) => MathF.Max(0, MathF.Sin(share * MathF.PI));

    /// <summary>Swings between -1 and 1, once for each whole number.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Swings about 0 and dies away.</summary>
    public static float Wobble(float share, float swings = 3) => Wave(share * swings) * (1 - share);

    /// <summary>A curve through keys given in order of time. It is smooth between them and level beyond them.</summary>
    public static Func<float, float> Through(params (float Time, float Value)[] keys) => time =>
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Maths.Lerp(from.Value, to.Value, InOut(Maths.InverseLerp(from.Time, to.Time, time)));
    };
}
