namespace Mendwell;

/// <summary>
/// Looks at the clock first thing in every frame, before a tap or a timer can reckon a new end from it: an end reckoned from a
/// clock that has moved, and then moved with the record, would be out by as much. The first frame after a load is the first look,
/// as the load itself must leave the file as it found it.
/// </summary>
internal sealed class ClockWatch : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Touches;

    protected override void Run() => DataSystem.instance.FollowClock();
}
