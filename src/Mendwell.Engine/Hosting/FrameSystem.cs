namespace Mendwell.Engine;

/// <summary>The stages of a frame, in order.</summary>
public enum FramePhase
{
    Touches,
    Pointer,
    Tasks,
    Components,
    Routines,
    Navigation,
    Triggers,
    Animation,
    LateComponents,
    Particles,
    Audio,
    EndOfFrame,
    Scenes,
    Layout,
    Visibility,
}

/// <summary>A piece of the engine that works once a frame. <see cref="Runtime.Get{T}"/> creates it on first use.</summary>
public abstract class FrameSystem
{
    protected internal abstract FramePhase Phase { get; }

    protected internal abstract void Run();
}
