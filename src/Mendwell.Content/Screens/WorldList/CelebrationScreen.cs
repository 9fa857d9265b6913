/*
 * Builds the celebration for a changed world and times its entrance. Build makes the parts, gives
 * them to Module_ChangeWorld, and then sets up a timeline that scales title, world, story and
 * reward up one after another. The timeline plays when the finished tree is enabled, and it calls
 * back into the module to start the reward count. The accept button is not part of the timeline.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The next world's name, picture, story and multiplier, which spring up in turn.</summary>
public static class CelebrationScreen
{
    /// <summary>
    /// Shared by the reward card's growth and the start of its count, so that the two can't drift
    /// apart.
    /// </summary>
    private const float RewardAt = 5.6f;

    private static readonly Plate Evening = new() { Fill = Color.Hex(0x27357a), FillBottom = Color.Hex(0x2fa7c0) };

    private static readonly ParticleStyle Glitter = Twinkles.Over(1000, 800, rate: 9) with { Life = (0.9f, 1.5f), Size = (30, 70) };

    public static Node Build()
    {
        var frame = new ScreenFrame(SortOrders.Celebration);
        TextUI title = Display(92).Named("Welcome").Anchored(Align.Centre, 0, 700).Sized(980, 280);
        Image picture = Icon(null, 860).With(Bob(12));
        TextUI story = Body(40).Tinted(Color.White).Named("Story").Anchored(Align.Centre, 0, -220).Sized(920, 200);
        TextUI caption = Heading(40).Flexible();
        TextUI amount = Display(104).OneLine().Tinted(Palette.Yellow).Named("Multiplier").Sized(270, 150);
        TextUI claim = Lettering(52).OneLine();
        Button accept = PushButton("Accept", Tone.Green, claim).Sized(600, 160);
        // Listed from back to front: rays, then the picture, then the glitter. They share one
        // parent so that the timeline can grow them as a single part.
        RectNode world = Pile(
            Rays(1400, Palette.Yellow.WithAlpha(0.7f)),
            picture,
            Pile(new ParticleEmitter(Glitter) { PlaysOnEnable = true, Unscaled = true })).Anchored(Align.Centre, 0, 220);
        RectNode reward = CardRow(Icon(Icons.Money, 140), caption, amount).On(Plates.CardReward)
            .Anchored(Align.Centre, 0, -460).Sized(820, 210);
        // The footer stays outside the scaled part of the view and has its own CanvasGroup. That
        // group starts with Interactable off, so accept can't be pressed until the group is turned
        // on, which Build leaves undone.
        RectNode footer = Pile(accept, Pulse()).Anchored(Align.Bottom, 0, 220);

        // Laid out for the tallest column, and drawn smaller in a short one. The button keeps its size, which the hand points at.
        RectNode view = Pile(
            Pile(Pile(world, title, story, reward).Sized(Canvas.Reference.X, Canvas.Reference.Y)).Stretched().With(new ScaleToFit()),
            footer).Stretched();
        var celebration = new Module_ChangeWorld
        {
            canvas = frame.Canvas,
            rect_transform_title = title.RectNode,
            rect_transform_icon_world = world,
            rect_transform_description = story.RectNode,
            rect_transform_reward = reward,
            button_accept = accept,
            canvas_group_global = frame.Group,
            canvas_group_scene_view = view.Add<CanvasGroup>(),
            canvas_group_accept = footer.Add(new CanvasGroup { Interactable = false }),
            img_icon_world = picture,
            text_title = title,
            text_description = story,
            text_reward = caption,
            text_reward_amount = amount,
            text_button_accept = claim,
        };
        // The entries give a start and a length in seconds, so the last growth ends at 5.6 + 0.4 =
        // 6 seconds. The final entry has no length and serves as a plain call at 5.6, just as the
        // reward card begins to grow. It captures celebration, which is why the module is created
        // first.
        Timeline show = new Timeline()
            .At(0.4f, 0.5f, Grow(title.Node), Ease.OutBack)
            .At(1.4f, 0.8f, Grow(world), Ease.OutBack)
            .At(3.2f, 0.5f, Grow(story.Node), Ease.Out)
            .At(RewardAt, 0.4f, Grow(reward), Ease.OutBack)
            .At(RewardAt, 0, _ => celebration.StartRewardCount());
        return frame.Show(celebration, Pile().OverWindow().On(Evening), view).With(new Feedback(show) { PlaysOnEnable = true });
    }

    /// <summary>
    /// Returns a setter that uses the eased share as an even scale, from nothing at 0 to full size
    /// at 1. With OutBack the share passes 1 for a moment, which gives the springy overshoot.
    /// </summary>
    private static Action<float> Grow(Node part) => share => part.LocalScale = new Vector3(share);
}
