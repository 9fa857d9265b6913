/*
 * Builds the canvas for three save notices and a small tag. Notice makes the cards, which share a
 * column under the top bar, while the tag hangs apart from them. The module gets the cards, the
 * tag and the buttons, and decides what is shown. Closing the unsaved card is a tuck rather than a
 * dismissal, since a tap on the tag is its untuck button.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>Cards under the top bar that tell of the save without stopping play. They take only the room that they cover.</summary>
internal static class SaveNotices
{
    private const float Width = 1080 - 2 * Margin;

    public static Node Build()
    {
        TextUI path = Caption(28).Left().Named("KeptAs");
        // Two buttons are needed because each sits in its own card and has its own meaning for the
        // module.
        Button close = CloseButton().Sized(84, 88);
        Button tuck = CloseButton().Sized(84, 88);
        // The tag hangs 26 units higher than the bar's lower edge, so it overlaps the bar and
        // leaves more of the play area free.
        RectNode tag = Chip(Palette.Coral, Icon(Icons.Unsaved, 44), Lettering(28).OneLine().Says("save_unsaved_title")).Named("UnsavedTag")
            .Anchored(Align.Top, 0, -(TopBarHeight - 26)).With(PopIn());
        var notice = new SaveNotice_Module
        {
            obj_unsaved = Notice(
                Icons.Unsaved, Plates.CardOf(Color.Hex(0xffe3de)), "save_unsaved_title", "save_unsaved_description", close: tuck)
                .Named("Unsaved"),
            obj_unsaved_tucked = tag,
            button_unsaved_tuck = tuck,
            button_unsaved_untuck = tag.Tappable(),
            obj_saved_again = Notice(Icons.Saved, Plates.CardGood, "save_saved_again_title", "save_saved_again_description")
                .Named("SavedAgain"),
            obj_unread = Notice(Icons.Unread, Plates.CardReward, "save_unread_title", "save_unread_description", path, close)
                .Named("Unread"),
            text_unread_path = path,
            button_unread_close = close,
        };

        // The height is given as 0 because Fitted takes it from the cards.
        RectNode cards = Column(notice.obj_unread, notice.obj_unsaved, notice.obj_saved_again)
            .Anchored(Align.Top, 0, -(TopBarHeight + Gap)).Sized(Width, 0).Fitted();
        return new RectNode(SceneData.System_SaveNotice).With(
            new Canvas { SortOrder = SortOrders.SaveNotice }, new RectNode("Column").Stretched().With(cards, tag), notice);
    }

    /// <summary>
    /// The path line and the close button are optional: the saved-again card passes neither and so
    /// shows just its icon and two texts.
    /// </summary>
    private static RectNode Notice(Sprite icon, Plate ground, string title, string description, TextUI? path = null, Button? close = null)
    {
        RectNode words = Column(Heading(34).Left().Says(title), Caption(28).Left().Says(description), path).Spaced(4).Flexible();
        RectNode card = Row(Tile(Icon(icon), Palette.Paper, 112), words, close).Spaced(20).Aligned(Align.Left)
            .Named("Card").Padded(new Insets(22, 18, 22, 18 + CardLip)).On(ground);
        return card.With(PopIn());
    }
}
