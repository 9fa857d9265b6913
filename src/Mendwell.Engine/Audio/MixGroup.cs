namespace Mendwell.Engine;

/// <summary>The level shared by every source that is routed here.</summary>
public sealed class MixGroup(float outputDecibels = 0)
{
    /// <summary>At this level and below a group is mute, whatever the output gain.</summary>
    public const float Silence = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, (Decibels + outputDecibels) / 20);
}
