namespace Mendwell.Content;

/// <summary>
/// Points at a button from the way, of eight, that hides the fewest words on the screen: the button's own, what it costs, and
/// its neighbours' names and marks. The fingertip rests on the button, off its words where it can, and where no way is clear
/// at full size the hand and the ring each shrink as far as they must.
/// </summary>
/// <param name="turn">Turns and sizes the hand and the way it taps.</param>
/// <param name="reach">Sizes the ring, which stays upright.</param>
internal sealed class WordAim(HandIndicatorComponent hand, RectNode fingertip, RectNode turn, RectNode reach, float ringReach) : Component
{
    // In units of the screens: the fingertip stays this far within the button's edge at least, and hand and ring this far off a word.
    private const float Inside = 16;
    private const float Gap = 6;
    private const float Faintest = 0.05f;
    private const int FramesBetweenLooks = 10;

    // In square units, what each share of its size lost costs the hand and the ring: little beside a word that they would hide.
    private const float HandShrinking = 60;
    private const float RingShrinking = 30;

    private static readonly float[] HandSizes = [1, 0.85f, 0.7f, 0.6f, 0.5f];
    private static readonly float[] RingSizes = [1, 0.8f, 0.6f, 0.45f, 0.3f];

    // The hand taps upward as drawn, so each turn points it at the button from that side. The first ways are the plainest.
    private static readonly (Vector2 Side, float Turn)[] Ways =
    [
        (new(0, -1), 0), (new(-1, 0), -96), (new(1, 0), 96), (new(0, 1), 180),
        (new(1, -1), 48), (new(-1, -1), -48), (new(1, 1), 138), (new(-1, 1), -138),
    ];

    // Along a plain side, the fingertip may rest off the middle, where the button shows no words.
    private static readonly float[] Along = [0, -0.6f, 0.6f, -0.9f, 0.9f];

    private readonly List<Label> words = [];
    private readonly List<Rect> said = [];
    private Label[] own = [];
    private Node? aimedAt;
    private int framesToGather;
    private int framesToLook;
    private (Rect Area, Vector2 Screen) lookedAt;
    private (Vector2 Place, Quaternion Way, Vector3 Hand, Vector3 Ring)? chosen;

    protected override void OnLateFrame()
    {
        if (hand.Target is not { } button)
            return;

        Rect area = button.ScreenRect;
        if (area.Size.X <= 0 || button.Size.X <= 0)
            return;

        if (aimedAt != button || --framesToGather <= 0)
            Gather(button);

        // The choice holds while the button and the window stay as they were, and is looked at again now and then.
        if (chosen is { } kept && lookedAt == (area, App.ScreenSize) && --framesToLook > 0)
        {
            Apply(kept);
            return;
        }

        (lookedAt, framesToLook) = ((area, App.ScreenSize), FramesBetweenLooks);
        chosen = Choose(button, area.Size.X / button.Size.X);
        Apply(chosen.Value);
    }

    private void Apply((Vector2 Place, Quaternion Way, Vector3 Hand, Vector3 Ring) pose)
    {
        if (fingertip.AnchoredPosition != pose.Place)
            fingertip.AnchoredPosition = pose.Place;
        if (turn.LocalRotation != pose.Way || turn.LocalScale != pose.Hand)
            (turn.LocalRotation, turn.LocalScale) = (pose.Way, pose.Hand);
        if (reach.LocalScale != pose.Ring)
            reach.LocalScale = pose.Ring;
    }

