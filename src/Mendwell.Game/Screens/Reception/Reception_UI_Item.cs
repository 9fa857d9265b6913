/*
 * Shows one reception desk in the state that Reception.Handle_StatusItem reports, and passes its
 * button presses on to Reception. Setting Index draws the row, and each later save draws it again.
 * Render hands over one callback per state, and Show switches the panels and fills the chosen one.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>One desk, which shows at most one of its three panels.</summary>
public sealed class Reception_UI_Item : Module
{
    public required Reception_UI_Item_Buyed item_buyed;
    public required Reception_UI_Item_Buyable item_buyable;
    public required Reception_UI_Item_UnBuyable item_unbuyable;
    /// <summary>
    /// Null until the owner assigns a desk, which lets Render skip a save that arrives too early;
    /// the getter reads as -1 meanwhile.
    /// </summary>
    private int? index;

    public int Index
    {
        get => index ?? -1;
        set
        {
            index = value;
            Render();
        }
    }

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, Render);
        condition.Subscribe(ref item_buyed.OnPurchaseButtonPressed, Train);
        condition.Subscribe(ref item_buyable.OnPurchaseButtonPressed, Hire);
        condition.Subscribe(ref item_buyable.OnBlockTimeButtonPressed, PressWait);
    }

    private static void PressWait() => BlockTime_UI.FinishOrOpen(Reception.LocalData.BlockTime_New_Worker);

    private void Train() => Reception.BuyBoostWorker(Index);

    private void Hire() => Reception.BuyWorker(Index);

    private void Render()
    {
        if (index is null)
            return;

        Reception.Handle_StatusItem(
            Index,
            OnBuyed: () => Show(item_buyed, "BUYED"),
            OnBuyable: () => Show(item_buyable, "BUYABLE"),
            OnBuyable_Cant: () => Show(item_unbuyable, "BUYABLE CANT"),
            OnRequiredDepartment: () => Show(item_unbuyable, "REQUIRED DEPARTMENT"),
            OnUnbuyable: () => Show(item_unbuyable, "UN-BUYABLE"),
            OnUnDisplayable: () => Show(null, "UN-DISPLAYABLE"));
    }

    private void Show(DeskPanel? shown, string state)
    {
        // Desk 2 up for hire gives "[2]: BUYABLE"; the name also tells apart the three states that
        // share item_unbuyable.
        Node.Name = Invariant($"[{Index}]: {state}");
        // A null panel matches none of the three, so all go inactive and nothing is rendered.
        foreach (DeskPanel panel in (ReadOnlySpan<DeskPanel>)[item_buyed, item_buyable, item_unbuyable])
            panel.Node.Active = panel == shown;
        shown?.Render(Index);
    }
}
