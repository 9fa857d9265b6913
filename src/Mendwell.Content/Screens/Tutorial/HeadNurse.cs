/*
 * Assembles a puppet from nested joints and animates it in code through four looping states. In a
 * frame the animator calls a state's method with a moment, whose progress feeds Swing to get the
 * angles and whose weight sets how far the pose is taken on. The method passes the face, body and
 * head to Show and the limbs to the two arms. Only Explain looks at Typewriter.Talking, so the
 * mouth follows the text in the idle state alone.
 */
using static Mendwell.Content.Kit;
using Mood = Mendwell.TutorialBehaviourData.HumanAnimation;

namespace Mendwell.Content;

/// <summary>The tutor: a jointed puppet whose pictures all share one frame, so each joint is a point of that frame.</summary>
public sealed class HeadNurse : RectNode
{
    /// <summary>How much of her the bubble must cover, for her to jump without showing where she ends.</summary>
    public const float Hidden = 80;

    /// <summary>
    /// The size of the shared picture frame. The four points below are measured in it from the top
    /// left, so a change of frame or artwork means measuring them again.
    /// </summary>
    private static readonly Vector2 Frame = new(520, 640);
    private static readonly Vector2 Waist = new(260, 620);
    private static readonly Vector2 Neck = new(260, 345);
    private static readonly Vector2 Shoulder = new(184, 402);
    private static readonly Vector2 Elbow = new(184, 478);

    private readonly RectNode body;
    private readonly RectNode head;
    private readonly Image eyes = Picture("eyes-open");
    private readonly Image mouth = Picture("mouth-smile");
    private readonly Image stars = Picture("stars");
    private readonly Image start = Picture("start");
    private readonly Arm left = new();
    private readonly Arm right = new();

    public HeadNurse() : base(nameof(HeadNurse))
    {
        head = Joint(Neck, Picture("head"), eyes, mouth);
        // The right arm is built exactly like the left and flipped by a scale of -1 in x. Equal
        // raise and bend values therefore give symmetrical arms, and no second set of joints or
        // pictures is needed.
        RectNode mirror = Pile(right.Upper).Stretched();
        mirror.LocalScale = new Vector3(-1, 1, 1);
        body = Joint(Waist, Picture("body"), head, left.Upper, mirror);
        // Rise sits on the inner pile, while Show lifts body within it and the screen anchors the
        // nurse outside it. The three movements thus add up instead of overwriting one another.
        this.Sized(Frame.X, Frame.Y).With(Pile(stars, start, body).Stretched().With(Rise()));
        Animator = Add(new Animator(new AnimatorController { FadeSeconds = 0.25f }
            .Loop(nameof(Mood.Idle), 3.6f, Explain)
            .Loop(nameof(Mood.Waving), 3.2f, Wave)
            .Loop(nameof(Mood.Surprise), 1.6f, Gasp)
            .Loop(nameof(Mood.Successfull), 1.1f, Cheer))
        { Unscaled = true });
    }

    public Animator Animator { get; }

    /// <summary>
    /// The sprite is looked up on first use and kept in the property's backing field, so the poses
    /// can ask for it at every call without a new lookup.
    /// </summary>
    private static Sprite OpenEyes => field ??= Part("eyes-open");

    private static Sprite ShutEyes => field ??= Part("eyes-shut");

    private static Sprite WideEyes => field ??= Part("eyes-wide");

    private static Sprite Smile => field ??= Part("mouth-smile");

    private static Sprite Laugh => field ??= Part("mouth-laugh");

    private static Sprite Oh => field ??= Part("mouth-oh");

    private static Sprite Part(string name) => Icons.Named("tutor-" + name);

    private static Image Picture(string name) => Icon(Part(name)).Named(name).Stretched();

    private static Feedback Rise()
    {
        // Starts 110 below the resting place and ends on it. OutBack runs past 1 before it
        // settles, which carries her a little above the mark first.
        Feedback rise = Feedback.Moving(0.35f, share => new Vector3(0, -110 * (1 - Ease.OutBack(share)), 0));
        rise.PlaysOnEnable = true;
        return rise;
    }

    /// <param name="point">From the top left, as in the pictures.</param>
    private static RectNode Joint(Vector2 point, params SceneObject?[] parts)
    {
        RectNode joint = Pile(parts);
        // Turns a point in the picture into a pivot from 0 to 1, with y flipped because pivots
        // count from the bottom. Neck (260, 345) becomes 0.5 and 1 - 345 / 640, about 0.46.
        joint.Pivot = new Vector2(point.X / Frame.X, 1 - point.Y / Frame.Y);
        return joint.Stretched();
    }

