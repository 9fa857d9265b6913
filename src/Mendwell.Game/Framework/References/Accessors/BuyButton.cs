/*
 * Finds the parts of a buy button in a Pointer whose slots follow EPointerUI_BuyButton.
 * RefreshListener assigns Clicked instead of adding to it, so null leaves the button with no
 * listener.
 */
namespace EPointer.BuyButton;

public static class BuyButton
{
    public static Button BuyButton_Button(this Pointer pointer) => pointer.Button(EPointerUI_BuyButton.BUTTON);

    public static TextUI BuyButton_Title(this Pointer pointer) => pointer.Text(EPointerUI_BuyButton.TEXT_TITLE);

    public static Pointer BuyButton_ValueItem(this Pointer pointer) => pointer.Pointer(EPointerUI_BuyButton.POINTER_UI_VALUE_ITEM);

    /// <summary>Makes the callback the button's only listener.</summary>
    public static void RefreshListener(this Pointer pointer, Action? callback) => pointer.BuyButton_Button().Clicked = callback;
}
