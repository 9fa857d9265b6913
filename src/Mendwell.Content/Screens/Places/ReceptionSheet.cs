/*
 * Builds the reception sheet: two figures above a scrolling list of desks. The manager gets the
 * desk template and the list's content node, under which the desks belong. A desk is one column
 * holding a hired, a vacant and a locked row, all hidden at first, and its item component gets a
 * panel for each of these states.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class ReceptionSheet
{
    // Three desks and the top of a fourth.
    private const float ListHeight = 660;

    /// <summary>
    /// The template holds the building method itself, so the closures made in BuildDesk belong to
    /// the desk of that run.
    /// </summary>
    private static readonly Template Desk = new(BuildDesk);

    public static Node Build()
    {
        var sheet = new Sheet(Icons.Desk, Palette.Teal);
        var list = new ScrollList(ListHeight);
        var screen = new ReceptionModalManager
        {
            button_offscreen = sheet.Outside,
            anim_close = sheet.Closing,
            pref_item = Desk,
            text_title = sheet.Title,
            status_n_recepcionist = PlaceParts.Status<Reception_UI_Status>("Staff", Icons.Receptionist),
            status_attended_patients = PlaceParts.Status<Reception_UI_Status>("Served", Icons.Patient),
            tr_parent_list = list.Content,
        };
        // The bottom inset is 0, so the list runs on to the lower edge and the cut-off desk shows
        // that there is more to scroll.
        sheet.Inside.Padded(new Insets(Margin, 22, Margin, 0)).Spaced(12);
        return sheet.Show(screen, Row(screen.status_n_recepcionist, screen.status_attended_patients), list);
    }

    private static Node BuildDesk()
    {
        UpgradeRow hired = new UpgradeRow("Hired", null, Palette.Teal).WithLevel().Hidden();
        hired.LevelChip.With(Lettering(SmallestText).OneLine().Says("level_short").As(out var prefix));
        // With has put the word at the end of the chip, so it is moved to the front to stand
        // before the number.
        prefix.Node.SiblingIndex = 0;

        UpgradeRow vacant = new UpgradeRow("Vacant", null, Palette.Yellow).Hidden();
        vacant.Picture.Node.Parent!.With(Badge(Icons.Plus));
        UpgradeRow locked = new UpgradeRow("Locked", null, Palette.Disabled).Hidden();
        locked.Picture.Node.Parent!.With(Badge(Icons.Lock));
        locked.Title.Tinted(SoftInk);
        vacant.Check.Enabled = locked.Check.Enabled = false;

        var desk = new Reception_UI_Item
        {
            item_buyed = Panel(hired, new Reception_UI_Item_Buyed { IndexVisual = hired.Level, Check = hired.Check }),
            item_buyable = Panel(vacant, new Reception_UI_Item_Buyable()),
            item_unbuyable = Panel(locked, new Reception_UI_Item_UnBuyable()),
        };
        UI_ButtonBlockTimeComponent wait = WaitWidgets.Countdown(Data_BlockTime.Type.new_worker_reception);
        // The callback is looked up at the moment of the click, so it may be set after building;
        // while it is null, the click does nothing.
        wait.Button.Clicked += () => desk.item_buyable.OnBlockTimeButtonPressed?.Invoke();
        vacant.Purchase.With(wait.Stretched());

        // A hire is cheered by the hired panel, which takes the vacant one's place once the click has been served.
        Cheer cheer = Cheer.For(hired);
        // The routine runs on the desk and not on the vacant row, which is hidden when the hired
        // one replaces it.
        vacant.Purchase.Button.Clicked += () => desk.StartRoutine(CheerNextFrame(cheer));
        return Column(hired, vacant, locked).Spaced(0).With(desk);
    }

    private static IEnumerator CheerNextFrame(Cheer cheer)
    {
        yield return null;
        cheer.Play();
    }

    private static Image Badge(Sprite sign) => Icon(sign).Anchored(Align.BottomRight, 10, -10).Sized(56, 56);

    /// <summary>
    /// Fills in what the three states share and adds the panel to its row. Level and check mark are
    /// particular to the hired state and are set by the caller.
    /// </summary>
    private static T Panel<T>(UpgradeRow row, T panel) where T : DeskPanel
    {
        (panel.Icon, panel.Title, panel.Description) = (row.Picture, row.Title, row.Description);
        panel.Purchase = row.Purchase.Driven<Reception_UI_Button_Purchase>();
        return row.Add(panel);
    }
}
