namespace Mendwell;

/// <summary>An offer: what its card shows and, set apart from that, the pack it grants.</summary>
public sealed class BenefitPackData
{
    public int gemsToGain;
    public int timeWarp;
    public EpicBuffData.BuffSlot[] buffSlots = [];
    public PackBenefitsScriptableData Benefits = new();

    public void AddBenefitPackAsIAP(string id_iap) => Benefits.GetBenefitPackAsIAP(id_iap);
}