    private (Vector2, Quaternion, Vector3, Vector3) Choose(RectNode button, float perUnit)
    {
        Said(Gap * perUnit);
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        float square = perUnit * perUnit;

        // What shows no words of its own, as a place in the world, is pointed at in its middle, where it surely takes the tap.
        Vector2 inner = own.Any(Shows) ? Vector2.Max(button.Size / 2 - new Vector2(Inside), Vector2.Zero) : Vector2.Zero;
        RectNode lift = (RectNode)turn.Children[0];
        RectNode drawn = (RectNode)lift.Children[0];
        Vector3 lifted = lift.LocalPosition;

        var was = chosen;
        float wasCost = float.MaxValue;
        (Vector2, Quaternion, Vector3, Vector3) best = default;
        float bestCost = float.MaxValue;
        foreach ((Vector2 side, _) in Ways)
        {
            foreach (float along in Along)
            {
                if (along != 0 && (side.X != 0 && side.Y != 0 || inner == Vector2.Zero))
                    continue;

                Vector2 place = side * inner + new Vector2(side.Y, side.X) * along * inner;
                fingertip.AnchoredPosition = place;
                Vector2 tip = fingertip.ScreenPoint;
                (float ringCovers, float ringSize) = Smallest(RingSizes, RingShrinking * square, size =>
                {
                    float radius = perUnit * ringReach * size;
                    return Covered(new Rect(tip - new Vector2(radius), tip + new Vector2(radius)));
                });

                foreach ((_, float angle) in Ways)
                {
                    turn.LocalRotation = Maths.Euler(0, 0, angle);
                    (float handCovers, float handSize) = Smallest(HandSizes, HandShrinking * square, size =>
                    {
                        turn.LocalScale = new Vector3(size);
                        return Covered(Art());
                    });

                    float covers = ringCovers + handCovers;
                    float cost = covers + ((1 - handSize) * HandShrinking + (1 - ringSize) * RingShrinking) * square;
                    var pose = (place, turn.LocalRotation, new Vector3(handSize), new Vector3(ringSize));
                    if (was is { } then && then == pose && covers == 0)
                        wasCost = cost;
                    if (cost < bestCost)
                        (best, bestCost) = (pose, cost);
                }
            }
        }

        lift.LocalPosition = lifted;

        // A way that is only a little larger is not worth the jump, but one that hides less always is.
        return was is { } held && wasCost <= bestCost + 20 * square ? held : best;

        // Where the hand is drawn both resting and lifted.
        Rect Art()
        {
            lift.LocalPosition = Vector3.Zero;
            Rect low = drawn.ScreenRect;
            lift.LocalPosition = PointingHand.Lifted;
            Rect high = drawn.ScreenRect;
            return new Rect(Vector2.Min(low.Min, high.Min), Vector2.Max(low.Max, high.Max));
        }

        float Covered(Rect drawing)
        {
            float cost = Area(drawing) - Shared(drawing, screen);
            foreach (Rect word in said)
                cost += Shared(drawing, word);
            return cost;
        }
    }

    // The largest size among those that hide the least, unless a smaller one frees more than the shrinking costs.
    private static (float Covers, float Size) Smallest(float[] sizes, float shrinking, Func<float, float> covers)
    {
        (float Covers, float Size, float Cost) best = (0, 1, float.MaxValue);
        foreach (float size in sizes)
        {
            float hidden = covers(size);
            float cost = hidden + (1 - size) * shrinking;
            if (cost < best.Cost)
                best = (hidden, size, cost);
        }

        return (best.Covers, best.Size);
    }

    private static float Area(Rect a) => a.Size.X * a.Size.Y;

    private static float Shared(Rect a, Rect b)
    {
        Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    // Every word that may show, so that each look only asks which do; the hand brings none of its own.
    private void Gather(Node button)
    {
        if (aimedAt != button)
            chosen = null;
        (aimedAt, framesToGather) = (button, FramesBetweenLooks * 6);
        own = [.. button.FindAll<Label>()];
        words.Clear();
        foreach (LoadedScene scene in SceneLoader.Loaded)
        {
            foreach (Node root in scene.Roots)
                words.AddRange(root.FindAll<Label>().Where(label => label.Node.FindAbove<WordAim>() is null));
        }
    }

    private static bool Shows(Label word) =>
        word.IsRunning && word.Node.ActiveInHierarchy && word.Text.Length > 0 && word.Color.A >= Faintest
        && word.Node.FindAbove<Canvas>() is { IsRunning: true } && CanvasGroup.Over(word.Node).Alpha >= Faintest;

    // The pixels of each word that shows, widened by the gap.
    private void Said(float gap)
    {
        said.Clear();
        foreach (Label word in words)
        {
            if (!Shows(word))
                continue;

            Rect text = word.ScreenTextRect;
            if (text.Size.X > 0 && text.Size.Y > 0)
                said.Add(new Rect(text.Min - new Vector2(gap), text.Max + new Vector2(gap)));
        }
    }
}
