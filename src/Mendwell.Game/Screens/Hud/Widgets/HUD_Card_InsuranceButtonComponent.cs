/*
 * Offers the insurance card while its promotion is available. HUD_OfferButton decides whether it
 * shows and calls Render only then, which renews the time text and the sprite.
 */
namespace Mendwell;

public sealed class HUD_Card_InsuranceButtonComponent : HUD_OfferButton
{
    public required Button btn;
    public required Image img;
    public required TextUI on_time;
    public Action? OnPress_Card;

    protected override Button Button => btn;

    protected override bool IsOffered => Service.InsuranceCard.IsPromotionAvailable;

    protected override void Render()
    {
        on_time.text = Service.InsuranceCard.GetCurrentVisualTimePromotion;
        img.Sprite = Service.InsuranceCard.GetCurrentSprite;
    }

    protected override void RaisePress() => OnPress_Card?.Invoke();
}
