/*
 * Makes each widget of a benefit row once, hands it to the card component through its fields, then
 * lays the same instances out as an icon tile beside a column of texts. The component is attached
 * to the row itself.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>One benefit of an offer, as wide as its list.</summary>
public static class OfferCard
{
    public static Node Build()
    {
        // Held in a local because the chip and the component must share this one label.
        TextUI count = Lettering(28).OneLine();
        var card = new UI_Epic_Benefits_Card_Component
        {
            obj_circle_panel = Chip(Palette.Ink, count).Padded(new Insets(14, 0)).Sized(0, 44).Anchored(Align.BottomRight, 12, -8),
            img_icon = Icon(null),
            text_bonusAccumulator = count,
            text_type = Caption(SmallestText).Left(),
            text_title = Heading(36).Left(),
            text_description = Caption().Left(),
            text_money = Figure(36).Left().Tinted(MoneyInk),
        };
        return CardRow(
            Tile(card.img_icon, Palette.Yellow, 128).With(card.obj_circle_panel),
            Column(card.text_type, card.text_title, card.text_description, card.text_money).Spaced(0).Flexible()).With(card);
    }
}
