/*
 * Draws one epic buff as a shop row and passes a press to EpicBuff.TryPurchase. Setting the ID
 * draws the row at once, and each later save draws it again through RefreshScreen. A purchase with
 * gems saves, so the new level, price and button state arrive by that same path.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>The row that sells the levels of one epic buff.</summary>
public sealed class EpicBuffProductComponent : Module
{
    public required Image img_icon;
    public required TextUI text_title;
    public required TextUI text_description;
    public required Image img_progress;
    public required TextUI text_level;
    public required TextUI text_chip_level;
    public required Image img_chip_ok;
    public required Image img_chip_ko;
    public required Node obj_button;
    public required TextUI text_button_levelUp;
    public required TextUI text_button_price;
    public required Button button_purchase;
    public required Image img_button_icon_currency;
    public required RectNode obj_container_price;
    public required Node obj_check;

    /// <summary>
    /// Null means no buff yet, and both the refresh and the press then do nothing.
    /// </summary>
    public EpicBuffData.EpicBuffID? ID
    {
        get;
        set
        {
            field = value;
            RefreshScreen();
        }
    }

    public void RefreshScreen()
    {
        if (ID is not { } id)
            return;

        int level = EpicBuff.CurrentLevel(id);
        img_icon.Sprite = EpicBuff.Icon(id);
        text_title.text = EpicBuff.Title(id);
        text_description.text = EpicBuff.Description(id);
        // Packs can lift a level above the buff's maximum, so the fill is held between 0 and 1.
        img_progress.Fill = Maths.Clamp01(EpicBuff.Progress(id));
        img_chip_ok.Enabled = level > 0;
        img_chip_ko.Enabled = level <= 0;
        text_level.text = Translate.Text("epicbuff_modal_level");
        text_chip_level.text = Invariant($"{level}");
        RefreshButton(id);
    }

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, RefreshScreen);
        condition.Subscribe(button_purchase, OnPressPurchase);
    }

    private void RefreshButton(EpicBuffData.EpicBuffID id)
    {
        bool costsGems = EpicBuff.PriceType(id) == EpicBuffData.EpicBuffPriceType.Gems;
        // The check and the button are never shown together. With a maximum of 5, level 4 still
        // has the button, while 5 and 7 have the check.
        obj_check.Active = EpicBuff.IsCurrentLevelOnMaxLevel(id);
        obj_button.Active = !obj_check.Active;
        // Nothing is sold for real money, so such a row says so as the other offers do, where a price would be.
        text_button_levelUp.text = Translate.Text(costsGems ? "epicbuff_modal_boost_button" : "store_not_on_sale");
        text_button_price.text = EpicBuff.UI_Price(id);
        obj_container_price.Active = img_button_icon_currency.Node.Active = costsGems;
        // A gem row responds only while the balance covers the next level. A real-money row can be
        // pressed, but PurchaseAction gives null for it, so nothing is bought.
        button_purchase.Interactable = !costsGems || EpicBuff.CanPurchaseWithGems(id);
        obj_container_price.RebuildNow();
    }

    private void OnPressPurchase()
    {
        if (ID is { } id)
            EpicBuff.TryPurchase(id);
    }
}
