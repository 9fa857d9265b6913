/*
 * Shows the welcome pack and the insurance card in the shop while their promotions run. Each save
 * runs Refresh, which takes the two child nodes by position, switches each on or off and fills
 * those on offer through ShowWelcomePack or ShowInsuranceCard. It then asks for a new layout, as
 * the section's height may have changed.
 */
using Service;

namespace Mendwell;

public sealed class UI_Shop_LimitedOffer : Module
{
    public required TextUI text_title;

    /// <summary>Holds the welcome pack's offer, then the insurance card's.</summary>
    public required RectNode rect_tr_parent_items;

    protected override void OnSubscription(bool condition) => Data.OnSaved.Subscribe_Void(condition, Refresh);

    private static void ShowWelcomePack(UI_Shop_LimitedOffer_SubItem offer)
    {
        offer.iap_id = OrvaneIAP_Data._Welcome_Pack;
        offer.text_title.text = Translate.Text("shop_pack_welcome");
        offer.text_description.text = Translate.Text("welcomepack_description");
        offer.text_buy.text = "";
        offer.date_limit = WelcomePack.DateLimit;
        offer.sceneToMoreInfo = SceneData.WelcomePack;
        // Comes last, because it ends in a check of the button, which reads the iap_id and
        // date_limit set above.
        offer.SetContents(Local.Get.pack.benefitPackData_welcomePack);
    }

    private static void ShowInsuranceCard(UI_Shop_LimitedOffer_SubItem offer)
    {
        offer.iap_id = InsuranceCard.CurrentIAPsID;
        offer.img_icon.Sprite = InsuranceCard.GetCurrentSprite;
        // The current index picks the texts: index 2 gives insurancecard_2_title.
        offer.text_title.text = Translate.Text($"insurancecard_{InsuranceCard.CurrentIndex}_title");
        offer.text_description.text = Translate.Text($"insurancecard_{InsuranceCard.CurrentIndex}_description");
        offer.text_buy.text = "";
        offer.text_info.text = Translate.Text("more_info");
        offer.date_limit = InsuranceCard.DateLimit;
        offer.sceneToMoreInfo = SceneData.Modal_InsuranceCard;
        offer.SetContents(InsuranceCard.IsuranceCardProductElement.Element.data);
    }

    private void Refresh()
    {
        text_title.text = Translate.Text("shop_limited_time_offer");
        Offer(0, WelcomePack.IsPromotionAvailable, ShowWelcomePack);
        Offer(1, InsuranceCard.IsPromotionAvailable, ShowInsuranceCard);
        Middleware.Invoke_Publish(Key.Shop_RefreshLayout);
    }

    private void Offer(int index, bool isAvailable, Action<UI_Shop_LimitedOffer_SubItem> show)
    {
        Node offer = rect_tr_parent_items.Children[index];
        offer.Active = isAvailable;
        // An offer that is not available is only hidden and keeps its old contents, so its
        // promotion's details are not read.
        if (isAvailable)
            show(offer.Get<UI_Shop_LimitedOffer_SubItem>()!);
    }
}
