/*
 * Fills the welcome pack's modal with its texts, benefits and countdown. The base class calls
 * RenderScreen again on its IHalfUpdate tick, so the time left stays current and the discount goes
 * once the pack is bought.
 */
namespace Mendwell;

public sealed class WelcomePackModalManager : PromotionModalManager
{
    public required Node obj_purchase_discount;
    public required TextUI text_purchase_discount;

    public override string SceneName => SceneData.WelcomePack;

    protected override bool IsOwned => Service.WelcomePack.IsPurchased;

    protected override void RenderScreen()
    {
        base.RenderScreen();
        text_header_title.text = SpecialOffer;
        RenderList(Service.Local.Get.pack.benefitPackData_welcomePack.Benefits);
        text_body_title.text = Shout("welcomepack");
        text_body_description.text = TranslateSystem.Translate("welcomepack_description");
        obj_purchase_discount.Active = !IsOwned;
        text_purchase_discount.text = "-60%";
        text_timer.text = Service.WelcomePack.GetVisualTimePromotion;
    }
}
