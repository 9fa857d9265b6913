/*
 * Draws what a VIP visit pays and keeps the amount in two forms, income_vip and money_income_vip,
 * which must always agree. OnGenerateVIP sets both from Get_VIP_Income, and FixMoneyVIP replaces
 * both at once.
 */
using static System.FormattableString;

namespace Mendwell;

public sealed partial class AdsManager
{
    public const double value_amount_multiplier = 3;

    public required List<AdsRangeIncomePriority> list_ads_range_priority_VIP;
    public double minValue_vip = 150;

    public double income_vip { get; private set; }

    public MoneyData money_income_vip { get; private set; }

    public double Get_VIP_Income()
    {
        // Each entry is repeated priority times, so priorities 1 and 3 give 4 lots and chances of
        // 25% and 75%. Priority 0 is never drawn.
        AdsRangeIncomePriority[] lots = [.. list_ads_range_priority_VIP.SelectMany(entry => Enumerable.Repeat(entry, entry.priority))];
        (int least, int limit) = Rng.Pick(lots).v2_range_percent;
        // A draw of 12 becomes 36 percent of the income per minute.
        int percent = (int)(Rng.Range(least, limit) * value_amount_multiplier);
        double income = IdleMath.IdleMathUtils.General_BasedIncomePercent(Service.Data.Get.currencyPerMin.Amount, percent, minValue_vip);
        if (Service.Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.VIP_Marketing) >= Rng.Value)
            income *= 1 + Rng.Value;

        Supply.Print(Invariant($"vip income (getvipincome): {income}"));
        return income;
    }

    private MoneyData MoneyVIP() => money_income_vip;

    private void FixMoneyVIP(MoneyData money) => (money_income_vip, income_vip) = (money, money.Amount);

    /// <param name="priority">The entry's weight in the draw.</param>
    /// <param name="v2_range_percent">The upper end is left out.</param>
    public readonly record struct AdsRangeIncomePriority(int priority, (int X, int Y) v2_range_percent);
}
