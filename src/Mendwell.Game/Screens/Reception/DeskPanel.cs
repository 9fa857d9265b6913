/*
 * Shares the labels, the purchase button and the vacancy drawing among the looks of a desk's row.
 * Subclasses implement Render, and a press is passed on to OnPurchaseButtonPressed, so no money is
 * handled here.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>One of the ways in which a desk's row can look.</summary>
public abstract class DeskPanel : Module
{
    public Image Icon = null!;
    public TextUI Title = null!;
    public TextUI Description = null!;
    public Reception_UI_Button_Purchase Purchase = null!;
    public Action? OnPurchaseButtonPressed;

    public abstract void Render(int desk);

    protected static string PriceOf(int desk) => Reception.Get_ItemPrice_MoneyData(desk).VisualAmount;

    protected void RenderVacancy(int desk, bool showsButton, bool canHire)
    {
        // Desks are counted from zero but shown from one, so desk 0 reads 1.
        Title.text = Translate.Text("reception_sub_contract_title") + Invariant($" {desk + 1}");
        Purchase.Render("reception_sub_contract_button", PriceOf(desk), showsButton, canHire);
    }

    /// <summary>
    /// Purchase must have been assigned by now, as its event is taken by reference.
    /// </summary>
    protected override void OnSubscription(bool condition) => condition.Subscribe(ref Purchase.OnButtonPressed, Press);

    private void Press() => OnPurchaseButtonPressed?.Invoke();
}

public sealed class Reception_UI_Button_Purchase : PurchaseButton;
