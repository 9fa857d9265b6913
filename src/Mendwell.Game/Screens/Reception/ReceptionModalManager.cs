/*
 * Fills the reception screen: a title, two figures and a row for each desk up to
 * Reception.MaxLevel. PlaceModalManager calls Render after a save, which refreshes the header and
 * builds the rows only when their number is off; existing rows redraw themselves through their own
 * save subscription.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>Where receptionists are hired and trained: a row for every desk.</summary>
public sealed class ReceptionModalManager : PlaceModalManager
{
    public required Template pref_item;
    public required TextUI text_title;
    public required Reception_UI_Status status_n_recepcionist;
    public required Reception_UI_Status status_attended_patients;
    public required Node tr_parent_list;

    public override string SceneName => SceneData.ReceptionModal;

    /// <summary>The second desk's hire button.</summary>
    public Button Tutorial_AddWorker => tr_parent_list.Children[1].Get<Reception_UI_Item>()!.item_buyable.Purchase.Button;

    protected override void Render()
    {
        text_title.text = Translate.Text("reception_title");
        status_n_recepcionist.Render(Translate.Text("reception_label_number"), Invariant($"{Reception.WorkersCount}/{Reception.MaxLevel}"));
        status_attended_patients.Render(Translate.Text("reception_bar_attended_per_min"), Reception.Visual_AttendedPerMin);
        if (tr_parent_list.Children.Count == Reception.MaxLevel)
            return;

        // The copy lets rows be destroyed while looping, whatever that does to the live child
        // list.
        foreach (Node row in tr_parent_list.Children.ToArray())
            row.Destroy();
        // Setting Index is what makes a new row draw itself.
        for (int i = 0; i < Reception.MaxLevel; i++)
            pref_item.Create(tr_parent_list).Get<Reception_UI_Item>()!.Index = i;
    }
}

public sealed class Reception_UI_Status : StatusLine;
