namespace Mendwell.Content;

/// <summary>Something that stands in the building or its grounds. It faces -z, and people walk round its footprint.</summary>
public sealed record Fitting(float Width, float Depth, Action<MeshKit> Shape)
{
    /// <summary>The yaw at which a fitting faces -x, the other side that the camera sees.</summary>
    public const float FacingWest = 90;

    public bool CastsShadow { get; init; } = true;
}
