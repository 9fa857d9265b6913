using System.Diagnostics.CodeAnalysis;

namespace Mendwell.Engine;

/// <summary>A node or a component. References to one outlive it, so it can be asked whether it is alive.</summary>
public abstract class SceneObject
{
    public bool IsAlive { get; internal set; } = true;

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Destroy(0);

    /// <summary>Destroys it at the end of the frame in which these game seconds have passed.</summary>
    public void Destroy(float seconds) => Runtime.Get<SceneQueue>().Destroy(this, GameTime.Seconds + seconds);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsAlive: true };
}
