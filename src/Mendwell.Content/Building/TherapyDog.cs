/*
 * Builds the dog and poses it from code, without recorded clips. Build gives the control component
 * the values of Trigger, and the controller's loops bear the names of those triggers, so the two
 * must match. Each loop turns its progress from 0 to 1 into a height and a yaw, which Pose sets on
 * the body.
 */
using static Mendwell.AnimatorControlComponent;

namespace Mendwell.Content;

/// <summary>The lobby's dog, who pants, looks about, hops and chases its tail.</summary>
public static class TherapyDog
{
    private static readonly Color Coat = Color.Hex(0xe8a95c);

    /// <summary>
    /// Pose ignores the weight, so two tricks could not be blended, and there is no fade. The cut
    /// does not show because a trick begins and ends on the ground, facing ahead or after whole
    /// turns.
    /// </summary>
    private static readonly AnimatorController Tricks = new AnimatorController { FadeSeconds = 0 }
        .Loop(nameof(Trigger.Idle_1), 3, motion => Pose(motion.Node, 0.05f * Beat(motion.Progress, 6), 0))
        .Loop(nameof(Trigger.Idle_2), 3, motion => Pose(motion.Node, 0, 35 * float.SinPi(2 * motion.Progress)))
        .Loop(nameof(Trigger.Jump_1), 1.2f, motion => Pose(motion.Node, 0.6f * Beat(motion.Progress, 2), 0))
        .Loop(nameof(Trigger.Jump_2), 0.8f, motion => Pose(motion.Node, 1.3f * Beat(motion.Progress, 1), 360 * motion.Progress))
        .Loop(nameof(Trigger.MoveInCircle_1), 2.4f, motion =>
            Pose(motion.Node, 0.15f * Beat(motion.Progress, 8), 720 * Ease.InOut(motion.Progress)));

    public static Node Build() => new Node("Dog").With(
        Model.Shared("Dog", Shape).ToNode("Body"),
        new Animator(Tricks).As(out var animator),
        new AnimatorControlComponent
        {
            animator = animator,
            queue = AnimatorControlComponent.Queue.Random_Except_Last,
            animations = Enum.GetValues<Trigger>(),
        });

    /// <summary>
    /// Gives as many humps from 0 to 1 and back as there are beats. With 2 beats the peaks are at
    /// progress 0.25 and 0.75.
    /// </summary>
    private static float Beat(float progress, int beats) => MathF.Abs(float.SinPi(progress * beats));

    /// <summary>
    /// Sets the body, which must be the first child, and leaves the dog's own node where it was
    /// placed.
    /// </summary>
    private static void Pose(Node dog, float height, float yaw) => dog.Children[0].At(new Vector3(0, height, 0), yaw);

    /// <summary>
    /// The dog looks towards +z, so the eyes are turned by 180 to face forwards. Mirroring two legs
    /// gives four.
    /// </summary>
    private static void Shape(MeshKit kit) => kit.Surface(Materials.Indoors)
        .Box(new(0, 0.4f, -0.2f), new(0.9f, 0.8f, 1.7f), Coat, 0.22f)
        .Box(new(0, 0.95f, 0.5f), new(0.95f, 0.2f, 0.7f), Palette.Teal)
        .Box(new(0, 1.1f, 0.7f), new(1.15f, 1, 1), Coat, 0.24f)
        .Box(new(0, 1.15f, 1.3f), new(0.6f, 0.42f, 0.45f), Color.White, 0.1f)
        .Box(new(0, 1.45f, 1.5f), new(0.24f, 0.17f, 0.14f), Palette.Ink)
        .Rod(new(0, 1, -0.95f), new(0, 1.7f, -1.35f), 0.13f, Color.White, 5)
        .Mirrored(side => side
            .Box(new(0.64f, 1.2f, 0.6f), new(0.2f, 0.8f, 0.5f), Coat.Darker(0.3f), 0.08f)
            .Panel(new(0.26f, 1.73f, 1.21f), new(0.15f, 0.19f), Palette.Ink, yaw: 180)
            .Repeat(2, new(0, 0, 1.1f), (k, _) => k.Box(new(0.28f, 0, -0.75f), new(0.28f, 0.5f, 0.3f), Color.White)));
}
