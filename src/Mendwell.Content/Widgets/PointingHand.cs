using static Mendwell.Content.Kit;
using HandAnimation = Mendwell.TutorialBehaviourData.HandAnimation;

namespace Mendwell.Content;

/// <summary>The hand that points at what to tap, and the scene in which quests use it.</summary>
public static class PointingHand
{
    private const float Size = 190;
    private const float RingSize = 130;
    private const float RingSwell = 0.18f;

    /// <summary>How far a tap lifts the hand from where it rests.</summary>
    internal static readonly Vector3 Lifted = new(18, -42, 0);

    private static readonly Vector2 Fingertip = new(0.42f, 0.95f);
    private static readonly Plate Ring =
        new() { Radius = 999, Fill = Palette.Yellow.WithAlpha(0.25f), Outline = 10, OutlineColor = Palette.Yellow };

    /// <summary>Taps with every hand below the animator's node.</summary>
    public static AnimatorController Controller { get; } = new AnimatorController()
        .Loop(nameof(HandAnimation.Idle), 1, motion => Lift(motion.Node, 0))
        .Loop(nameof(HandAnimation.Select), 0.9f, motion => Lift(motion.Node, Ease.Arch(motion.Progress)));

    /// <summary>Fills its parent, takes the tap there, and points at the middle. Its root carries the slots.</summary>
    public static Template TouchArea { get; } = new(() =>
    {
        RectNode hand = Icon(Icons.Hand, Size).Named("Hand").RectNode;
        (hand.Pivot, hand.LocalRotation) = (Fingertip, Maths.Euler(0, 0, 24));
        Image ring = Icon(Ring, RingSize).Named("Ring").With(Pulse(RingSwell, 0.9f));

        // A caller shifts the picture by its pivot, and the ring goes with it.
        RectNode turn = Pile(Pile(hand).Named(nameof(Lift))).Named("Turn");
        RectNode reach = Pile(ring).Named("Reach");
        RectNode fingertip = Pile(reach, turn).Named("Fingertip");
        RectNode picture = Pile(fingertip).Sized(Size, Size);
        RectNode touch = Pile(picture).Named("Touch").Stretched();
        RectNode area = Pile(touch).Stretched();
        Pointer slots = area.Add(new Pointer(touch.Add<Button>(), touch.Add<CanvasGroup>(), picture, area));
        var indicator = new HandIndicatorComponent { Pointer = slots };
        return area.With(indicator, new WordAim(indicator, fingertip, turn, reach, RingSize * (1 + RingSwell) / 2));
    });

    public static void Register(Catalogue catalogue) => catalogue.AddScene(SceneData.Module_UI_HandIndicator, () =>
    {
        var frame = new ScreenFrame(SortOrders.QuestHand);
        RectNode hands = Pile().Stretched();
        RectNode middle = Pile().Anchored(Align.Centre, 0, 70).Sized(420, 460);
        return frame.Show(
            new UI_HandIndicator_Module
            {
                pref_handIndicator = TouchArea,
                rectTransform_parent_buttonTouch = hands,
                rectTransform_defaultArea_buttonTouch = middle,
                canvas = frame.Canvas,
                canvasGroup = frame.Group,
                animator_hand = hands.Add(new Animator(Controller) { Unscaled = true }),
            },
            middle,
            hands);
    });

    private static void Lift(Node node, float share)
    {
        if (node.Name == nameof(Lift))
            node.LocalPosition = Lifted * share;
        for (int i = 0; i < node.Children.Count; i++)
            Lift(node.Children[i], share);
    }
}
