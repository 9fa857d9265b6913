/*
 * Carries money and gems; Patch rebuilds the MoneyData from the plain amount.
 */
namespace Mendwell;

public record struct CurrencyModel(double Money, long Gems) : IPatch<SavedData>
{
    public CurrencyModel(SavedData saved) : this(saved.currency.Amount, saved.CurrencyGems) { }

    public readonly void Patch(ref SavedData target) => (target.currency, target.CurrencyGems) = (new MoneyData(Money), Gems);
}
