/*
 * Lays out the sheet that lists epic buffs and the template for one of its rows. Build wires the
 * sheet's title, outside button and closing feedback, and the list's content, into the manager.
 * ProductRow makes the row's widgets, shares them with the product component, and adds the
 * PerkFace that restyles the button when the price is real money.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The list of epic buffs, which players know as perks.</summary>
public static class PerksSheet
{
    // Four perks and the top of a fifth, which leaves the quests in reach.
    private const float ListHeight = 940;

    public static Template Product { get; } = new(ProductRow);

    public static Node Build()
    {
        var sheet = new Sheet(Icons.Star, Palette.Gem);
        var list = new ScrollList(ListHeight);
        var screen = new EpicBuffModalManager
        {
            pref_product = Service.Local.Get.ui.ui_epicUpgrade_item,
            rect_parent_transform_content = list.Content,
            text_title = sheet.Title,
            text_description = Body(32),
            button_offscreen = sheet.Outside,
            anim_close = sheet.Closing,
        };
        sheet.Inside.Padded(new Insets(Margin, 22, Margin, 0));
        return sheet.Show(screen, Well(screen.text_description), list);
    }

    private static Node ProductRow()
    {
        var row = new UpgradeRow("Perk", null, Palette.Gem, Tone.Green, Icons.Gem);
        // The button's parent copies its width, so the resize must come first, and the button must
        // already sit in a RectNode.
        PriceButton buy = row.Purchase.Sized(250, 136);
        ((RectNode)buy.Parent!).Width = buy.Width;
        row.Picture.Stretched(8);
        row.Bar.Tinted(Palette.Gem);
        Feedback pop = row.Picture.Node.Add(Feedback.Pop(0.35f, 0.35f));
        // The component is looked up at the tap because it is made only further down. Its ID must
        // be set by then, as Value throws on an empty one. Cheer goes along as a callback, so the
        // service decides when it plays.
        buy.Button.Clicked += () => Service.EpicBuff.Handle_Status_PriceType(row.Get<EpicBuffProductComponent>()!.ID!.Value, Cheer, null);

        var product = new EpicBuffProductComponent
        {
            img_icon = row.Picture,
            text_title = row.Title,
            text_description = row.Description,
            img_progress = row.Bar,
            text_level = Lettering(SmallestText).OneLine(),
            text_chip_level = Lettering(28).OneLine().Named("Level"),
            img_chip_ok = ChipGround(Palette.Gem.Darker(0.25f)),
            img_chip_ko = ChipGround(SoftInk.Lighter(0.25f)),
            obj_button = buy,
            text_button_levelUp = buy.Title,
            text_button_price = buy.Value,
            button_purchase = buy.Button,
            img_button_icon_currency = buy.Currency,
            obj_container_price = buy.Price,
            obj_check = row.Check.Node,
        };
        // Both grounds lie in the same place and outside the layout, so they add nothing to the
        // size that the two labels ask for.
        RectNode chip = Chip(
            Color.White.WithAlpha(0), product.img_chip_ok, product.img_chip_ko, product.text_level, product.text_chip_level);
        row.WithBar().Progress.With(chip.Sized(0, 38).Padded(new Insets(16, 0)));
        // A place among siblings exists only once the chip has been added, so this follows With.
        chip.SiblingIndex = 0;
        Image padlock = Icon(Icons.Lock, 44).Named("Padlock");
        buy.Title.Node.Parent!.With(padlock);
        // First among the title's siblings, so that the padlock stands before the words. PerkFace
        // hides it until the price type is real money.
        padlock.Node.SiblingIndex = 0;
        return row.With(product, new PerkFace(product, buy.Button.Node.Get<ButtonFace>()!, padlock.Node, buy.Title));

        void Cheer()
        {
            pop.Play();
            Bursts.LevelUpStars.Create(row.Picture.Node);
        }
    }

    private static Image ChipGround(Color color) => Icon(Plates.Pill).Tinted(color).OutsideLayout().Stretched();
}
