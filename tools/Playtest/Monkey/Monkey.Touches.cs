/*
 * Makes the monkey's random touches. A gesture picks its points with AimAtControl, AimAtThing or
 * Anywhere, notes what it is about to do, and then plays it through the game or straight into
 * Touches.Queue when the timing of presses and releases matters. The aiming methods always give a
 * point, falling back from things to controls and from controls to anywhere. timesTapped carries
 * over from one gesture to the next and steers the choice towards controls seldom tried.
 */
namespace Mendwell.Playtest;

internal sealed partial class Monkey
{
    /// <summary>
    /// The two numbers must differ, so that the queue can tell a move or release of one finger from
    /// the other's.
    /// </summary>
    private const long FirstFinger = 1;
    private const long SecondFinger = 2;

    private readonly Dictionary<string, int> timesTapped = [];

    /// <summary>
    /// The factor keeps the point inside the far edges: a width of 540 gives less than 539.46.
    /// </summary>
    private Vector2 Anywhere => App.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle()) * 0.999f;

    /// <summary>
    /// Controls with the same scene, parent and name share one count in timesTapped.
    /// </summary>
    private static string NameOf(Node control) => $"{control.Scene?.Name}/{control.Parent?.Name}/{control.Name}";

    private static Vector3 MiddleOf(PickBox box) => box.Node.ToWorld(box.Box.Centre);

    private void TapControl() => game.Tap(AimAtControl("tap"));

    private void HoldControl() => game.Hold(AimAtControl("hold"), Between(0.3, 4));

    private void TapControlTwice()
    {
        // Aimed once, so the later taps fall on the same point even if the first has moved or
        // closed the control.
        Vector2 point = AimAtControl("tap again and again");
        for (int taps = OneOf(2, 2, 2, 3, 8); taps > 0; taps--)
            Click(point);
    }

    // Both are chosen first, so the second tap lands while whatever the first began is still on its way.
    private void TapTwoControls()
    {
        Vector2 first = Chance(0.3) ? AimAtThing() : AimAtControl("tap");
        Vector2 second = Chance(0.2) ? AimAtThing() : AimAtControl("and at once");
        Click(first);
        // Comes on top of the two frames that Click has already run.
        game.Frames(OneOf(0, 0, 1, 3, 6, 15));
        Click(second);
    }

    private void TapTwoFingers()
    {
        (Vector2 first, Vector2 second) = (Chance(0.3) ? AimAtThing() : AimAtControl("one finger on"), AimAtControl("another on"));
        Touches.Queue.Press(first, FirstFinger);
        Touches.Queue.Press(second, SecondFinger);
        game.Frames(2);
        Touches.Queue.Release(first, FirstFinger);
        // Gives 0, 1 or 2 frames; at 0 both fingers lift in the same frame.
        game.Frames(random.Next(3));
        Touches.Queue.Release(second, SecondFinger);
        game.Frames(2);
    }

    private void TapThing() => game.Tap(AimAtThing());

    private void VisitThing()
    {
        if (Things() is { Length: > 0 } things && WayBack.IsClear(game))
        {
            PickBox box = OneOf(things);
            Note($"drag towards {box.Node.Name}");
            // The drag runs from the thing towards the centre, as the view is pulled along under
            // the finger.
            Vector2 gap = game.Centre - game.ScreenPointOf(MiddleOf(box));
            // Four drags share the gap, each held within the screen. With the centre at (270, 480)
            // and a gap of -1200 across, a quarter is -300, cut to -243, so the four cover 972.
            Vector2 step = Vector2.Clamp(gap / 4, -game.Centre * 0.9f, game.Centre * 0.9f);
            for (int drag = 0; drag < 4; drag++)
                game.Drag(game.Centre, game.Centre + step, seconds: 0.05);
        }

        // Picks afresh among what is now in view, so it may tap something other than the thing
        // visited. It also runs when the way was not clear.
        TapThing();
    }

    private void TapAnywhere()
    {
        Vector2 point = Anywhere;
        Note($"tap {point:0}");
        game.Hold(point, Chance(0.8) ? 0 : Between(0, 2));
    }

    private void Drag()
    {
        Vector2 from = Chance(0.3) ? AimAtControl("drag from") : Anywhere;
        // Reaches a fifth of the screen beyond every edge: for a width of 1000, from -200 to just
        // under 1200.
        Vector2 to = Anywhere * 1.4f - App.ScreenSize * 0.2f;
        Note($"drag {from:0} to {to:0}");
        game.Drag(from, to, Between(0, 0.6), fling: Chance(0.5));
    }

    private void Pinch()
    {
        Note("pinch");
        (Vector2 still, Vector2 from) = (Anywhere, Anywhere);
        // Now and then the fingers meet in one point, where the distance between them is zero.
        Vector2 to = Chance(0.2) ? still : Anywhere;
        Touches.Queue.Press(still, FirstFinger);
        Touches.Queue.Press(from, SecondFinger);
        // Eighths are exact in binary, so the ninth move falls exactly on the end point; steps of
        // 0.1 could miss it.
        for (float way = 0; way <= 1; way += 0.125f)
        {
            game.Frames();
            Touches.Queue.Move(Vector2.Lerp(from, to, way), SecondFinger);
        }

        Touches.Queue.Release(to, SecondFinger);
        Touches.Queue.Release(still, FirstFinger);
        game.Frames(3);
    }

    private void Wheel()
    {
        float notches = OneOf(-40, -6, -3, -1, 1, 3, 6, 40);
        Note($"wheel {notches}");
        game.Wheel(notches, Chance(0.5) ? game.Centre : Anywhere);
    }

    private void Escape()
    {
        // The target is chosen before anything is pressed, and its tap gets two frames before the
        // first Back.
        Vector2? point = Chance(0.25) ? AimAtControl("tap, and at once") : null;
        Note("Escape");
        if (point is not null)
            Click(point.Value);
        // No frame runs between the presses, so they arrive together.
        for (int presses = OneOf(1, 1, 1, 2, 4); presses > 0; presses--)
            Touches.Queue.Back();
        game.Frames();
    }

    /// <summary>A press and its release in one frame's events.</summary>
    private void Click(Vector2 point)
    {
        Touches.Queue.Press(point);
        Touches.Queue.Release(point);
        game.Frames(2);
    }

    /// <summary>Prefers what it has seldom tapped, which takes it deep into every screen, and whatever spends money.</summary>
    private Vector2 AimAtControl(string verb)
    {
        // Quit is left out during a spell of peace, because closing the game would cut the spell
        // short.
        if (Sight.Tappable.Where(each => each.Name != "Quit" || !IsLeftInPeace).ToArray() is not { Length: > 0 } controls)
        {
            Note($"{verb} no control");
            return Anywhere;
        }

        // The weight falls with the root of the count: a Buy control tapped 15 times weighs 4 / 4
        // = 1, the same as another control never tapped.
        RectNode control = Weighted(controls, each =>
            (each.Name.StartsWith("Buy", StringComparison.Ordinal) ? 4 : 1) / Math.Sqrt(1 + timesTapped.GetValueOrDefault(NameOf(each))));
        // Counted on being aimed at, whatever the gesture then does with the point.
        timesTapped[NameOf(control)] = timesTapped.GetValueOrDefault(NameOf(control)) + 1;
        Note($"{verb} {NameOf(control)}");
        // Relies on Sight giving a point for whatever it listed as tappable; a null would throw
        // here.
        return Sight.AimAt(control)!.Value;
    }

    private Vector2 AimAtThing()
    {
        // Judged by the middle of the box, so a thing whose middle is off the screen is passed
        // over.
        if (Things().Where(box => Sight.IsOnScreen(game.ScreenPointOf(MiddleOf(box)))).ToArray() is not { Length: > 0 } inView)
            return AimAtControl("tap");

        PickBox thing = OneOf(inView);
        Note($"tap the world's {thing.Node.Parent?.Name}/{thing.Node.Name}");
        return game.ScreenPointOf(MiddleOf(thing));
    }

    /// <summary>
    /// Takes in things off the screen too, which VisitThing needs; AimAtThing does its own
    /// narrowing.
    /// </summary>
    private static PickBox[] Things() =>
        [.. SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAll<PickBox>()).Where(box => box.IsRunning)];
}
