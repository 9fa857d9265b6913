namespace Mendwell;

/// <summary>The packs of the premium offers.</summary>
public sealed class PackData
{
    public BenefitPackData benefitPackData_noMoreAds = new();
    public BenefitPackData benefitPackData_welcomePack = new();
    public BenefitPackData benefitPackData_noMoreWait = new();
}
