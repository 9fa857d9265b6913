/*
 * Builds the modal page on which each world is a row beside a vertical road, and registers it
 * together with the celebration scene. Build lays out one container, a slider and a manager, and
 * passes Row to the manager as the template for a world. Row fills a ChangeWorld_UI_Item with its
 * texts, icons and price button, then puts a Milestone on the finished row. On creation the
 * Milestone takes name, number and position from the row's sibling index, so rows have to be
 * created in world order under one parent.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The worlds as stops on a road that climbs the page.</summary>
public static class WorldListScreen
{
    public static readonly Plate Stop = StopOf(Palette.Teal);
    public static readonly Plate StopOff = StopOf(Palette.Disabled);
    public static readonly Plate Multiplier = new() { Radius = 999, Fill = Palette.Yellow, Lip = 6, LipColor = Color.Hex(0xdd8a1c) };
    public static readonly Plate MultiplierOff = new() { Radius = 999, Fill = Plates.WellColor, Lip = 6 };

    /// <summary>
    /// Shared by the rows, the spacing in Milestone and the two road halves; change it here only,
    /// or the road breaks between stops.
    /// </summary>
    private const float RowHeight = 470;
    /// <summary>
    /// Centre line of the road. The stop is 104 wide and set at 56 - 52 = 4, the road is 56 wide
    /// and set at 56 - 28 = 28, so both centre on 56.
    /// </summary>
    private const float RoadX = 56;

    private static readonly Plate Frame = new() { Radius = 42, Fill = Color.White.WithAlpha(0), Outline = 8, OutlineColor = Palette.Teal };

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.Modal_ChangeWorld, Build);
        catalogue.AddScene(SceneData.Module_ChangeWorld, CelebrationScreen.Build);
    }

    private static Plate StopOf(Color color) => new() { Radius = 999, Fill = color, Lip = 8, Outline = 5, OutlineColor = Palette.Ink };

    private static Node Build()
    {
        var page = new Page(Icons.Globe, Palette.Sky);
        // Only one row high: Milestone places the rows relative to this box, the last world at
        // offset 0 and the others below it.
        RectNode rows = Pile().Named("Rows").Across(0.5f, RowHeight);
        var slider = new ChangeWorldSlider { tr_parent = rows, dir = true, Speed = 7 };
        slider.drag.limitInertiaToSnap = new Vector2(60);
        slider.drag.inertiaDamping = new Vector2(7);
        slider.drag.inertiaImpulse = new Vector2(9);
        page.Inside.Padded(new Insets(Margin, 0));
        return page.Show(
            new ChangeWorldModalManager { text_title = page.Title, tr_parent_container = rows, template_item = new(Row), slider = slider },
            Pile(new Mask(), rows, slider).Named("Road").Flexible());
    }

    private static Node Row()
    {
        var price = new PriceButton("BuyWorld").Sized(380, 136);
        TextUI active = Lettering(30).OneLine();
        TextUI number = Display(48);
        var item = new ChangeWorld_UI_Item
        {
            Text_active = active,
            Text_title = Heading(42).Named("Title").Sized(0, 116),
            Text_income = Caption(30).OneLine(),
            Text_income_multiplier = Figure(44).Named("Multiplier"),
            Text_sold = Heading(34).Tinted(MoneyInk).Stretched(),
            Img_icon = Icon(null).Stretched(),
            Img_btn_0 = Icon(Stop, 104).Anchored(Align.Left, RoadX - 52),
            Img_btn_1 = Kit.Row().Sized(160, 72).Padded(new Insets(12, 0, 12, 6)).Add<Image>(),
            Obj_active_0 = Icon(Frame).OutsideLayout().Stretched(-6).Node,
            Obj_active_1 = Chip(Palette.Teal, active).Sized(0, 64),
            Img_lock = Icon(Icons.Lock, 104),
            Img_sold = Icon(Icons.Check, 112).Anchored(Align.BottomRight, 14, -20),
            Obj_Button_Container = price,
            Purchase = price.Add(new ChangeWorld_UI_Button_Purchase { Title = price.Title, Value = price.Value, Button = price.Button }),
            Img_separator_top = Road(1),
            Img_separator_bot = Road(0),
        };
        // The left inset, 2 * 56 + 14 = 126, keeps the card clear of the stop, which ends at 108.
        RectNode card = CardRow(
            Pile(item.Img_icon, item.Img_sold).Sized(410, 290),
            Column(
                item.Text_title,
                Kit.Row(item.Text_income, item.Img_btn_1.With(item.Text_income_multiplier)).Sized(0, 72),
                Pile(item.Text_sold, item.Obj_active_1, item.Img_lock, price).Sized(0, 140)).Flexible(),
            item.Obj_active_0).Stretched(new Insets(2 * RoadX + 14, 16, 8, 16));
        return Pile(item.Img_separator_top, item.Img_separator_bot, item.Img_btn_0.With(number.Stretched(new Insets(0, 0, 0, 6))), card)
            .Across(0.5f, RowHeight).With(item, new Milestone(number));
    }

    private static Image Road(float edge)
    {
        // Each half is 470 / 2 + 1 = 236 high, so the two overlap by 2 in mid-row and leave no
        // seam. The aspect must be free for the picture to fill that height.
        Image road = Icon(Icons.Road).Anchored(new Vector2(0, edge), RoadX - 28).Sized(56, RowHeight / 2 + 1);
        road.PreserveAspect = false;
        return road;
    }

    /// <summary>Numbers a row and hangs it in its place: the last world at the top, under the prize.</summary>
    private sealed class Milestone(TextUI number) : RectComponent
    {
        protected override void OnCreate()
        {
            // With a last index of 5, sibling 0 is shown as "1" and hangs at -5 * 470 = -2350,
            // while sibling 5 is shown as "6" and stays at 0.
            int index = Node.SiblingIndex;
            int fromTop = Service.ChangeWorld.MaxWorldsIndex - index;
            Node.Name = $"World{index}";
            number.text = $"{index + 1}";
            RectNode.AnchoredPosition = new Vector2(0, -fromTop * RowHeight);
            if (fromTop == 0)
                Node.With(Hero(Icon(Icons.Trophy), 240).Anchored(Align.Centre, RoadX, RowHeight));
        }
    }
}
