/*
 * Feeds made-up touches, wheel turns and typing into Touches.Queue and checks which control
 * reacts. Press, MoveTo, Release and Drag queue an event and run frames so that it is handled
 * before they return. Most tests share one button, whose clicks the constructor counts. Points are
 * in window pixels, while boxes are in canvas units of half a pixel.
 */
namespace Mendwell.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Button button = new();
    private int clicks;

    public PointerTests() => button.Clicked += () => clicks++;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a label over it", 1)]
    [InlineData("a canvas behind", 1)]
    [InlineData("an invisible group", 1)]
    [InlineData("a canvas in front", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("a group that lets through", 0)]
    [InlineData("a mask", 0)]
    [InlineData("culled", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("switched off", 0)]
    public void A_tap_clicks_only_what_it_reaches(string obstacle, int expected)
    {
        // The button reaches far below its small frame, and the middle of the window lies in that
        // part. So a mask on the frame cuts the tap off, while the frame alone does not.
        RectNode tall = Box(200, 2000).Anchored(Align.Top).With(button, Box().Stretched().With(new Image()));
        RectNode frame = Box(100, 100).Anchored(Align.Top).With(tall);
        RectNode root = Screen(frame);
        // The switch is used for its side effects; the value is thrown away, and "nothing" falls
        // through to null. The canvas behind needs its lower sort order, as a later canvas would
        // otherwise be in front.
        _ = obstacle switch
        {
            "a label over it" => root.With(Box().Stretched().With(new Label { Text = "over" })),
            "a canvas behind" => Screen(new Image()).Get<Canvas>()!.SortOrder = -1,
            "an invisible group" => root.Add(new CanvasGroup { Alpha = 0 }),
            "a canvas in front" => Screen(new Image { Color = Color.Clear }),
            "not interactable" => button.Interactable = false,
            "a locked group" => root.Add(new CanvasGroup { Interactable = false }),
            "a group that lets through" => frame.Add(new CanvasGroup { BlocksPointer = false }),
            "a mask" => frame.Add<Mask>(),
            "culled" => AddCamera().CullingMask = Layers.Default,
            "scaled to nothing" => frame.LocalScale = Vector3.Zero,
            "switched off" => PointerDispatcher.Enabled = false,
            _ => (object?)null,
        };

        Drag(Middle, Middle);

        // Reaches has to agree with what a real tap did.
        Assert.Equal((expected, expected == 1), (clicks, PointerDispatcher.Reaches(button, Middle)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Two_fingers_on_a_button_click_it_once_for_each_frame_that_they_lift_in(int framesBetween, int expected)
    {
        Screen(Box(200, 200).With(button));
        Touches.Queue.Press(Middle, 1);
        Touches.Queue.Press(Middle + new Vector2(20, 0), 2);
        Host.Step();
        // With no frame between, both lifts are handled together and make one click; with one
        // between, each lift clicks.
        Touches.Queue.Release(Middle, 1);
        for (int frame = 0; frame < framesBetween; frame++)
            Host.Step();
        Touches.Queue.Release(Middle + new Vector2(20, 0), 2);
        Host.Step();
        Host.Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Handlers_hear_a_hold_that_leaves_and_comes_back()
    {
        var recorder = new Recorder();
        Screen(Box(200, 200).With(button, recorder));
        Press(Middle);
        Assert.True(button.IsPressed && PointerDispatcher.IsPressed);

        MoveTo(Vector2.Zero);
        Assert.False(button.IsPressed || PointerDispatcher.IsPressed);

        MoveTo(Middle);
        Release(Middle);
        Drag(Middle, Vector2.Zero);

        // The first hold ends over the button and clicks. The second is let go outside, so it is
        // heard as exit and then up, with no click.
        Assert.Equal("enter down exit enter up exit enter down exit up", string.Join(' ', recorder.Heard));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_shrinks_from_under_the_finger_still_clicks_and_shields_the_world()
    {
        Screen(Box(200, 200).With(button));
        button.Clicked += () => button.Node.Active = false;
        // The button reaches 50 pixels from the middle, and 45 once shrunk, so the finger at 48
        // ends up outside it without having moved.
        Press(Middle + new Vector2(48, 0));
        button.Node.LocalScale = new Vector3(0.9f);
        Release(Middle + new Vector2(48, 0));

        // The press still counts as the interface's in the frame of the release, even though the
        // handler has hidden the button.
        Assert.Equal((1, true), (clicks, PointerDispatcher.IsPressed));
    }

    [Fact]
    public void A_press_that_is_cancelled_or_covered_does_not_click()
    {
        Screen(Box(200, 200).With(button));
        Press(Middle);
        Touches.Queue.Cancel();
        Host.Step(2);
        Assert.False(button.IsPressed);

        Press(Middle);
        // The new canvas lies over the held button, so the release no longer reaches it.
        Screen(new Image());
        Release(Middle);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_glides_and_settles_inside_the_list()
    {
        ScrollView list = ListOfOneButton();
        Press(Middle);
        MoveTo(Middle + new Vector2(0, 100));
        // 100 pixels are 200 canvas units, and once the list scrolls the button loses its press.
        Assert.Equal((200, false), (list.Offset, button.IsPressed));

        Release(Middle + new Vector2(0, 150));
        Host.Step(5);
        // The finger alone accounts for 300, so the rest is glide.
        Assert.True(list.Offset > 400);

        // A tap on a gliding list stops it and is not passed on as a click.
        Drag(Middle, Middle);
        float caughtAt = list.Offset;
        Host.Step(5);
        Assert.Equal((0, caughtAt), (clicks, list.Offset));

        Drag(Middle, Middle + new Vector2(0, 450));
        Host.Run(3);
        // The content is 3000 high and the view 1000, so 2000 is the furthest offset at which it
        // can rest.
        Assert.Equal(2000, list.Offset);

        // A few pixels of wobble on a list at rest are still a tap.
        Drag(Middle, Middle + new Vector2(3, 3));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_is_left_to_the_world_elsewhere()
    {
        ScrollView list = ListOfOneButton();
        // Over the list the turn is used up and moves it by 180 a notch. The window's corner is
        // outside the list, so the turn stays in Touches.Wheel and the offset keeps its 360.
        foreach ((Vector2 point, float left) in new[] { (Middle, 0), (Vector2.Zero, -2) })
        {
            Touches.Queue.Move(point);
            Touches.Queue.Wheel(-2);
            Host.Step();
            Assert.Equal(left, Touches.Wheel);
            Host.Run(1);
            Assert.Equal(360, list.Offset, 0.01f);
        }
    }

    [Fact]
    public void In_the_world_only_controls_take_the_pointer()
    {
        OrthoCamera camera = AddCamera();
        RectNode balloon = Box(400, 400).With(new Canvas { Mode = CanvasMode.World }, new Image(), Box(100, 100).With(button));
        (balloon.Position, balloon.Rotation, balloon.LocalScale) = (camera.ScreenToGround(new(100, 200)), camera.Node.Rotation, new(0.02f));
        Place(balloon);

        // The button reaches 20 pixels either side of (100, 200), so this point is just on it. The
        // point at 121 is over the plain image alone, which does not take the pointer in the
        // world.
        Drag(new Vector2(119, 219), new Vector2(119, 219));

        Assert.Equal((1, false), (clicks, PointerDispatcher.IsOverInterface(new Vector2(121, 200))));
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_end()
    {
        List<float> values = [];
        RectNode fill = Box().Stretched();
        Screen(Box(400, 60).With(fill, new Slider { Max = 100, Fill = fill, Changed = values.Add }));
        // The slider spans 170 to 370, so 220 is a quarter of the way: a value of 25, and 100 of
        // the fill's 400 units.
        Press(new Vector2(220, 480));
        Assert.Equal(100, fill.Width);

        // Past the right end and far below, the finger still holds the slider, and the value stops
        // at Max.
        Release(new Vector2(500, 100));
        Assert.Equal([25, 100], values);
    }

    [Fact]
    public void A_field_takes_typing_between_a_tap_and_enter()
    {
        List<string> entered = [];
        Screen(Box(400, 60).With(new Label().As(out var label), new TextField { Label = label, MaxLength = 4, EditEnded = entered.Add }));
        // Typed before the field has been tapped, so it is dropped.
        Touches.Queue.Type("early");
        Drag(Middle, Middle);
        Assert.True(Touches.WantsText);

        // The first backspace finds nothing to delete and the second removes the x. The limit of
        // four keeps "<b>1" and drops 23, and enter ends the edit before "late". What was typed is
        // shown as it is, not read as a tag.
        Touches.Queue.Type("\b<x\bb>123\nlate");
        Host.Step();
        Assert.Equal(["<b>1"], entered);
        Assert.Equal(("<b>1", false), (label.PlainText, Touches.WantsText));
    }

    /// <summary>
    /// The button is the whole content, so every press inside the list starts on it.
    /// </summary>
    private ScrollView ListOfOneButton()
    {
        RectNode content = Box().Across(1, 3000).With(button);
        return Screen(Box(800, 1000).With(new Mask(), new ScrollView { Content = content }, content)).Find<ScrollView>()!;
    }

    private void Press(Vector2 point)
    {
        // Runs as many frames as the queue needs to hand over the press.
        Touches.Queue.Press(point);
        while (!Touches.Queue.IsEmpty)
            Host.Step();
    }

    private void MoveTo(Vector2 point)
    {
        Touches.Queue.Move(point);
        Host.Step();
    }

    private void Release(Vector2 point)
    {
        Touches.Queue.Release(point);
        Host.Step();
    }

    /// <summary>
    /// There is no move in between, so the release itself carries the finger to its new place.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Release(to);
    }

    private sealed class Recorder : Component, IPressHandler, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
