/*
 * Fills the panel of a desk that cannot be hired now, with the reason as its description, or blank
 * when there is none.
 */
using Service;

namespace Mendwell;

public sealed class Reception_UI_Item_UnBuyable : DeskPanel
{
    public override void Render(int desk)
    {
        Icon.Sprite = Reception.Icon_Worker_B_N(desk);
        Description.text = Reception.Description_Unbuyable_Worker(desk) ?? "";
        RenderVacancy(desk, showsButton: true, canHire: false);
    }
}
