namespace Mendwell.Engine;

/// <summary>Says where the limbs of a mesh are now.</summary>
public interface IPoser
{
    const int MaxLimbs = 16;

    /// <summary>Fills in the limbs, which arrive at rest. Drawing calls it, so it must not change the game.</summary>
    void Pose(Span<LimbPose> limbs);
}
