namespace Mendwell;

/// <summary>Keeps the card that it was opened with, even when the next one comes on offer.</summary>
public sealed class InsuranceCardModalManager : PromotionModalManager
{
    public required Canvas canvas;
    public required Image img_background;
    public required Image img_body;
    public required ParticleEmitter part_body_image_glow;
    public required ParticleEmitter part_body_image_atlas;
    public required Image img_body_icon;
    public required Image img_timer;

    private InsuranceCardData.PopUpPurchase current;
    private IsuranceCardProductElement isuranceCardProductElement = null!;
    private string productID = "";

    public override string SceneName => SceneData.Modal_InsuranceCard;

    protected override bool IsOwned => Service.InsuranceCard.IsBuyed(current) || OrvaneIAP_Data.HasPayment(Service.Data.Get, productID);

    private InsuranceCardData.PopUpElement Element => isuranceCardProductElement.Element;

    private PackBenefitsScriptableData pack => Element.data.Benefits;

    protected override void OnCreate()
    {
        current = Service.Data.Get.insuranceCard.current;
        isuranceCardProductElement = Service.InsuranceCard.IsuranceCardProductElement;
        productID = Service.InsuranceCard.CurrentIAPsID;

        img_background.Sprite = Element.sprite_background;
        (text_header_title.text, text_header_title.color) = (SpecialOffer, Element.color_offer);
        img_body_icon.Sprite = Element.sprite_icon;
        Restart(part_body_image_glow);
        Restart(part_body_image_atlas);
        img_body.Color = Element.color_body;
        (text_body_title.text, text_body_title.color) = (Shout($"insurancecard_{current:D}_title"), Element.color_body_title);
        text_body_description.text = TranslateSystem.Translate($"insurancecard_{current:D}_description");
        RenderList(pack);
    }

    protected override void RenderScreen()
    {
        base.RenderScreen();
        img_timer.Color = text_timer.color = Element.color_footer;

        // The record's end moves with the clock, so it is read afresh while the card is on offer; the next card comes only when this
        // one is over. The offer can run out while it is open, and must not then count on into negative time.
        DateTime now = GameTime.Now;
        DateTime end = Service.Data.Get.insuranceCard.current == current ? Service.InsuranceCard.DateLimit : now;
        text_timer.text = Utils.FormatDatesDistance_WithoutSigns(now, now > end ? now : end);
    }

    private void Restart(ParticleEmitter particles)
    {
        particles.StartColor = Element.color_effects;
        particles.Stop();
        particles.Play();
    }
}
