namespace Mendwell;

/// <summary>The price of the next step of something, whether it can be bought now, and whether there is no next step.</summary>
public readonly record struct BuyCheck(double cost, bool canBuy, bool isMax)
{
    /// <summary>A price equal to the balance is not offered, although <see cref="SavedData.PayCurrency"/> would take it.</summary>
    public static BuyCheck Of(double cost, bool isMax, double money) => new(cost, !isMax && cost < money, isMax);
}
