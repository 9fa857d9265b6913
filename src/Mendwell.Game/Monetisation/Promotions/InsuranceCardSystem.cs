namespace Mendwell;

/// <summary>Puts the next insurance card on offer at the first save after the last one ran out.</summary>
public sealed class InsuranceCardSystem : Module
{
    public InsuranceCardData.PopUpPurchase current => Service.Data.Get.insuranceCard.current;

    public void __SetNextPromotion() => Service.InsuranceCard.SetNextPromotion();

    protected override void OnSubscription(bool condition) =>
        Service.Data.OnSaved.Subscribe_Void(condition, Service.InsuranceCard.CheckStatus);
}
