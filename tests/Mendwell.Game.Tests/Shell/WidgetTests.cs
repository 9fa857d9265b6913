/*
 * Tests the small interface parts on one shared button and frame: repeating, forgiving and greying
 * buttons, and bars that fill. The constructor puts the button on screen and counts its clicks,
 * and each test adds the behaviour it needs before pressing. Fingers are simulated at the screen
 * centre, where the button lies, or at Away, which is off it.
 */
using Mendwell.Content;
using static Mendwell.Content.Kit;

namespace Mendwell.Game.Tests;

public sealed class WidgetTests : ModuleTest
{
    private static readonly Vector2 Away = new(5, 5);

    private readonly TextUI label = Lettering().Showing("BUY");
    private readonly Button button;
    private readonly ScreenFrame frame = new();
    private int clicks;

    public WidgetTests()
    {
        Load(SceneData.System_OrvaneEvent);
        button = PushButton("Buy", Tone.Yellow, label);
        button.Clicked += () => clicks++;
        SceneLoader.Loaded[0].AddRoot(frame.Show(new TextComponent(), button));
        // One frame passes so that the button is laid out before a test presses it.
        Game.Frames();
    }

    [Fact]
    public void A_held_button_repeats_after_its_delay_and_pauses_while_the_finger_is_off_it()
    {
        button.With(new ButtonAutoClickComponent { btn = button });
        // Two seconds of holding give no click, and the next one gives 8 to 11, so the delay ends
        // somewhere after the second second.
        Game.Press(Game.Centre).Wait(2);
        Assert.Equal(0, clicks);

        Game.Wait(1).MoveTo(Away);
        int repeats = clicks;
        Assert.InRange(repeats, 8, 11);
        Game.Wait(1);
        Assert.Equal(repeats, clicks);

        Game.MoveTo(Game.Centre).Wait(0.2);
        // Clicks resume within 0.2 seconds of the finger's return, far less than the first delay,
        // so leaving the button only pauses the repeats.
        Assert.True(clicks > repeats);
    }

    [Fact]
    public void A_button_that_was_hidden_under_the_finger_waits_its_delay_again()
    {
        button.Repeating();
        Game.Press(Game.Centre).Wait(1);
        // Hidden while held, the button is released out of sight and must forget the second
        // already spent on its delay.
        button.Node.Active = false;
        Game.Release();
        (button.Node.Active, clicks) = (true, 0);

        Game.Hold("Buy", 0.3);

        // A short hold gives just the ordinary click. Had the old delay carried over, repeats
        // would be added to it.
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forgiving_button_clicks_once_wherever_it_is_released(bool slidesOff)
    {
        button.With(new UI_ButtonPressClickUpComponent { btn = button });

        // Sliding off before the release would lose an ordinary click, and staying on must not
        // earn two.
        Game.Press(Game.Centre).MoveTo(slidesOff ? Away : Game.Centre).Release();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_sinks_under_the_finger_and_greys_when_it_cannot_be_used()
    {
        var face = (Image)button.TargetGraphic!;
        Game.Press(Game.Centre).Wait(0.2);
        Assert.Equal((Tone.Yellow.Down, 0.96f), (face.Sprite, face.Node.LocalScale.X));

        button.Interactable = false;
        // The finger lifts over a button that has been disabled under it: the size springs back,
        // but no click is counted.
        Game.Release().Wait(0.2);
        Assert.Equal((Tone.Grey.Up, Color.White, 1f, 0), (face.Sprite, label.color, face.Node.LocalScale.X, clicks));

        button.Interactable = true;
        Game.Frames();
        Assert.Equal((Tone.Yellow.Up, Palette.Ink), (face.Sprite, label.color));
    }

    [Fact]
    public void A_bar_opens_in_place_and_then_glides()
    {
        Image bar = Bar();
        // Set before the bar is in the frame, so this first value must appear without gliding up
        // from elsewhere.
        bar.Fill = 0.2f;
        frame.Inside.With(bar);
        Game.Frames(4);
        Assert.Equal(0.2f, bar.Fill);

        bar.Fill = 0.8f;
        Game.Frames(2);
        // Two frames after the change the fill is still between the old 0.2 and the new 0.8.
        Assert.InRange(bar.Fill, 0.25f, 0.6f);
        Game.Wait(1);
        Assert.Equal(0.8f, bar.Fill);
    }

    /// <summary>
    /// The fill is the time gone by over 60 seconds: 15 seconds ago gives 15 / 60 = 0.25. A time
    /// still ahead is held at 0, and one 600 seconds back at 1 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(-15, 0.25f)]
    [InlineData(15, 0)]
    [InlineData(-600, 1)]
    public void A_time_bar_stays_within_its_range(int secondsFromNow, float fill)
    {
        var bar = new UI_ProgressTimeComponent { img_value = new Image(), time_maxSeconds = 60 };

        bar.SetTimeComparer(GameTime.Now.AddSeconds(secondsFromNow));

        Assert.Equal(fill, bar.img_value.Fill);
    }
}
