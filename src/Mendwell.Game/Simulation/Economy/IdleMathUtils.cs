namespace IdleMath;

/// <summary>Every formula of the economy. They are pure and allocate nothing; <c>owner</c> is a level or a count owned.</summary>
public static partial class IdleMathUtils
{
    /// <summary>Entry k stands for 10^(3k).</summary>
    public static readonly string[] periods =
    [
        "", "", "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd",
        "V", "Uv", "Dv", "Tv", "qv", "Qv", "sv", "Sv", "Ov", "Nv", "Tg", "Ut", "Dt", "Tt", "qt", "Qt", "st", "St", "Ot", "Nt", "J", "J",
    ];

    public static readonly string[] periods_tiny = ["", "K", .. periods[2..]];

    public static float General_Duration(int owner, float baseDuration, int percent) => baseDuration * 100 / (owner * percent + 100f);

    public static float General_Duration(int owner, float baseDuration, float percent) => baseDuration * 100 / (owner * percent + 100);

    /// <summary>
    /// Seconds that a treatment or a payment at a desk takes at the least. Past the opening lesson's one second, the quickest that the
    /// tables and the screen's perks give is 2.4 s, so only a perk that packs have taken to 90 % or more meets it. Without it a perk of
    /// 100 % would make a treatment take no time, and the rates shown, the income a minute and all that pays a share of it infinite.
    /// </summary>
    public const float LEAST_SERVICE_SECONDS = 0.5f;

    /// <summary>A treatment shortened by a speed perk's fraction, never below <see cref="LEAST_SERVICE_SECONDS"/>.</summary>
    public static float General_SpeedUp(float duration, float fraction) =>
        MathF.Max(Maths.Lerp(duration, 0, fraction), LEAST_SERVICE_SECONDS);

    /// <summary><paramref name="owned"/> counts the workers beyond the first.</summary>
    public static float General_ClientsServedPerMinute(int owned, float duration) => 60 / duration * (owned + 1);

    public static double General_IncomePerMinute(float clientServedPerMinute, double income) => clientServedPerMinute * income;

    public static double General_ExponentialCost(double baseCost, double rateGrowth, int owned) =>
        Math.Pow(rateGrowth, owned - 1) * baseCost;

    /// <summary>Compound growth by <paramref name="linear"/> a level, rounded to a whole price.</summary>
    public static double General_LinearCost(int owner, double basePrice, float linear)
    {
        double price = basePrice;
        for (int level = 0; level < owner; level++)
            price += price * linear;
        return Math.Round(price);
    }

    /// <summary>Here <paramref name="linear"/> is the whole factor (1.2, not 0.2), and nothing is rounded.</summary>
    public static double __General_LinearCost(int owner, double basePrice, float linear) => MathF.Pow(linear, owner) * basePrice;

    public static double General_WorkerPrice(int owner, double baseCost, float rateGrowth) => Math.Pow(rateGrowth, owner) * baseCost;

    /// <summary>The price of the next slot, or of the last one when all are taken.</summary>
    public static double General_WorkerPrice<T>(int workersLenght, T[] workers) where T : IWorker =>
        workers[Math.Min(workersLenght, workers.Length - 1)].Price;

    /// <summary>Seconds between arrivals. Despite their names, both arguments are arrivals a minute.</summary>
    public static float General_IncrementalDurationSeconds(int owner, float baseDuration, float rateGrowth) =>
        60 / (owner * rateGrowth + baseDuration);

    public static double General_DuplicatedCost(int owner, double baseCost) => Math.Pow(baseCost, owner + 2);

    public static double General_BasedIncomePercent(double amtPerMin, int percent, double minValue) =>
        Math.Max(percent / 100f * amtPerMin, minValue);

    public static double Lerp(double a, double b, float time) => a + (b - a) * Maths.Clamp01(time);

    /// <summary>Eases a counter up without passing <paramref name="next"/>, and drops to a lower value at once.</summary>
    public static double MoveTowards(double current, double next, float time)
    {
        double eased = Lerp(current, next, time);
        return Math.Min(Math.Abs(eased + Math.Abs(eased - current)), next);
    }
}
