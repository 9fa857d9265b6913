/*
 * Checks rows, columns, grids and fitters against positions worked out by hand. Anchored positions
 * here are the centres of the cells, measured from the top left with y negative downwards.
 */
namespace Mendwell.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void A_row_shares_what_is_left_and_fills_across()
    {
        RectNode row = Box(1000, 100).With(new RowLayout { Padding = 10, Spacing = 20 }, Box(40, 40), Box().Flexible(), Box().Flexible(2));
        Screen(row.With(Box(500, 500).OutsideLayout(), Box(500, 500).Hidden()));

        RectNode[] cells = [.. row.Children.Take(3).Cast<RectNode>()];
        // Of 1000 units, padding takes 20, spacing 40 and the fixed cell 40; the other 900 are
        // shared 1 to 2. The hidden box and the one outside the layout take nothing.
        Assert.Equal([new(40, 40), new(300, 80), new Vector2(600, 80)], cells.Select(cell => cell.Size));
        Assert.Equal([new(30, -50), new(220, -50), new Vector2(690, -50)], cells.Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void A_fitted_list_follows_changes_deep_inside_it()
    {
        var label = new Label { Text = "aaaa", FontSize = 50, LineHeight = 1, Wrap = true };
        RectNode card = Box().With(new ColumnLayout { Padding = 5 }, Box().With(label));
        RectNode last = Box(0, 30);
        RectNode list = Box(200).With(new ColumnLayout { Spacing = 10 }, new ContentFitter { Height = true }, card, last);
        Screen(list);
        Assert.Equal(100, list.Height);

        label.Text = "aaaa aaaa aaaa";
        Host.Step();
        // The text now wraps to three lines of 50, so the card is 160 with its padding. With 10 of
        // spacing and 30 for the last box that makes 200.
        Assert.Equal((200, -185), (list.Height, last.AnchoredPosition.Y));

        last.Height = 50;
        card.Active = false;
        // Lays out at once, without a frame. The hidden card leaves no spacing behind.
        list.RebuildNow();
        Assert.Equal((50, -25), (list.Height, last.AnchoredPosition.Y));
    }

    [Fact]
    public void Animating_a_child_does_not_lay_out_again()
    {
        Screen(Box(300, 100).With(new RowLayout(), Box(100).As(out var child)));
        child.LocalPosition += new Vector3(7, 0, 0);
        child.LocalScale = new Vector3(2);
        Host.Step();

        // The row centres its child at 150; laying out again would undo the 7.
        Assert.Equal(157, child.AnchoredPosition.X);
    }

    [Fact]
    public void A_grid_centres_its_last_row()
    {
        RectNode grid = Box(210).With(new GridLayout { Spacing = 10 }, new ContentFitter { Height = true }, Box(0, 50), Box(), Box());
        Screen(grid);

        Assert.Equal(110, grid.Height);
        // Two cells of 100 and a gap fill 210. The third is alone in its row, so its centre is
        // 105.
        Assert.Equal([new(50, -25), new(160, -25), new Vector2(105, -85)], grid.Children.Select(cell => ((RectNode)cell).AnchoredPosition));
    }
}
