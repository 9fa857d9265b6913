/*
 * Builds the list of tiers that lies over the department sheet's rows, and the template for one
 * line of it. The list starts hidden and goes to the sheet's manager as its tier popup, with a
 * back button, a title and an empty column as the parent of the lines.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The tiers, which take the place of the department sheet's rows.</summary>
internal static class TierList
{
    private static readonly Template Tier = new(() =>
    {
        Image picture = Icon(null, 92);
        TextUI level = Figure(38).Named("TierLevel");
        TextUI multiplier = Figure(42).Tinted(MoneyInk).Named("Multiplier");
        Image mark = Icon(Icons.Check, 64).Named("Passed");
        // The Pointer takes its parts in an order of its own, level before picture, which differs
        // from their order in the row.
        return CardRow(
                picture,
                Row(Heading(34).OneLine().Says("level"), level).Spaced(10).Aligned(Align.Left).Flexible(),
                Caption().OneLine().Says("department_modal_bar_income"),
                multiplier,
                mark)
            .Named("Tier").Padded(new Insets(22, 0, 28, CardLip)).Flexible().With(new Pointer(level, picture, multiplier, mark));
    });

    public static Department_UI_Tier_List Build()
    {
        var list = new Department_UI_Tier_List
        {
            text_title = Heading(38).OneLine().Left(),
            button_back = IconButton("Back", Icons.Left, size: 96),
            tr_parent_items = Column().Spaced(10).Flexible(),
            pref_item = Tier,
        };
        RectNode titles = Column(list.text_title, Caption().OneLine().Left().Says("department_modal_tiers")).Spaced(0).Flexible();
        // Being outside the layout and stretched, the list covers the rows without pushing them
        // aside, and its paper ground hides them.
        return Column(Row(list.button_back, titles).Spaced(22), list.tr_parent_items).Named("TierList")
            .Padded(new Insets(Margin - 8, 14, Margin - 8, 22)).On(null, Palette.Paper)
            .OutsideLayout().Stretched(new Insets(8, 4, 8, 0)).Hidden().Add(list);
    }
}
