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
    EndOfFrame,
    Scenes,
    Layout,
    Visibility,
}
