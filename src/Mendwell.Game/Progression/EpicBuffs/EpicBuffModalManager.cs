/*
 * Builds the epic buff screen: OnStart empties the container and creates a row for each buff that
 * may be shown, and Render fills in the heading. Giving a row its ID makes it draw itself, and
 * from then on it handles its own refreshes and purchases.
 */
using Service;

namespace Mendwell;

/// <summary>Lists the epic buffs that the hospital can use. The list is made once, as the screen opens.</summary>
public sealed class EpicBuffModalManager : PlaceModalManager
{
    public required Template pref_product;
    public required RectNode rect_parent_transform_content;
    public required TextUI text_title;
    public required TextUI text_description;

    public override string SceneName => SceneData.Modal_EpicBuffs;

    protected override void OnStart()
    {
        base.OnStart();
        // The copy keeps the loop apart from the child list that Destroy changes.
        foreach (Node row in rect_parent_transform_content.Children.ToArray())
            row.Destroy();

        DepartmentsManager departments = Department.Manager;
        foreach ((_, EpicBuffData.EpicBuffID id, EpicBuffElementData buff) in EpicBuff.ListEpicBuffs.list)
        {
            // Checked only here, so a department that opens later does not add its row to a list
            // already made.
            if (buff.displayInEpicBuffModal && departments.IsDepartmentAvailable(buff.required_department_type))
                pref_product.Create(rect_parent_transform_content).Get<EpicBuffProductComponent>()!.ID = id;
        }

        rect_parent_transform_content.RebuildNow();
    }

    protected override void Render()
    {
        text_title.text = EpicBuff.Title();
        text_description.text = EpicBuff.Description();
    }
}
