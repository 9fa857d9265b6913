/*
 * Builds one row of the overview, a header for a place and a body of status lines that opens below
 * it. Build joins the two and gives the row a pair of animations, made by Fold, that open and
 * close the body by its height. Header and Body put the parts together and hand back components
 * that hold them, with the picture and the body's content passed out for Build to use. Portrait
 * then chooses the picture from the row's position in its list, so the order of the rows matters.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A coloured header over a white card of status lines that folds out from behind it.</summary>
public static class OverviewRow
{
    /// <summary>
    /// Header starts every row with Normal. Alert and Unbuilt have the same shape and differ only
    /// in colour.
    /// </summary>
    public static readonly Plate Normal = Ground(0x5b83d6, 0x4a6fc0);
    public static readonly Plate Alert = Ground(0xf5796a, 0xe25c55);
    public static readonly Plate Unbuilt = Ground(0x4d5875, 0x424c68);

    private const float FoldSeconds = 0.22f;

    public static Node Build()
    {
        Manager_UI_Item_Header header = Header(out Image picture);
        Manager_UI_Item_Body body = Body(out RectNode inside);
        RectNode row = Column(header, body).Spaced(0).On(Plates.Card);
        // Portrait goes on the row's own node, because it reads that node's place among its
        // siblings.
        return row.With(
            new Manager_UI_Item { Header = header, Body = body, Anim_Show = row.Add(Fold(true)), Anim_Hide = row.Add(Fold(false)) },
            new Portrait(picture));

        // Called once for each direction, so each animation has its own starting point in from.
        Feedback Fold(bool open)
        {
            float from = 0;
            var fold = (RectNode)body.Node;
            return new Feedback(new Timeline()
                .Call(() =>
                {
                    // Starts from the height that the body has now, so a fold cut short by its
                    // opposite goes on without a jump. At 50 of 200, from is 0.25, and closing
                    // runs from there to 0.
                    from = Maths.InverseLerp(0, inside.Height, fold.Height);
                    // Set before the movement, so a closing body stops taking clicks at once and
                    // an opening one takes them from the start.
                    body.CanvasGroup.CanvasInteract(open);
                })
                .Then(FoldSeconds, share =>
                {
                    float shown = Maths.Lerp(from, open ? 1 : 0, share);
                    // The content's height is read anew at each step, so the fold still ends at
                    // the right size if the content grows meanwhile.
                    fold.Height = inside.Height * shown;
                    body.CanvasGroup.Alpha = shown;
                    // Half open turns the arrow by 90 degrees, and fully open by 180, which makes
                    // it point the other way.
                    header.Icon_Arrow.Node.LocalRotation = Maths.Euler(0, 0, 180 * shown);
                    // Called at each step, after the new height is set, and without saying which
                    // row has moved.
                    Manager_UI_Item.OnProgressToggle();
                }, Ease.Out));
        }
    }

    /// <summary>
    /// The lip is a darker shade of the bottom colour, so a new ground needs just two colours.
    /// </summary>
    private static Plate Ground(uint top, uint bottom) => new()
    {
        Radius = 36,
        Fill = Color.Hex(top),
        FillBottom = Color.Hex(bottom),
        Lip = CardLip,
        LipColor = Color.Hex(bottom).Darker(0.25f),
    };

    private static Manager_UI_Item_Header Header(out Image picture)
    {
        var info = new Manager_UI_Item_Header_Info
        {
            Title = Lettering(38).OneLine().Left().Named("Title"),
            Description = Kit.Body(28).OneLine().Left().Tinted(Color.White).Named("Description"),
            Icon_Description = Icon(null, 44),
        };
        var price = new PriceButton("Build");
        var buttons = new Manager_UI_Item_Header_Buttons
        {
            Purchase = price.Add(
                new Manager_UI_Item_Header_Button_Purchase { Title = price.Title, Value = price.Value, Button = price.Button }),
        };
        // Raised by half the lip, to sit in the middle of the face and not of the whole plate.
        Image arrow = Icon(Icons.Chevron, 48).OutsideLayout().Anchored(Align.Right, -48, CardLip / 2);
        // Without a pivot at its centre, the arrow would swing around its edge when Fold turns it.
        arrow.RectNode.Pivot = Align.Centre;
        Manager_UI_Item_Header_MoneyPerMin income = Income();
        RectNode header = Row(
            Pile(Icon(null).Stretched(12).As(out picture)).Sized(116, 116).On(Plates.Rounded),
            Column(info.Title, Row(info.Description, info.Icon_Description).Spaced(10).Aligned(Align.Left)).Spaced(0).Flexible().With(info),
            income,
            Pile(price.Stretched()).Sized(310, 124).With(buttons),
            arrow).Named("Header").Spaced(20).Padded(new Insets(18, 0, 16, CardLip)).Sized(0, 160).On(Normal);
        // The whole header is a button, with the price button lying on it as a separate one.
        return header.Add(new Manager_UI_Item_Header
        {
            Info = info,
            Background = header.Get<Image>()!,
            Button_Background = header.Add<Button>(),
            Icon_Arrow = arrow,
            MoneyPerMin = income,
            Buttons = buttons,
        });
    }

    // The second label is the first one's shadow.
    private static Manager_UI_Item_Header_MoneyPerMin Income()
    {
        TextUI value = Figure(34).Right().Tinted(Color.Hex(0xc4ffd9)).Named("Income").Stretched(new Insets(0, 0, 72, 0));
        // An inset of 3 above and -3 below moves the shadow 3 down and keeps its size.
        TextUI shadow = Figure(34).Right().Tinted(Palette.Ink.WithAlpha(0.45f)).Stretched(new Insets(0, 3, 72, -3));
        return Pile(shadow, value).Sized(390, 64).Add(new Manager_UI_Item_Header_MoneyPerMin { Value = value, Value_Visual = shadow });
    }

    /// <summary>
    /// This name hides the Body of Kit within the class, which is why Header writes Kit.Body for
    /// its text.
    /// </summary>
    private static Manager_UI_Item_Body Body(out RectNode inside)
    {
        var lines = new Manager_UI_Item_Body_SubItems { Items = [Line(), Line(), Line()] };
        TextUI visit = Lettering(30).OneLine().Says("overview_see_more");
        Button more = PushButton("SeeMore", Tone.Sky, Column(Icon(Icons.Right, 56), visit).Spaced(0).Flexible()).Sized(200, 136);
        // Fitted to its own content and not to the body around it, so its height stays whole while
        // the body is folded. Fold measures against it.
        inside = Row(Column([.. lines.Items]).Spaced(8).Flexible().With(lines), more)
            .Padded(new Insets(18, 16, 18, 16 + CardLip)).Across(0, 0).Fitted();
        // The mask cuts off what reaches past the body's present height, so the lines are
        // uncovered and not squeezed.
        CanvasGroup group = Pile(new Mask(), inside).Named("Body").Add(new CanvasGroup { Alpha = 0 });
        // A group with no alpha can still take clicks, so they are turned off too until the row is
        // opened.
        group.CanvasInteract(false);
        return group.Node.Add(new Manager_UI_Item_Body { SeeMore = more, ItemList = lines, CanvasGroup = group });
    }

    private static Manager_UI_Item_Body_SubItem Line()
    {
        TextUI title = Caption().Left().Flexible();
        TextUI value = Figure(32).Showing("0").Named("Value");
        Image kind = Icon(null, 48);
        Image alert = Icon(null, 44);
        // The alert stands before the value and the kind after it, though they are Icon_2 and
        // Icon_1 in the component.
        RectNode line = Row(title, alert, value, kind).Named("Line")
            .Spaced(10).Padded(new Insets(22, 0, 14, 0)).Sized(0, 72).On(Plates.Well);
        return line.Add(new Manager_UI_Item_Body_SubItem
        {
            Background = line.Get<Image>()!,
            Title = title,
            Value = value,
            Icon_1 = kind,
            Icon_2 = alert,
        });
    }

    /// <summary>Gives the row its place's picture, which is grey until the place can be built.</summary>
    private sealed class Portrait(Image picture) : Module
    {
        protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Render);

        private void Render()
        {
            // The first two children are the parking and the reception, at -2 and -1, so the third
            // is department 0. A row put before them would shift every name and picture.
            int department = Node.SiblingIndex - 2;
            Node.Name = department switch { -2 => "ParkingRow", -1 => "ReceptionRow", _ => $"DepartmentRow{department}" };
            // Only the parking has its own picture here; the reception asks for department -1.
            picture.Sprite = department < -1 ? Icons.Parking : Icons.Department(department);
            // The next place is in colour as well: at level 3, department 4 is coloured and 5 is
            // grey.
            picture.Greyscale = department > Service.Data.Get.CurrentLevel + 1;
        }
    }
}
