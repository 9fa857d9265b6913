/*
 * Checks how a label reads its tags, fits its size to the room it has and reports changes. Fitting
 * is read after a frame has run, because it depends on the layout around the label.
 */
namespace Mendwell.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// Tags match in either case, and stray closing tags vanish too. An unknown tag, a colour that
    /// cannot be read or a tag left open stays as text.
    /// </summary>
    [Theory]
    [InlineData("<b>Hire</b> <color=#FECB12>3</color>", "Hire 3")]
    [InlineData("<COLOR=red>a<color=\"#00ff0080\">b</color></color></color></b>", "ab")]
    [InlineData("1 < 2 <b>and</b> <kind> <color=nonsense>", "1 < 2 and <kind> <color=nonsense>")]
    [InlineData("<color=#12", "<color=#12")]
    public void Only_known_tags_are_taken_out(string text, string shown) => Assert.Equal(shown, new Label { Text = text }.PlainText);

    [Fact]
    public void A_long_price_shrinks_beside_its_icon_and_reports_when_it_cannot()
    {
        var price = new Label { Text = "10", FontSize = 40, MinFontSize = 20 };
        Screen(Box(200, 60).With(new RowLayout(), Box(50).As(out var icon), Box().With(price)));
        Assert.Equal((40, false), (price.FittedFontSize, price.Overflows));

        // A bold digit is 0.571 of the size wide, so ten of them fit in 150 units at size 26.
        price.Text = "1234567890";
        Host.Step();
        Assert.Equal((26, false, 50), (price.FittedFontSize, price.Overflows, icon.Width));

        price.Text += price.Text;
        // Twenty digits need about 228 units even at the smallest size, 20, so the label stops
        // there and overflows.
        Host.Step();
        Assert.Equal((20, true), (price.FittedFontSize, price.Overflows));
    }

    [Fact]
    public void Changes_are_announced_once_a_frame()
    {
        Screen(Box().With(new Label().As(out var label)));
        int notices = 0;
        label.TextChanged += () => notices++;
        label.Text = "a";
        label.Text = "b";
        Host.Step();
        label.Text = "b";
        Host.Step();

        // Two changes in one frame make one notice, and setting the same text again makes none.
        Assert.Equal(1, notices);
    }
}
