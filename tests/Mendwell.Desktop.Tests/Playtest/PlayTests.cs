/*
 * Drives a small shop and several one-off pages through Play to check tapping, label checks and
 * scripts. Shop builds a list of forty rows whose buttons append their row number to bought, so a
 * test taps by text or node name and then reads bought to learn which handlers ran. Steps that
 * must fail are checked by the wording of the PlayException they throw. The label checks look at
 * pages that have already run their frames, and the legibility check follows a screenshot.
 */
using Mendwell.Playtest;

namespace Mendwell.Desktop.Tests;

public sealed class PlayTests
{
    private readonly List<int> bought = [];
    /// <summary>
    /// Set when Shop runs, through As(out cover), so it is usable only after Play.Showing has built
    /// the screen.
    /// </summary>
    private RectNode cover = null!;

    [Fact]
    public void A_tap_scrolls_to_its_row_and_presses_that_rows_button()
    {
        using Play game = Play.Showing(Shop);

        // Twenty-seven rows of 120 units lie above Item 27 in a list 600 high, so the first tap
        // has to scroll down and the second back up. The last names the row itself, and the button
        // is found beneath it.
        game.Tap("Item 27/BUY").Tap("Row 2/BUY").Tap("Row 39");

        Assert.Equal([27, 2, 39], bought);
    }

    [Fact]
    public void What_is_covered_locked_or_hidden_is_not_tapped()
    {
        using Play game = Play.Showing(Shop).Frames();
        Sight.Find("Row 0").Single().Find<Button>()!.Interactable = false;
        Sight.Find("Row 1").Single().Find<Button>()!.Node.Active = false;

        Assert.Contains("locked", Assert.Throws<PlayException>(() => game.Tap("Item 0/BUY")).Message);
        Assert.Contains("does not show", Assert.Throws<PlayException>(() => game.Tap("Item 1/BUY")).Message);
        // The cover fills the window and comes after the list, so it lies over every row. It is
        // shown only now, because the two checks above need their rows uncovered.
        cover.Active = true;
        Assert.Contains("covered", Assert.Throws<PlayException>(() => game.Tap("Item 2/BUY")).Message);
        Assert.Empty(bought);
    }

    [Fact]
    public void A_logged_exception_fails_the_step()
    {
        using Play game = Play.Showing(Shop).Frames();
        // This handler joins the one that Row added. Its exception does not escape as itself: the
        // tap fails with a PlayException that carries the message.
        Sight.Find("Row 0").Single().Find<Button>()!.Clicked += () => throw new InvalidOperationException("sold out");

        Assert.Contains("sold out", Assert.Throws<PlayException>(() => game.Tap("Row 0")).Message);
    }

    [Fact]
    public void Overflows_and_raw_keys_are_found()
    {
        using Play game = Play.Showing(() => new RectNode().With(
            new Canvas(),
            new RectNode().Sized(400, 60).With(new Label { Text = "Fits" }),
            new RectNode().Sized(100, 60).With(new Label { Text = "Far too long for this" }),
            new RectNode().Sized(400, 60).With(new Label { Text = "quit_title" }))).Frames();

        // Collection also fixes the count and the order: one fault for the text wider than its 100
        // units, one for quit_title, and none for "Fits".
        Assert.Collection(game.LabelFaults(), fault => Assert.Contains("overflows", fault), fault => Assert.Contains("raw key", fault));
    }

    [Fact]
    public void Another_languages_text_is_found_but_a_name_that_both_languages_share_is_not()
    {
        // The first two are one phrase in each language, and the two with x3 must match a text
        // that holds a placeholder, x{0}. With pt as the language only the es ones are faults;
        // "Hospital" and "Paris" must pass.
        string[] texts = ["Premio diario", "Prêmio diário", "Hospital", "RECOGER x3", "GANHAR x3", "Paris"];
        using Play game = Play.Showing(
            () => new RectNode("Screen").With(new Canvas())
                .With([.. texts.Select(text => new RectNode(text).Sized(400, 60).With(new Label { Text = text }))]),
            new PlaySetup { Language = "pt" }).Frames();

        Assert.Equal(
            [
                "\"Premio diario\" is the es text of daylyreward_title, where pt says \"Prêmio diário\", at Screen/Premio diario",
                "\"RECOGER x3\" is the es text of welcome_modal_get_x, where pt says \"GANHAR x{0}\", at Screen/RECOGER x3",
            ],
            game.ForeignTexts());
    }

