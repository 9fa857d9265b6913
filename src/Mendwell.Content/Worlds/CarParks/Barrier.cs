/*
 * Builds a post and a hinged boom, and wires them to a DoorComponent through an animator, a
 * trigger and a visibility check. The Opened bool switches the boom between two held poses.
 */
namespace Mendwell.Content;

/// <summary>A boom across a drive, which lifts for cars that come from -z.</summary>
internal static class Barrier
{
    /// <summary>
    /// The post is 1 wide, so its inner face stands just at the drive's edge: 3.75 - 0.5 = 3.25.
    /// </summary>
    private const float Post = CarParkPlan.DriveHalfWidth + 0.5f;

    private static readonly AnimatorController Swing = new AnimatorController { FadeSeconds = 0.18f }
        .Loop("Shut", 1, motion => motion.Turn(motion.Node, Quaternion.Identity))
        .Loop("Open", 1, motion => motion.Turn(motion.Node, Maths.Euler(0, 0, -82)))
        .OnBool(DoorComponent.Opened, true, "Shut", "Open")
        .OnBool(DoorComponent.Opened, false, "Open", "Shut");

    /// <param name="approach">How far off it sees a car coming.</param>
    public static Node Build(float approach)
    {
        // Six pieces run towards -x from the hinge, 6.6 in all, so a negative turn about z lifts
        // them.
        Node boom = Model.Shared("Boom", kit => kit.KeepUndersides().ContactShade(0).Repeat(6, -Vector3.UnitX * 1.1f, (k, i) =>
            k.Box(new(-0.55f, -0.18f, 0), new(1.1f, 0.36f, 0.24f), i % 2 == 0 ? Color.White : Palette.Coral))).ToNode("Boom");
        Node post = Model.Shared("Post", kit => kit
            .Box(new(Post, 0, 0), new(1, 2.2f, 1), Palette.Yellow, 0.15f)
            .Shadow(new(Post, 0, 0), new(2, 2))).ToNode("Post");
        // The bounds reach up to 9 because the raised tip stands at about 8.2. The door comes
        // last, as it needs both out variables.
        return new Node("Barrier").With(
            post,
            new Node("Hinge").At(new(Post, 1.7f, 0)).With(boom, new Animator(Swing).As(out var animator)),
            new TriggerVolume(new(new(-9.5f, -2, -approach), new(7, 3, 3))),
            new OnVisibilityComponent { Bounds = new(new(-Post, 0, -1), new(Post + 1, 9, 1)) }.As(out var visibility),
            new DoorComponent { animator = animator, onVisibility = visibility, obj_renderer = boom });
    }
}