    /// <summary>
    /// Makes the given number of full sine waves in one loop. Keep times whole: the value is then 0
    /// at both ends of the loop, and the pose doesn't jump where it starts again.
    /// </summary>
    private static float Swing(in AnimatorMoment moment, float times = 1) => MathF.Sin(moment.Progress * times * MathF.Tau);

    /// <summary>
    /// The eyes are shut for 4% of a loop, which is about 0.14 seconds of the 3.6 second idle.
    /// </summary>
    private static Sprite Blinking(in AnimatorMoment moment) => moment.Progress is > 0.8f and < 0.84f ? ShutEyes : OpenEyes;

    private void Explain(AnimatorMoment moment)
    {
        float sway = Swing(moment);
        // Eighteen waves in 3.6 seconds open the mouth five times a second, for half of each wave.
        bool isMouthOpen = Animator.GetBool(Typewriter.Talking) && Swing(moment, 18) > 0;
        Show(moment, Blinking(moment), isMouthOpen ? Laugh : Smile, lean: sway, tilt: 3 * sway - 2, lift: 3 * Swing(moment, 2));
        left.Pose(moment, raise: 42, bend: -92);
        right.Pose(moment, raise: 30 + 3 * sway, bend: 92 + 9 * Swing(moment, 2));
    }

    private void Wave(AnimatorMoment moment)
    {
        float wave = Swing(moment, 5);
        Show(moment, Blinking(moment), Laugh, lean: 2.5f, tilt: 5 + 2 * Swing(moment), lift: 2 * wave);
        left.Pose(moment, raise: 42, bend: -92);
        right.Pose(moment, raise: 104 + 4 * wave, bend: 50 + 22 * wave);
    }

    private void Gasp(AnimatorMoment moment)
    {
        Show(moment, WideEyes, Oh, lean: 0, tilt: 2 * Swing(moment, 2), lift: 14 + 3 * Swing(moment), start);
        left.Pose(moment, raise: 58, bend: 128 + 4 * Swing(moment, 4));
        right.Pose(moment, raise: 58, bend: 128 + 4 * Swing(moment, 4));
    }

    private void Cheer(AnimatorMoment moment)
    {
        // The absolute value turns one sine wave into two hops per loop, both starting and landing
        // at 0. The arms below use it too: at the top of a hop raise is 122 and bend 24, on the
        // ground 110 and 40.
        float hop = MathF.Abs(Swing(moment));
        Show(moment, ShutEyes, Laugh, lean: 2 * Swing(moment), tilt: 4 * Swing(moment), lift: 26 * hop, stars);
        left.Pose(moment, raise: 110 + 12 * hop, bend: 40 - 16 * hop);
        right.Pose(moment, raise: 110 + 12 * hop, bend: 40 - 16 * hop);
    }

    /// <summary>
    /// Eyes and mouth switch at once, since sprites can't be blended, while the rest moves towards
    /// the pose by the moment's weight. A null flourish matches neither picture, so stars and start
    /// both fade out.
    /// </summary>
    private void Show(in AnimatorMoment moment, Sprite look, Sprite lips, float lean, float tilt, float lift, Image? flourish = null)
    {
        (eyes.Sprite, mouth.Sprite) = (look, lips);
        body.AnchoredPosition = Vector2.Lerp(body.AnchoredPosition, new Vector2(0, lift), moment.Weight);
        moment.Turn(body, Maths.Euler(0, 0, lean));
        moment.Turn(head, Maths.Euler(0, 0, tilt));
        // Ranges from 0.7 to 1, so the flourish glimmers without going out.
        float twinkle = 0.85f + 0.15f * Swing(moment, 2);
        foreach (Image each in (ReadOnlySpan<Image>)[stars, start])
            each.Color = Color.White.WithAlpha(float.Lerp(each.Color.A, each == flourish ? twinkle : 0, moment.Weight));
    }

    private sealed class Arm
    {
        /// <summary>
        /// The field initialiser runs before the constructor body, which needs the forearm as a
        /// child of the upper arm. Turning Upper thus carries the forearm along, and bend is
        /// counted from the upper arm.
        /// </summary>
        private readonly RectNode lower = Joint(Elbow, Picture("forearm"));

        public Arm() => Upper = Joint(Shoulder, lower, Picture("sleeve"));

        public RectNode Upper { get; }

        /// <summary>In degrees outward, from hanging straight down.</summary>
        public void Pose(in AnimatorMoment moment, float raise, float bend)
        {
            moment.Turn(Upper, Maths.Euler(0, 0, -raise));
            moment.Turn(lower, Maths.Euler(0, 0, -bend));
        }
    }
}
