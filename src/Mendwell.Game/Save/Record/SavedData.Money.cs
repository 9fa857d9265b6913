using static System.FormattableString;

namespace Mendwell;

public partial struct SavedData
{
    public readonly MoneyData GetCurrency => currency;

    public readonly double GetCurrencyAmount => currency.Amount;

    /// <summary>
    /// More gems than any play brings: the richest day gives a few hundred. A count above it comes from a damaged save, and is brought
    /// down to it when the save loads.
    /// </summary>
    public const long MOST_GEMS = 1_000_000_000_000;

    /// <summary>Old records hold their gems in <see cref="currencyGems"/> alone; the first read carries them over.</summary>
    public long CurrencyGems
    {
        get
        {
            if (currency_gems.Amount == 0 && currencyGems > 0)
                currency_gems.Amount = currencyGems;
            return (long)currency_gems.Amount;
        }
        set => currency_gems.Amount = currencyGems = value;
    }

    public readonly double Get_Amount_Pipe_Seal_Of_Quality => 1 + EpicBuffFraction(EpicBuffData.EpicBuffID.Seal_Of_Quality);

    /// <summary>
    /// The income a minute as it would be without the seal of quality. Money props and ambulances pay a share of it, because the
    /// seal raises their payouts as they are credited, and the income a minute already holds it.
    /// </summary>
    public readonly double CurrencyPerMin_BeforeSeal => currencyPerMin.Amount / Get_Amount_Pipe_Seal_Of_Quality;

    public readonly float TryGetBenefitFromAdsCampaign => IsBenefitFromAdsCampaign ? AdsCampaignData.MULTIPLIER : 1;

    public readonly bool IsBenefitFromAdsCampaign => adsCampaignData.IsCampaignOn(GameTime.Now);

    /// <summary>Takes the price when the balance covers it. The caller saves.</summary>
    public bool PayCurrency(MoneyData price)
    {
        Supply.Print(Invariant($"previous: {currency.Amount}"));
        if (currency.Amount < price.Amount)
            return false;

        currency.Amount -= price.Amount;
        return true;
    }

    /// <summary>Builds the texts of the balance, the gems and the income a minute again, in the marks now shown.</summary>
    public void RewriteAmounts()
    {
        currency.GetShortValue();
        currencyPerMin.GetShortValue();
        currency_gems.GetShortValue();
    }

    public void __AddCurrency(double value) => currency.Amount += value;

    public void __SetCurrency(double value) => currency.Amount = value;

    public readonly double GetBenefitsBasedOnAmount(double money) =>
        Get_Amount_Pipe_Seal_Of_Quality * (Service.Local.Get.CurrentWorld.Get_Profit() * money * TryGetBenefitFromAdsCampaign);

    /// <summary>What a patient's debt is worth at the desk.</summary>
    public readonly MoneyData GetCurrency_Reception(MoneyData money) =>
        new(Get_Amount_Pipe_Seal_Of_Quality * (money.Amount * TryGetBenefitFromAdsCampaign));

    public MoneyData EarnCurrency_Reception(MoneyData money) => Earn(GetCurrency_Reception(money));

    public MoneyData EarnCurrency(MoneyData money) => Earn(new MoneyData(GetBenefitsBasedOnAmount(money.Amount)));

    public void AddCurrencyByInteractable(double value) => __AddCurrency(Get_Amount_Pipe_Seal_Of_Quality * value);

    public void AddCurrencyByAmbulance(double value) => AddCurrencyByInteractable(value);

    private MoneyData Earn(MoneyData money)
    {
        __AddCurrency(money.Amount);
        return money;
    }
}
