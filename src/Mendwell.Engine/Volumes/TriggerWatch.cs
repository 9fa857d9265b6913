/*
 * Copies the position of each listed body once a frame, then hands that list to about a third of
 * the volumes.
 */
namespace Mendwell.Engine;

/// <summary>Checks the trigger volumes against the bodies, a few volumes in each frame.</summary>
internal sealed class TriggerWatch : FrameSystem
{
    private const int FramesPerRound = 3;

    private readonly List<(TriggerBody Body, Vector3 Position)> positions = [];

    public List<TriggerVolume> Volumes { get; } = [];

    public List<TriggerBody> Bodies { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Triggers;

    protected internal override void Run()
    {
        positions.Clear();
        foreach (TriggerBody body in Bodies)
            positions.Add((body, body.Node.Position));
        // With 7 volumes, frame 4 starts at 4 % 3 = 1 and checks 1 and 4; frame 5 checks 2 and 5,
        // frame 6 checks 0, 3 and 6.
        for (int i = (int)(GameTime.Frame % FramesPerRound); i < Volumes.Count; i += FramesPerRound)
            Volumes[i].Check(positions);
    }
}
