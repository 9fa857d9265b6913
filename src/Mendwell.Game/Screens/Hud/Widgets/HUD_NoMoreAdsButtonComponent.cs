/*
 * Stays on offer until the saved data reports IsNoMoreAds, and passes its presses to
 * OnPress_NoMoreAds.
 */
namespace Mendwell;

public sealed class HUD_NoMoreAdsButtonComponent : HUD_OfferButton
{
    public required Button btn_noMoreAds;
    public Action? OnPress_NoMoreAds;

    protected override Button Button => btn_noMoreAds;

    protected override bool IsOffered => !Service.Data.Get.IsNoMoreAds;

    protected override void RaisePress() => OnPress_NoMoreAds?.Invoke();
}
