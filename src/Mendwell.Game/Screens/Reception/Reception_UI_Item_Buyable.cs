/*
 * Dresses the panel of a desk open for hire, asking RenderVacancy for a button only when
 * IsNotBlockTime_NewWorker holds.
 */
using Service;

namespace Mendwell;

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
