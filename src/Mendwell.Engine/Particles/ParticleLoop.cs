namespace Mendwell.Engine;

/// <summary>Advances the emitters that have something to do.</summary>
internal sealed class ParticleLoop : FrameSystem
{
    private readonly List<ParticleEmitter> busy = [];

    /// <summary>Apart from <see cref="Rng"/>, so that what is on show never changes the course of the game.</summary>
    public Random Random { get; } = new(Runtime.Host.Seed);

    protected internal override FramePhase Phase => FramePhase.Particles;

    public void Add(ParticleEmitter emitter)
    {
        if (!emitter.IsScheduled)
            busy.Add(emitter);
        emitter.IsScheduled = true;
    }

    protected internal override void Run() => busy.RemoveAll(static emitter => !(emitter.IsScheduled = emitter.Advance()));
}
