/*
 * Builds the manager's sheet, with a hint at the top and a scrolling list of places below it.
 * Build gives the screen the list's content and a template of OverviewRow, so the rows are not
 * made here but from that template. HintPanel builds the hint with a component of its own, which
 * is reached through its node and not through the screen.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A tall sheet, which leaves a strip of the world in view for the camera's journey to a place.</summary>
public static class OverviewScreen
{
    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.ManagerModal, Build);

    private static Node Build()
    {
        var sheet = new Sheet(Icons.Cross, Palette.Teal);
        var list = new ScrollList(1010);
        var screen = new ManagerModalManager
        {
            text_title = sheet.Title,
            tr_parent_container = list.Content,
            template_item = new Template(OverviewRow.Build),
            layout_vertical = list.Content.Get<ColumnLayout>()!,
            ContentSizeFitter = list.Content.Get<ContentFitter>()!,
        };
        // A click on the strip outside does the same as the exit, and it can be joined only once
        // the screen exists.
        sheet.Outside.Clicked += screen.PressExit;
        sheet.Inside.Padded(new Insets(Margin, 22, Margin, 0));
        return sheet.Show(screen, HintPanel(), list);
    }

    private static RectNode HintPanel()
    {
        // Made first because both the button and the hint's field need this same label.
        TextUI go = Lettering(42).OneLine();
        var hint = new Manager_UI_Hint
        {
            Icon_Alert = AlertMark(48),
            Title = Heading(36).Left().OneLine().Named("HintTitle"),
            Description = Body(29).Left().Named("HintText"),
            ButtonAction = PushButton("Go", Tone.Yellow, go).Sized(190, 120),
            Text_ButtonAction = go,
        };
        // The bottom padding is larger by the lip, which keeps the content centred on the card's
        // face.
        return CardRow(
            Pile(Icon(Icons.Bulb).Stretched(), hint.Icon_Alert).Sized(112, 112),
            Column(hint.Title, hint.Description).Spaced(0).Flexible(),
            hint.ButtonAction).Named("Hint").On(Plates.CardReward).Padded(new Insets(22, 6, 22, 6 + CardLip)).Sized(0, 196).With(hint);
    }
}
