namespace Mendwell.Engine;

/// <summary>A piece of the engine that works once a frame. <see cref="Runtime.Get{T}"/> creates it on first use.</summary>
public abstract class FrameSystem
{
    protected internal abstract FramePhase Phase { get; }

    protected internal abstract void Run();
}
