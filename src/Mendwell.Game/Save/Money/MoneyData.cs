using System.Globalization;
using IdleMath;

namespace Mendwell;

/// <summary>
/// An amount of money or gems: finite, never negative, rounded to cents. Its text is built when the amount is set,
/// with dots between thousands and a comma before the cents, so that screens can read it every frame.
/// </summary>
[Serializable]
public struct MoneyData
{
    private const double ShortFrom = 100_000_000;
    private const double WholeFrom = 1e16;

    private string[]? __splitAll;
    private double _moneyAmount;

    public MoneyData(double amount)
    {
        VisualAmount = "";
        Amount = amount;
    }

    /// <summary>A value that is not a number leaves the amount as it was, so one bad sum cannot wipe a balance.</summary>
    public double Amount
    {
        readonly get => _moneyAmount;
        set
        {
            if (!double.IsNaN(value))
                _moneyAmount = value <= 0 ? 0 : value < WholeFrom ? Math.Round(value * 100) / 100 : Math.Min(value, double.MaxValue);
            GetShortValue();
        }
    }

    /// <summary>1.234,50, then 12.345.678, then 123,456 M.</summary>
    public string VisualAmount
    {
        readonly get => field ?? "";
        set;
    }

    public readonly string VisualAmountWithoutDecimals => __splitAll is null or [] ? ""
        : _moneyAmount < ShortFrom && VisualAmount.IndexOf(',') is >= 0 and var comma ? VisualAmount[..comma]
        : VisualAmount;

    /// <summary>999, then 12K, then 123M.</summary>
    public readonly string VisualAmount_Tinified
    {
        get
        {
            int period = 0;
            for (double rest = _moneyAmount; rest >= 1000; rest /= 1000)
                period++;

            string digits = (_moneyAmount / Math.Pow(10, 3 * period)).ToString("N0", CultureInfo.InvariantCulture);
            return digits.Replace(',', '.') + Suffix(IdleMathUtils.periods_tiny, period);
        }
    }

    public void GetShortValue()
    {
        string[] pieces = __splitAll = _moneyAmount.ToString("n", CultureInfo.InvariantCulture).Split(',', '.');
        VisualAmount = pieces.Length switch
        {
            2 => $"{pieces[0]},{pieces[1]}",
            3 => $"{pieces[0]}.{pieces[1]},{pieces[2]}",
            4 when _moneyAmount < ShortFrom => $"{pieces[0]}.{pieces[1]}.{pieces[2]}",
            _ => $"{pieces[0]},{pieces[1]} {Suffix(IdleMathUtils.periods, pieces.Length - 2)}",
        };
    }

    public readonly void VisualAmount_Test()
    {
        Supply.Print(VisualAmount, "green");
        Supply.Print(VisualAmount_Tinified, "red");
        for (int line = 0; line < 2; line++)
            Supply.Print("------------------------", "white");
    }

    private static string Suffix(string[] table, int period) => table[Math.Min(period, table.Length - 1)];
}
