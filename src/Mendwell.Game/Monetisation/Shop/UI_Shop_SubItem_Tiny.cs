using static System.FormattableString;

namespace Mendwell;

/// <summary>One of the things that a limited offer holds.</summary>
public sealed class UI_Shop_SubItem_Tiny : Component
{
    public required Image img_icon;
    public required Node obj_stack;
    public required TextUI text_stack;
    public required TextUI text_title;

    public void SetBuff(EpicBuffData.BuffSlot slot)
    {
        img_icon.Sprite = Service.Local.Get.epicBuff[slot.id].spr_icon;
        text_title.text = Service.Translate.Text(Data_Localization.Key.epicbuff_title(slot.id));
        text_stack.text = Invariant($"x{slot.acumulation}");
        obj_stack.Active = slot.acumulation >= 2;
    }

    /// <summary>The picture is that of a smaller gem pack, so no offer may hold fewer gems than every pack.</summary>
    public void SetGems(int gems)
    {
        IEnumerable<GemShopElement> packs = GeneralScriptableData.instance.listEnum_gemShop.Values.Select(entry => entry.element);
        img_icon.Sprite = packs.First(pack => pack.qty_gems < gems).spr_icon;
        text_title.text = Service.Translate.Text("welcome_modal_gems", gems);
        obj_stack.Active = false;
    }
}
