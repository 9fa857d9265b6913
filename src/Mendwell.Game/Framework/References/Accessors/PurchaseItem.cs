/*
 * Switches a purchase row between its buy button and its success image, and keeps the price and
 * the button's state current. The button is a nested Pointer, read through the BuyButton and
 * ValueItem accessors.
 */
using EPointer.BuyButton;
using EPointer.ValueItem;

namespace EPointer.PurchaseItem;

public static class PurchaseItem
{
    public static Pointer PurchaseItem_BuyButton(this Pointer pointer) => pointer.Pointer(EPointerUI_PurchaseItem.POINTER_UI_BUY_BUTTON);

    public static Image PurchaseItem_ImageSuccess(this Pointer pointer) => pointer.Image(EPointerUI_PurchaseItem.IMAGE_SUCCESS);

    public static void RefreshPurchaseClick(this Pointer pointer, Action? callback) =>
        pointer.PurchaseItem_BuyButton().RefreshListener(callback);

    public static void RefreshPurchaseBuyed(this Pointer pointer, bool bought)
    {
        pointer.PurchaseItem_BuyButton().Node.Active = !bought;
        pointer.PurchaseItem_ImageSuccess().Enabled = bought;
    }

    public static void UpdatePurchaseButtonData(this Pointer pointer, MoneyData currentMoney, MoneyData nextMoney, bool isDone)
    {
        Pointer buy = pointer.PurchaseItem_BuyButton();
        buy.BuyButton_ValueItem().ValueItem_Text().Text = nextMoney.VisualAmount;
        // With isDone false and the image still on, this brings the button back; with both false,
        // visibility is left alone.
        if (isDone || pointer.PurchaseItem_ImageSuccess().Enabled)
            pointer.RefreshPurchaseBuyed(isDone);
        // Having exactly the price is enough: 100 against 100 enables the button.
        if (!isDone)
            buy.BuyButton_Button().Interactable = currentMoney.Amount >= nextMoney.Amount;
    }
}
