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
        Title.text = Translate.Text("reception_sub_contract_title") + Invariant($" {desk + 1}");
        Purchase.Render("reception_sub_contract_button", PriceOf(desk), showsButton, canHire);
    }

    protected override void OnSubscription(bool condition) => condition.Subscribe(ref Purchase.OnButtonPressed, Press);

    private void Press() => OnPurchaseButtonPressed?.Invoke();
}

public sealed class Reception_UI_Item_Buyed : DeskPanel
{
    public required TextUI IndexVisual;
    public required Image Check;

    public override void Render(int desk)
    {
        Icon.Sprite = Reception.Icon_Worker(desk);
        Title.text = Translate.Text("reception_sub_boost_title");
        Description.text = Translate.Text("reception_sub_boost_description");
        IndexVisual.text = Invariant($"{Reception.WorkerLevel(desk) + 1}");
        Check.Enabled = Reception.IsWorker_MaxLevel(desk);
        Purchase.Render("reception_sub_boost_button", PriceOf(desk), !Check.Enabled, Reception.IsWorker_BoostButton_Interactable(desk));
    }
}

public sealed class Reception_UI_Item_Buyable : DeskPanel
{
    public Action? OnBlockTimeButtonPressed;

    public override void Render(int desk)
    {
        Icon.Sprite = Reception.Icon_Worker(desk);
        Description.text = Translate.Text("reception_sub_contract_description");
        RenderVacancy(desk, Reception.IsNotBlockTime_NewWorker, canHire: true);
    }
}

public sealed class Reception_UI_Item_UnBuyable : DeskPanel
{
    public override void Render(int desk)
    {
        Icon.Sprite = Reception.Icon_Worker_B_N(desk);
        Description.text = Reception.Description_Unbuyable_Worker(desk) ?? "";
        RenderVacancy(desk, showsButton: true, canHire: false);
    }
}

public sealed class Reception_UI_Button_Purchase : PurchaseButton;
