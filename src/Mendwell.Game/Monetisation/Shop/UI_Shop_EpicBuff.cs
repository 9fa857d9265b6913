/*
 * Offers the General_Manager and Seal_Of_Quality buffs in the shop. Each save runs Refresh, which
 * fills both cards and hides the one whose buff the player already has.
 */
using static Mendwell.EpicBuffData;

namespace Mendwell;

public sealed class UI_Shop_EpicBuff : Module
{
    public required TextUI txt_title;
    public required UI_Shop_EpicBuff_SubItem subItem_manager;
    public required UI_Shop_EpicBuff_SubItem subItem_seal_of_quality;
    public required UI_Shop_EpicBuff_SubItem subItem_noMoreWaiting;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Refresh);

    private static void Offer(UI_Shop_EpicBuff_SubItem item, EpicBuffID buff, string product)
    {
        item.SetItem(buff, product);
        // Hides the whole card, where the card's own check switches only its button.
        item.Node.Active = !Service.Data.Get.Is_EpicBuff_Enabled(buff);
    }

    private void Refresh()
    {
        txt_title.text = Service.Translate.Text("epicbuff_modal_title");
        Offer(subItem_manager, EpicBuffID.General_Manager, OrvaneIAP_Data._Hospital_Manager);
        Offer(subItem_seal_of_quality, EpicBuffID.Seal_Of_Quality, OrvaneIAP_Data._Quality_Seal);
        // This card gets no item and is hidden at each refresh.
        subItem_noMoreWaiting.Node.Active = false;
    }
}
