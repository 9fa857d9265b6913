/*
 * Gives one template for each kind of reward, all made by the same Build with another colour, text
 * size and, for two of them, an ink for the amount. Build makes both a description and a money
 * figure for the component, then leaves just one of the two active.
 */
using static Mendwell.Content.Kit;
using static Mendwell.PrefabsData;

namespace Mendwell.Content;

/// <summary>The cards that come out of the mystery box, in a colour for each kind.</summary>
public static class RewardCards
{
    /// <summary>
    /// RewardPopUp spaces its grid by this size plus a gap, so a change here moves the cards apart
    /// as well as resizing them.
    /// </summary>
    public static readonly Vector2 Size = new(330, 440);

    private static readonly Plate Window = new() { Radius = 28, FillBottom = Color.Hex(0xc9cde6) };

    /// <summary>
    /// Each call makes a new list with new templates. Gems and Money pass an ink and so show the
    /// figure; Normal and Marketing show the description.
    /// </summary>
    public static ListEnum<PopUpRewardItemType, Template> All() => new()
    {
        [PopUpRewardItemType.Normal] = new(() => Build(Palette.Yellow, 34)),
        [PopUpRewardItemType.Gems] = new(() => Build(Palette.Sky, 68, amountInk: Palette.Gem.Darker(0.3f))),
        [PopUpRewardItemType.Money] = new(() => Build(Palette.Green, 44, amountInk: MoneyInk)),
        [PopUpRewardItemType.Marketing] = new(() => Build(Palette.Teal, 34)),
    };

    /// <summary>A card with a colour for its amount shows that in place of its description.</summary>
    private static Node Build(Color color, float textSize, Color? amountInk = null)
    {
        TextUI count = Lettering(36).OneLine();
        var card = new PopUpRewardItem
        {
            text_title = Caption(30),
            img_icon = Icon(null, 190).With(Bob(5)),
            text_description = Heading(textSize),
            obj_accumulation = Chip(Palette.Ink, Icon(Icons.Up, 38), count).Padded(new Insets(14, 0, 20, 0))
                .Anchored(Align.TopRight, -8, -8).Sized(0, 56),
            text_accumulation = count,
            text_normal_benefit_money = Figure(textSize).Tinted(amountInk ?? MoneyInk),
        };
        // The hidden text is still made, so the component finds both of its fields filled.
        card.text_description.Node.Active = amountInk is null;
        card.text_normal_benefit_money.Node.Active = amountInk is not null;
        RectNode picture = Pile(Rays(290, Color.White), card.img_icon, card.obj_accumulation).Sized(0, 256).On(Window, color);
        RectNode words = Column(card.text_title, card.text_description, card.text_normal_benefit_money).Spaced(0).Flexible();
        return Card(picture, words).Padded(new Insets(12, 12, 12, 8 + CardLip)).Spaced(4).Sized(Size.X, Size.Y).With(card);
    }
}
