/*
 * Turns animator moments into limb poses in two steps. Strike only stores the clip, its progress
 * and its weight, and Pose later samples the stances, blends them and bends each limb from its
 * parent. Legs hang from the pelvis, while the head and arms hang from the leaning body.
 */
namespace Mendwell.Content;

/// <summary>Notes what the animator is playing, and works out the limbs from that only when the person is drawn.</summary>
internal sealed class PersonRig(Appearance appearance, MeshRenderer inHand) : Component, IPoser
{
    // Everyone looks up a little, or the camera would see nothing but hair.
    private const float ChinUp = 13;
    private const double BlinkEvery = 4.3;
    private const double BlinkSeconds = 0.13;

    private (Poses.Clip? Clip, float Progress) settled;
    private (Poses.Clip? Clip, float Progress) arriving;
    private float weight;
    private float phase;

    public void Strike(Poses.Clip clip, in AnimatorMoment moment)
    {
        // Only loops are shifted by the phase, since a clip played once has to start at its
        // beginning. Progress 0.8 with phase 0.5 wraps to 0.3.
        arriving = (clip, clip.Loops ? (moment.Progress + phase) % 1 : moment.Progress);
        weight = moment.Weight;
        // During a fade this keeps the last moment that had full weight, which Pose blends from.
        if (weight >= 1)
            settled = arriving;
        // A clip without a prop empties the hand, or the last one would stay in it.
        inHand.Mesh = clip.InHand ?? Mesh.Empty;
    }

    public void Pose(Span<LimbPose> limbs)
    {
        Stance stance = weight >= 1 ? StanceAt(arriving) : Stance.Lerp(StanceAt(settled), StanceAt(arriving), weight);
        float size = appearance.Size;
        var stoop = new Vector3(appearance.Stoop * stance.OnFoot, 0, 0);
        // Short legs lower the hips, but only while they carry the body. At size 0.8 a standing
        // person's hips drop by 0.21, and a seated one's stay on the seat.
        Vector3 hips = stance.Hips - Skeleton.Hips * (1 - size) * stance.OnFoot;
        LimbPose pelvis = (LimbPose.Rest with { Offset = hips - Skeleton.Hips }).Bend(Skeleton.Hips, Quaternion.Identity, size);
        LimbPose body = pelvis.Bend(Skeleton.Hips, Turn(stance.Body + stoop));
        // Taking the stoop off again keeps the gaze level. The head shrinks less than the body: at
        // size 0.64 it ends up at 0.8.
        LimbPose head = body.Bend(Skeleton.Neck, Turn(stance.Head - stoop - new Vector3(ChinUp, 0, 0)), 1 / MathF.Sqrt(size));

        limbs[Skeleton.Body] = body;
        limbs[Skeleton.Head] = head;
        limbs[Skeleton.RightArm] = Arm(body, stance.RightArm, 1);
        limbs[Skeleton.LeftArm] = Arm(body, stance.LeftArm, -1);
        limbs[Skeleton.RightLeg] = pelvis.Bend(Skeleton.Hip, Maths.Euler(-stance.Legs.X, 4, 0));
        limbs[Skeleton.LeftLeg] = pelvis.Bend(Skeleton.Hip with { X = -Skeleton.Hip.X }, Maths.Euler(-stance.Legs.Y, -4, 0));

        bool shut = stance.EyesShut > 0.5f || (GameTime.Seconds + phase * BlinkEvery) % BlinkEvery < BlinkSeconds;
        // Both sets of eyes are in the mesh, and scaling one to 0 hides it.
        limbs[Skeleton.OpenEyes] = head.Bend(Skeleton.Skull, Quaternion.Identity, shut ? 0 : 1);
        limbs[Skeleton.ShutEyes] = head.Bend(Skeleton.Skull, Quaternion.Identity, shut ? 1 : 0);
        limbs[Skeleton.Mouth] = head.Bend(Skeleton.Lips, Quaternion.Identity, 1 + 0.8f * stance.MouthOpen);
    }

    // Keeps neighbours out of step without drawing on the game's random numbers.
    protected override void OnStart() =>
        phase = MathF.Abs(Node.Position.X * 0.371f + Node.Position.Z * 0.613f + appearance.Top.G * 7 + GameTime.Frame % 97 * 0.31f) % 1;

    private static Stance StanceAt((Poses.Clip? Clip, float Progress) moment) => moment.Clip?.At(moment.Progress) ?? Stance.Standing;

    private static Quaternion Turn(Vector3 angles) => Maths.Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// A side of -1 mirrors the shoulder and the two sideways angles, but not the raise forwards.
    /// </summary>
    private static LimbPose Arm(in LimbPose body, Vector3 angles, int side) =>
        body.Bend(Skeleton.Shoulder with { X = Skeleton.Shoulder.X * side }, Maths.Euler(-angles.X, -angles.Z * side, angles.Y * side));
}
