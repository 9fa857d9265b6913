namespace Mendwell.Playtest;

/// <summary>Something on sale, and what the bot makes of it.</summary>
/// <param name="Payback">Minutes until it has earned its price.</param>
internal sealed record Purchase(Place Place, string Button, double Price, double Payback)
{
    public bool IsAffordable => Price < Service.Data.Get.GetCurrencyAmount;

    public bool IsSameAs(Purchase other) => (Place, Button, Price) == (other.Place, other.Button, other.Price);
}
