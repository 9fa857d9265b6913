using Pose = Mendwell.HumanComponent.AnimatorParams;

namespace Mendwell.Content;

/// <summary>
/// A patient counts as there while still some steps away, and is then put in place at once. This lets the body catch up on foot,
/// hop on to the seat or bed and off it again, and hop in and out of the car. It moves only what is seen, and rests out of sight.
/// </summary>
public sealed class Footwork(HumanComponent human) : Component
{
    private const float CatchUpSpeed = 9;
    private const float TurnSpeed = 720;
    private const float HopLength = 2.6f;
    private const float HopHeight = 1;
    private const float HopSeconds = 0.35f;

    /// <summary>Anything longer is a cut, not a few steps.</summary>
    private const float LongestGap = 7;

    private readonly double born = GameTime.Seconds;
    private Vector3 lastPosition;
    private Vector3 gap;
    private Quaternion facing;
    private bool isWalking;
    private bool isAtRest;
    private double lastOnBed = double.MinValue;

    private bool IsOnBed => human.lastAnimator is Pose.Sleep or Pose.Sleep_Talking or Pose.Seat_Diagonal;

    protected override void OnEnable() =>
        (lastPosition, facing, gap, isWalking, isAtRest) = (human.Node.Position, human.Node.Rotation, default, false, false);

    protected override void OnDisable() => human.tr_parent_particles.LocalPosition = default;

    protected override void OnLateFrame()
    {
        NoticeJump();
        if (IsOnBed && !isWalking)
            lastOnBed = GameTime.Seconds;

        float alighting = 1 - Elapsed(born);
        float steppingDown = IsOnBed ? 0 : 1 - Elapsed(lastOnBed);
        float boarding = Boarding();
        bool wasAtRest = isAtRest;
        isAtRest = gap == default && alighting + steppingDown + boarding == 0;
        if (isAtRest)
        {
            facing = human.Node.Rotation;
            if (wasAtRest)
                return;
        }

        float hop = CatchUp();
        float height = HopHeight * Ease.Arch(Math.Max(Math.Max(hop, steppingDown), Math.Max(alighting, boarding)));
        Vector3 ahead = (human.Destination - lastPosition).Flat() * (0.8f * boarding);
        Node.Position = lastPosition + gap + ahead + Vector3.UnitY * (height + Person.BedHeight * steppingDown);
        Node.Rotation = facing;
        Node.LocalScale = new(1 - 0.9f * Ease.In(Math.Max(alighting, boarding)));
        human.tr_parent_particles.LocalPosition = Node.LocalPosition;
    }

    private static float Elapsed(double since) => (float)Math.Min((GameTime.Seconds - since) / HopSeconds, 1);

    private void NoticeJump()
    {
        Vector3 step = human.Node.Position - lastPosition;
        lastPosition = human.Node.Position;
        float stride = 2 * human.agent.Speed * GameTime.Delta + 0.3f;
        if (step.LengthSquared() < stride * stride)
            return;

        gap = (gap - step).Length() < LongestGap ? gap - step : default;
        if (gap.Length() <= HopLength)
            return;

        isWalking = true;
        human.tr_parent_human.Find<Animator>()?.Cut(nameof(Pose.Move));
    }

    /// <summary>Closes the gap by a frame's worth, and returns how much of the last hop is left.</summary>
    private float CatchUp()
    {
        gap = Maths.MoveTowards(gap, default, CatchUpSpeed * GameTime.Delta);
        if (isWalking && gap.Length() <= HopLength)
        {
            isWalking = false;
            human.SetAnimation(human.lastAnimator);
        }

        Quaternion wanted = isWalking ? Maths.Euler(0, MathF.Atan2(-gap.X, -gap.Z) / Maths.Radians, 0) : human.Node.Rotation;
        facing = Maths.RotateTowards(facing, wanted, TurnSpeed * GameTime.Delta);
        return isWalking || human.lastAnimator is Pose.Move or Pose.Negotiation ? 0 : gap.Length() / HopLength;
    }

    /// <summary>From 0 to 1 over the last steps before a patient who is leaving is taken away.</summary>
    private float Boarding() => human.CurrentStatus == HumanComponent.Status.Exit
        ? Maths.InverseLerp(human.range_reach + HopLength, human.range_reach, (human.Destination - lastPosition).Flat().Length())
        : 0;
}
