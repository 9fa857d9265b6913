using System.Globalization;
using IdleMath;

namespace Mendwell;

/// <summary>
/// An amount of money or gems: finite, never negative, rounded to cents. Its text is built when the amount is set, in the marks
/// of the language shown (<see cref="Separators"/>), so that screens can read it every frame.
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

    /// <summary>In English 1,234.50, then 12,345,678, then 123.456 M; in the other languages 1.234,50, 12.345.678, 123,456 M.</summary>
    public string VisualAmount
    {
        readonly get => field ?? "";
        set;
    }

    // The cents are the last piece, after one mark: whichever marks the text was written in, they come off whole.
    public readonly string VisualAmountWithoutDecimals => __splitAll is null or [] ? ""
        : __splitAll.Length < 4 && VisualAmount.Length > __splitAll[^1].Length ? VisualAmount[..^(__splitAll[^1].Length + 1)]
        : VisualAmount;

    /// <summary>999, then 12K, then 123M.</summary>
    public readonly string VisualAmount_Tinified
    {
        get
        {
            int period = 0;
            for (double rest = _moneyAmount; rest >= 1000; rest /= 1000)
                period++;

            string digits = (_moneyAmount / Math.Pow(10, 3 * period)).ToString("N0", Separators.Shown.Format);
            return digits + Suffix(IdleMathUtils.periods_tiny, period);
        }
    }

    public void GetShortValue()
    {
        // The pieces stay those of the invariant text, which the save file holds, whatever the language.
        string[] pieces = __splitAll = _moneyAmount.ToString("n", CultureInfo.InvariantCulture).Split(',', '.');
        (char point, char thousands) = (Separators.Shown.Decimals, Separators.Shown.Thousands);
        VisualAmount = pieces.Length switch
        {
            2 => $"{pieces[0]}{point}{pieces[1]}",
            3 => $"{pieces[0]}{thousands}{pieces[1]}{point}{pieces[2]}",
            4 when _moneyAmount < ShortFrom => $"{pieces[0]}{thousands}{pieces[1]}{thousands}{pieces[2]}",
            _ => $"{pieces[0]}{point}{pieces[1]} {Suffix(IdleMathUtils.periods, pieces.Length - 2)}",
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
