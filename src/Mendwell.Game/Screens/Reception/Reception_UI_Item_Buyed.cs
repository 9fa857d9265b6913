/*
 * Fills the panel of a hired desk, whose button buys training until the worker reaches the top
 * level.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

public sealed class Reception_UI_Item_Buyed : DeskPanel
{
    public required TextUI IndexVisual;
    public required Image Check;

    public override void Render(int desk)
    {
        Icon.Sprite = Reception.Icon_Worker(desk);
        Title.text = Translate.Text("reception_sub_boost_title");
        Description.text = Translate.Text("reception_sub_boost_description");
        // Levels count from 0, so level 0 reads "1".
        IndexVisual.text = Invariant($"{Reception.WorkerLevel(desk) + 1}");
        Check.Enabled = Reception.IsWorker_MaxLevel(desk);
        // Check.Enabled, set just above, doubles as the top-level flag: it hides the button.
        Purchase.Render("reception_sub_boost_button", PriceOf(desk), !Check.Enabled, Reception.IsWorker_BoostButton_Interactable(desk));
    }
}
