namespace Mendwell;

/// <summary>The offer of one permanent epic buff, which shows as owned however the buff was come by.</summary>
public abstract class PremiumOfferModalManager(string product, EpicBuffData.EpicBuffID buff) : StoreOfferModalManager
{
    public string ProductID => product;

    public EpicBuffData.EpicBuffID EpicBuffID => buff;

    public bool IsEnabledEpicBuff => Service.Data.Get.Is_EpicBuff_Enabled(buff);

    protected override bool IsOwned => IsEnabledEpicBuff;
}
