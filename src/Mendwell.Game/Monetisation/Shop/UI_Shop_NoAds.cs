/*
 * Shows the shop's offer to remove ads. The texts are set once at start, while each save runs
 * CheckButton, which hides the buy button once IsNoMoreAds holds and shows it otherwise.
 */
using static Mendwell.EpicBuffData;

namespace Mendwell;

public sealed class UI_Shop_NoAds : Module
{
    public required TextUI txt_title;
    public required TextUI txt_item_title;
    public required TextUI txt_item_description;
    public required TextUI txt_item_buy;
    public required Button btn_item_buy;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, CheckButton);

    protected override void OnStart()
    {
        txt_title.text = Service.Translate.Text("noads_modal_title");
        txt_item_title.text = Service.Translate.Text("director_banner_title");
        txt_item_description.text = Service.Translate.Text(Data_Localization.Key.epicbuff_description(EpicBuffID.No_More_Ads));
        txt_item_buy.text = "";
    }

    /// <summary>
    /// Only the button goes; the texts stay.
    /// </summary>
    private void CheckButton() => btn_item_buy.Node.Active = !Service.Data.Get.IsNoMoreAds;
}
