/*
 * Checks how MoneyData stores an amount and writes it in three forms, and how a balance in
 * SavedData meets values that are not finite numbers. The marks come from the static
 * Separators.Shown and must not depend on the thread's culture. The constructor therefore sets
 * English before each test, and the test of the other languages puts it back after each locale.
 */
using System.Globalization;

namespace Mendwell.Game.Tests;

public sealed class MoneyTests
{
    // No game runs here to set the marks, and the last test's game may have left another language's behind.
    public MoneyTests() => Separators.Shown = Separators.English;

    // English marks, the thousands with ',' and the decimals with '.'; the suffixed form keeps three decimals of its unit.
    [Theory]
    [InlineData(-50, 0, "0.00", "0", "0")]
    [InlineData(5, 5, "5.00", "5", "5")]
    [InlineData(0.125, 0.12, "0.12", "0", "0")]
    [InlineData(0.375, 0.38, "0.38", "0", "0")]
    [InlineData(999.99, 999.99, "999.99", "999", "1,000")]
    [InlineData(999.999, 1000, "1,000.00", "1,000", "1K")]
    [InlineData(1234.5, 1234.5, "1,234.50", "1,234", "1K")]
    [InlineData(999_999.999, 1e6, "1,000,000", "1,000,000", "1M")]
    [InlineData(12_345_678.9, 12_345_678.9, "12,345,678", "12,345,678", "12M")]
    [InlineData(99_999_999.99, 99_999_999.99, "99,999,999", "99,999,999", "100M")]
    [InlineData(1e8, 1e8, "100.000 M", "100.000 M", "100M")]
    [InlineData(123_456_789, 123_456_789, "123.456 M", "123.456 M", "123M")]
    [InlineData(1_234_567_890, 1_234_567_890, "1.234 B", "1.234 B", "1B")]
    [InlineData(1e20, 1e20, "100.000 Q", "100.000 Q", "100Q")]
    [InlineData(double.PositiveInfinity, double.MaxValue, "179.769 J", "179.769 J", "180J")]
    public void Reads_the_same_in_every_culture(double given, double stored, string text, string whole, string tiny)
    {
        // The culture belongs to the thread and outlives the test, so it is kept here and put back
        // even when an assertion fails.
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // The pairs cover the English marks, the same two swapped, a narrow no-break space for
            // thousands and the Arabic marks.
            foreach ((string point, string group) in new[] { (".", ","), (",", "."), (",", "\u202f"), ("\u066b", "\u066c") })
            {
                var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
                (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (point, group);
                // The invariant culture has two decimal digits. With three, a text that leaned on
                // the culture's own count would show it.
                culture.NumberFormat.NumberDecimalDigits = 3;
                CultureInfo.CurrentCulture = culture;

                var money = new MoneyData(given);
                // Amounts are kept to the cent, with a tie going to the even digit: 0.125 becomes
                // 0.12 and 0.375 becomes 0.38. Negative amounts become 0, and infinity becomes the
                // largest double.
                Assert.Equal(stored, money.Amount);
                // The whole form cuts the cents off where the tiny form rounds, so 999.99 reads
                // 999 in one and 1,000 in the other.
                Assert.Equal((text, whole, tiny), (money.VisualAmount, money.VisualAmountWithoutDecimals, money.VisualAmount_Tinified));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_balance_survives_what_is_not_a_number_and_stops_at_the_largest_amount()
    {
        var saved = new SavedData { currency = new MoneyData(70) };
        // Adding NaN to 70 would give NaN, and so would each sum after it, so both calls must
        // leave the balance alone.
        saved.__AddCurrency(double.NaN);
        saved.__SetCurrency(double.NaN);
        Assert.Equal("70.00", saved.currency.VisualAmount);

        // The sum of two largest doubles is infinity, which the balance must cap.
        saved.__AddCurrency(double.MaxValue);
        saved.__AddCurrency(double.MaxValue);
        Assert.Equal(double.MaxValue, saved.GetCurrencyAmount);
    }

    // The six other languages write 1.234,50, as the game always did.
    [Theory]
    [InlineData(0.375, "0,38", "0", "0")]
    [InlineData(999.99, "999,99", "999", "1.000")]
    [InlineData(1234.5, "1.234,50", "1.234", "1K")]
    [InlineData(12_345_678.9, "12.345.678", "12.345.678", "12M")]
    [InlineData(123_456_789, "123,456 M", "123,456 M", "123M")]
    [InlineData(1_234_567_890, "1,234 B", "1,234 B", "1B")]
    public void Reads_with_a_comma_before_the_decimals_in_every_other_language(double given, string text, string whole, string tiny)
    {
        foreach (string locale in new[] { "de", "es", "fr", "id", "it", "pt" })
        {
            Separators.Shown = Separators.Of(locale);
            try
            {
                var money = new MoneyData(given);
                // The locale stands on both sides so that a failure names the language it happened
                // in.
                Assert.Equal((locale, text, whole, tiny), (locale, money.VisualAmount, money.VisualAmountWithoutDecimals, money.VisualAmount_Tinified));
            }
            finally
            {
                Separators.Shown = Separators.English;
            }
        }
    }
}
