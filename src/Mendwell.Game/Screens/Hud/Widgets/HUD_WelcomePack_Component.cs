/*
 * Offers the welcome pack while its promotion is available. Its time text is renewed whenever the
 * base's Check finds it on offer.
 */
namespace Mendwell;

public sealed class HUD_WelcomePack_Component : HUD_OfferButton
{
    public required Button btn;
    public required TextUI on_time;
    public Action? OnPress_Button;

    protected override Button Button => btn;

    protected override bool IsOffered => Service.WelcomePack.IsPromotionAvailable;

    protected override void Render() => on_time.text = Service.WelcomePack.GetVisualTimePromotion;

    protected override void RaisePress() => OnPress_Button?.Invoke();
}
