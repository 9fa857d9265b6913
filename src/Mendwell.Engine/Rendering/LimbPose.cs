namespace Mendwell.Engine;

/// <summary>Takes a limb's vertices from where they were modelled: scaled, turned, then moved.</summary>
public readonly record struct LimbPose(Quaternion Rotation, Vector3 Offset, float Scale = 1)
{
    public static LimbPose Rest => new(Quaternion.Identity, Vector3.Zero);

    public Vector3 Apply(Vector3 point) => Vector3.Transform(point * Scale, Rotation) + Offset;

    /// <summary>The pose of a limb that hangs from this one and turns about a joint, given where that was modelled.</summary>
    public LimbPose Bend(Vector3 joint, Quaternion turn, float scale = 1) =>
        new(Rotation * turn, Apply(joint - Vector3.Transform(joint * scale, turn)), Scale * scale);
}