    /// <summary>
    /// Both labels are blank, but only the title is reported; the one at Purchase/Face/Price is let
    /// through.
    /// </summary>
    [Fact]
    public void A_label_that_lost_its_text_is_found_but_a_price_that_no_store_fills_in_is_not()
    {
        using Play game = Play.Showing(() => new RectNode("Offer").With(
            new Canvas(),
            new RectNode("Title").Sized(400, 60).With(new Label()),
            new RectNode("Purchase").Sized(400, 60).With(new RectNode("Face").Stretched().With(
                new RectNode("Price").Sized(200, 60).With(new Label()))))).Frames();

        Assert.Equal(["A label that should hold text is blank at Offer/Title"], game.LabelFaults());
    }

    [Fact]
    public void A_text_that_the_picture_does_not_show_is_found_but_one_that_something_covers_is_not()
    {
        using Play game = Play.Showing(() => new RectNode("Page").With(
            new Canvas(),
            new RectNode("Paper").OverWindow().With(new Image { Color = Color.White }),
            Text("Plain", 100, Color.Black),
            Text("Clear", 200, Color.Black.WithAlpha(0)),
            Text("Faded", 300, Color.Black).With(new CanvasGroup { Alpha = 0 }),
            Text("Pale", 400, Color.White),
            Text("Covered", 500, Color.Black),
            new RectNode("Cover").Anchored(Align.Top, 0, -480).Sized(500, 100).With(new Image { Color = Color.Black })));

        // The process id keeps test processes that run side by side from writing to the same
        // picture.
        string shot = Path.Join(Path.GetTempPath(), $"legibility-{Environment.ProcessId}.png");
        game.Frames().Screenshot(shot);
        // The file is gone before Faults runs, so the check cannot depend on reading it from disk.
        File.Delete(shot);

        Assert.Equal(
        [
            "\"Clear\" cannot be seen: its colour is fully transparent at Page/Clear",
            "\"Faded\" cannot be seen: its colour is fully transparent at Page/Faded",
            "\"Pale\" cannot be seen: it is drawn in the colour of what lies behind it at Page/Pale",
        ],
            Legibility.Faults(game));

        // Takes y as a distance down from the top and negates it, since positions count upwards.
        // "Covered" spans 500 to 560, well inside the cover's 480 to 580.
        static RectNode Text(string name, float y, Color color) =>
            new RectNode(name).Anchored(Align.Top, 0, -y).Sized(400, 60).With(new Label { Text = name, Color = color });
    }

    [Fact]
    public void A_script_keeps_files_and_time_across_launches_and_names_the_line_that_fails()
    {
        using Play game = Play.Showing(Shop);
        DateTime start = game.Host.Clock.Now;
        App.FocusChanged += _ => Preferences.Set("told", 1);
        string[] lines = ["# Buy, and come back in an hour.", "tap \"Item 3/BUY\"  # the fourth", "", "close", "launch 60", "tap SELL"];

        PlayException failure = Assert.Throws<PlayException>(() => Script.Run(game, lines, TextWriter.Null));

        Assert.StartsWith("Line 6, tap SELL", failure.Message);
        Assert.Equal([3], bought);
        // The preference was written by a focus handler during the run and is still there after
        // the relaunch. The cast drops the seconds that the frames themselves add to the 60
        // minutes.
        Assert.Equal((1, 60), (Preferences.GetInt("told"), (int)(game.Host.Clock.Now - start).TotalMinutes));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so content is assigned by As before the
    /// ScrollView that takes it is created; swapping the two would not compile. The fitter makes
    /// the content as tall as its rows, which gives the list something to scroll.
    /// </summary>
    private RectNode Shop() => new RectNode("Shop").With(
        new Canvas(),
        new RectNode("List").Sized(800, 600).With(
            new Mask(),
            new RectNode().Across(1, 0).With(new ColumnLayout(), new ContentFitter { Height = true })
                .With(Enumerable.Range(0, 40).Select(Row)).As(out RectNode content),
            new ScrollView { Content = content }),
        new RectNode("Cover").OverWindow().With(new Image()).Hidden().As(out cover));

    /// <summary>
    /// Each call has its own number, so each handler records its own row. The row's width of 0 is
    /// widened by the column, and the flexible label takes what the 200 wide button leaves.
    /// </summary>
    private RectNode Row(int number)
    {
        var button = new Button();
        button.Clicked += () => bought.Add(number);
        return new RectNode($"Row {number}").Sized(0, 120).With(
            new RowLayout(),
            new RectNode().Flexible().With(new Label { Text = $"Item {number}" }),
            new RectNode().Sized(200, 100).With(button, new RectNode().Stretched().With(new Label { Text = "BUY" })));
    }
}
