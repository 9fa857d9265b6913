namespace Mendwell.Playtest;

public sealed partial class Play
{
    /// <summary>Shows the open shop's real-money sections, which no player can, and stops the screen from hiding them again.</summary>
    public Play OpenStore()
    {
        var shop = Find<GemShopModalManager>();
        shop.Enabled = false;
        shop.obj_NoAds.Active = shop.obj_EpicBuffs.Active = shop.obj_LimitedOffers.Active = shop.obj_gemPacks.Active = true;
        return Wait(0.6);
    }
}
