/*
 * Lists the tiers of the department selected in Department.Type_UI, one row for each. Render runs
 * on each save, reads everything afresh and keeps no state of its own, while the back button only
 * deactivates the node.
 */
using Service;
using static System.FormattableString;
using static Mendwell.EPointerUI_DepartmentTierInfoItem;

namespace Mendwell;

/// <summary>The shown department's tiers, with a mark on those it has left behind.</summary>
public sealed class Department_UI_Tier_List : Module
{
    public required TextUI text_title;
    public required Button button_back;
    public required Node tr_parent_items;
    public required Template pref_item;

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button_back, Hide);
        Data.OnSaved.Subscribe_Void(condition, Render);
    }

    private void Hide() => Node.Active = false;

    private void Render()
    {
        DepartmentData.Type type = Department.Type_UI;
        DepartmentData.Tier[] tiers = Department.LocalData(type).departmentTiers;
        int current = Department.CurrentTierIndex(type);
        text_title.text = Department.Title(type);

        // Must come before the loop, which looks up a child row by the index of each tier.
        tr_parent_items.KeepRows(tiers.Length, pref_item);

        foreach ((int i, DepartmentData.Tier tier) in tiers.Index())
        {
            Pointer row = tr_parent_items.Children[i].Get<Pointer>()!;
            row.Text(TEXT_MIN_LEVEL).text = Invariant($"{tier.tier.minOwner + 1}");
            row.Text(TEXT_MULTIPLIER).text = Invariant($"x{tier.tier.multiplier}");
            row.Image(IMAGE_ICON).Sprite = tier.spr_icon;
            row.Image(IMAGE_PROGRESS).Enabled = true;
            // The mark stays enabled and is hidden by alpha alone: with current at 2, rows 0 and 1
            // get alpha 1 and later rows get 0.
            row.Image(IMAGE_PROGRESS).Color = Color.White.WithAlpha(i < current ? 1 : 0);
        }
    }
}
