namespace Mendwell.Playtest;

/// <summary>Something on sale, and what the bot makes of it.</summary>
/// <param name="Payback">Minutes until it has earned its price.</param>
internal sealed record Purchase(Place Place, string Button, double Price, double Payback, bool IsAskedFor)
{
    public bool IsAffordable => Price < Service.Data.Get.GetCurrencyAmount;
}
