/*
 * Builds the tutorial scene and wires its ways of going on. The typewriter spells the chat text
 * and moves the nurse's mouth through her animator, and the next button asks it whether a press
 * should merely finish the line. A click on the frame's surface also presses next, under stricter
 * conditions. TutorialModalManager receives the same nodes that are placed in the frame.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The head nurse and her bubble along the foot of the window, which leaves its middle to what she is talking about.</summary>
public static class TutorialScreen
{
    private const float BubbleBottom = 76;
    private const float BubbleHeight = 330;

    private static readonly Plate Shade = new() { Fill = Palette.Ink.WithAlpha(0), FillBottom = Palette.Ink.WithAlpha(0.75f) };
    private static readonly Plate Bubble =
        new() { Radius = 56, Lip = 12, LipColor = Plates.WellColor, Outline = 7, OutlineColor = Palette.Ink };

    public static void Register(Catalogue catalogue) => catalogue.AddScene(Data_Addressables.Modal_Tutorial, Build);

    private static Node Build()
    {
        var frame = new ScreenFrame(SortOrders.Tutorial);
        var nurse = new HeadNurse();
        TextUI chat = Body(41).Aligned(Align.TopLeft).Named("Chat").Stretched(new Insets(48, 46, 44, 60));
        chat.LineHeight = 1.25f;
        // Has to exist before the next button, which takes it in its constructor. It goes onto the
        // chat label further down, where the bubble is put together.
        var typewriter = new Typewriter(chat, nurse.Animator);
        Button next = PushButton(new NextButton(typewriter), "Next", Tone.Green, Lettering(42).OneLine().Says("tutorial_next"), Icon(Icons.Right, 48))
            .Sized(320, 116).Anchored(Align.BottomRight, -44, -56);

        RectNode bubble = Pile(
            Icon(Icons.Named("tutor-bubble-tail")).Sized(96, 72).Anchored(Align.TopLeft, 470, 62),
            Chip(Palette.Teal, Lettering(32).OneLine().Says("tutorial_tutor")).Sized(0, 62).Anchored(Align.TopRight, -44, 34),
            chat.With(typewriter),
            next).Named("Bubble").Across(0, BubbleHeight, BubbleBottom, Margin).On(Bubble);
        RectNode shade = Pile(Icon(Shade).Across(0, 900)).OverWindow();
        // The nurse's foot is at 76 + 330 - 80 = 326, which is 80 below the bubble's top edge at
        // 406. A hop of up to 26 therefore keeps her lower end behind the bubble, provided the
        // bubble comes after her in the frame.
        RectNode tutor = Pile(shade, nurse.Anchored(Align.BottomLeft, 10, BubbleBottom + BubbleHeight - HeadNurse.Hidden)).Stretched();
        RectNode subject = Pile().Named("Subject").Sized(560, 620).With(new SubjectFollower());
        RectNode hands = Pile().Named("Hands").Stretched();

        var screen = new TutorialModalManager
        {
            lockCamera = true,
            canvasGroup_tutorialHuman = tutor.Add<CanvasGroup>(),
            animator_tutorialHuman = nurse.Animator,
            canvasGroup_chatDialog = bubble.Add<CanvasGroup>(),
            text_chatDialog = chat,
            btn_next = next,
            animator_hand = hands.Add(new Animator(PointingHand.Controller) { Unscaled = true }),
            pref_pointer_buttonTouch = PointingHand.TouchArea,
            rectTransform_parent_buttonTouch = hands,
            rectTransform_defaultArea_buttonTouch = subject,
        };
        next.With(new Click(() => Sound(next)));
        // A tap outside the button does nothing while the text is being spelt out, unlike a press
        // of the button, which completes it. It also does nothing when next has no listeners.
        frame.Surface.With(new Click(() =>
        {
            // Whoever is told to tap something does so before looking for the button.
            if (typewriter.HasFinished && next.Clicked is not null)
                Sound(next).Press();
        }));
        RectNode blocker = Pile().Named("Blocker").OverWindow().On(null, Color.White.WithAlpha(0));
        // Later nodes lie in front of earlier ones: the bubble covers the nurse's lower end, and
        // the hands come over everything else given here.
        Node root = frame.Show(screen, blocker, subject, tutor, bubble, hands);
        screen.pointer_modal = screen.pointer_metaModal;
        return root;
    }

    /// <summary>
    /// Plays the click sound only if the button's graphic is showing, so presses of an invisible
    /// button stay silent. Returning the button lets the surface click chain Press onto it.
    /// </summary>
    private static Button Sound(Button next)
    {
        if (next.TargetGraphic!.IsShowing)
            Service.Audio.Play(GeneralSounds._10_Button_General);
        return next;
    }

    /// <summary>Hears clicks without being a listener of the next button, whose listeners the screen keeps replacing.</summary>
    private sealed class Click(Action action) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => action();
    }
}
