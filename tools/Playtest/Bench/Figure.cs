/*
 * Pairs a measured value with its budget, and supplies the order statistics that the benches use
 * to boil many samples down to one value.
 */
namespace Mendwell.Playtest;

/// <summary>A measurement and the most it may be.</summary>
internal sealed record Figure(string Name, double Value, double Budget, string Unit, string Detail = "")
{
    /// <summary>
    /// Meeting the budget exactly passes; a value that is not a number misses.
    /// </summary>
    public bool IsMet => Value <= Budget;

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>
    /// Takes a sample as it is, without interpolating: the median of 60 is the 31st in order. It
    /// needs at least one sample and a percentage below 100, or the index falls outside the array.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")}  {Name,-44} {Value,8:0.##} of {$"{Budget} {Unit}",-10} {Detail}".TrimEnd();
}
