/*
 * Draws one world in the list and sells it. After a save, Render asks ChangeWorld.Handle_Status
 * which state the world is in, and the matching callback dresses the row for it. Press asks the
 * same question again, with a callback for the buyable state alone, so the purchase rests on the
 * state at the moment of the press.
 */
using Service;

namespace Mendwell;

/// <summary>The row of the world whose index is the row's place among its siblings.</summary>
public sealed class ChangeWorld_UI_Item : Module
{
    public required TextUI Text_active;
    public required TextUI Text_title;
    public required TextUI Text_income;
    public required TextUI Text_income_multiplier;
    public required TextUI Text_sold;
    public required Image Img_icon;
    public required Image Img_btn_0;
    public required Image Img_btn_1;
    public required Node Obj_active_0;
    public required Node Obj_active_1;
    public required Image Img_lock;
    public required Image Img_sold;
    public required Node Obj_Button_Container;
    public required ChangeWorld_UI_Button_Purchase Purchase;
    public required Image Img_separator_top;
    public required Image Img_separator_bot;

    private enum State
    {
        Active,
        Sold,
        Buyable,
        Locked,
    }

    /// <summary>
    /// Read afresh each time, so rows must stand in world order; KeepRows adds and removes at the
    /// end, which leaves the other rows' worlds unchanged.
    /// </summary>
    public int Index => Node.SiblingIndex;

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, Render);
        condition.Subscribe(Purchase.Button, Press);
    }

    private void Press() => ChangeWorld.Handle_Status(Index, null, null, () => StartRoutine(ChangeWorld.OnPressBuyNextWorld()), null);

    private void Render()
    {
        // The callbacks go by position: active, sold, buyable, locked.
        ChangeWorld.Handle_Status(
            Index, () => Render(State.Active), () => Render(State.Sold), () => Render(State.Buyable), () => Render(State.Locked));
        Text_active.text = ChangeWorld.Visual_active;
        Text_title.text = ChangeWorld.Visual_Title_Item(Index);
        Text_income.text = ChangeWorld.Visual_Incomes_Title;
        Text_income_multiplier.text = ChangeWorld.Visual_Profit_Item(Index);
        // The last world is at the top of the list, so it has no line above it, and the first has
        // none below.
        Img_separator_top.Enabled = ChangeWorld.IsNotLast(Index);
        Img_separator_bot.Enabled = ChangeWorld.IsNotFirst(Index);
    }

    /// <summary>
    /// Sets each element whatever the state, because the same row is dressed again when its world
    /// goes from, say, buyable to active.
    /// </summary>
    private void Render(State state)
    {
        UIData ui = Local.UI;
        (Img_btn_0.Sprite, Img_btn_1.Sprite) = state is State.Active or State.Buyable
            ? (ui.sprite_changeworld_button_normal_0, ui.sprite_changeworld_button_normal_1)
            : (ui.sprite_changeworld_button_disabled_0, ui.sprite_changeworld_button_disabled_1);
        Img_icon.Sprite = state == State.Active ? ChangeWorld.Visual_Icon_Item(Index) : ChangeWorld.Visual_Icon_Item_B_Y_N(Index);
        Obj_active_0.Active = Obj_active_1.Active = state == State.Active;
        Img_lock.Enabled = state == State.Locked;
        Img_sold.Enabled = state == State.Sold;
        Text_sold.text = state == State.Sold ? ChangeWorld.Visual_Completed : "";
        Obj_Button_Container.Active = state == State.Buyable;
        // A buyable world that CanPurchase refuses keeps its button, but disabled.
        Purchase.Render("common_buy", ChangeWorld.Visual_Item_Cost(Index), state == State.Buyable, ChangeWorld.CanPurchase(Index));
    }
}

public sealed class ChangeWorld_UI_Button_Purchase : PurchaseButton;
