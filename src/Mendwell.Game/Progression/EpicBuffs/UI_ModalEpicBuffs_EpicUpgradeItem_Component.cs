/*
 * Draws a compact epic buff row after each save and passes a press on the buy button to OnBuy. ID
 * is a plain field, so setting it draws nothing until the next Render, and while it is null Render
 * leaves the row as it is.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>A compact row for an epic buff, blank until it is given one. No screen uses it at present.</summary>
public sealed class UI_ModalEpicBuffs_EpicUpgradeItem_Component : Module
{
    public required Image img_chip;
    public required Sprite spr_chip_ok;
    public required Sprite spr_chip_ko;
    public required TextUI text_level;
    public required Image img_progress;
    public required TextUI text_boost;
    public required Node obj_owned;
    public required TextUI text_price;
    public required Button btn_buy;
    public EpicBuffData.EpicBuffID? ID;
    /// <summary>
    /// The owner decides what buying does, since the row itself neither checks the price nor spends
    /// gems. Null makes a press do nothing.
    /// </summary>
    public Action? OnBuy;

    protected override void OnSubscription(bool condition)
    {
        Data.OnSaved.Subscribe_Void(condition, Render);
        condition.Subscribe(btn_buy, Buy);
    }

    private void Buy() => OnBuy?.Invoke();

    private void Render()
    {
        if (ID is not { } id)
            return;

        int level = EpicBuff.CurrentLevel(id);
        img_chip.Sprite = level > 0 ? spr_chip_ok : spr_chip_ko;
        text_level.text = Invariant($"{level}");
        img_progress.Fill = EpicBuff.Progress(id);
        // Reads the boost at the current level, not at the one for sale: a boost of 20 shows as
        // +20%.
        text_boost.text = Invariant($"+{EpicBuff.ElementData(id).ProductivityBoost(level)}%");
        obj_owned.Active = EpicBuff.IsCurrentLevelOnMaxLevel(id);
        text_price.text = EpicBuff.UI_Price(id);
    }
}
