namespace Mendwell.Content;

/// <summary>A person's limbs, and where the joints are in the mesh. The left side mirrors the right in x.</summary>
internal static class Skeleton
{
    public const int Body = 0;
    public const int Head = 1;
    public const int RightArm = 2;
    public const int LeftArm = 3;
    public const int RightLeg = 4;
    public const int LeftLeg = 5;
    public const int OpenEyes = 6;
    public const int ShutEyes = 7;
    public const int Mouth = 8;

    /// <summary>The z of the flat front of the head.</summary>
    public const float FacePlane = 0.84f;

    public static readonly Vector3 Hips = new(0, 1.05f, 0);
    public static readonly Vector3 Neck = new(0, 2.25f, 0);
    public static readonly Vector3 Skull = new(0, 3, 0);
    public static readonly Vector3 Lips = new(0, 2.63f, FacePlane + 0.05f);
    public static readonly Vector3 Shoulder = new(0.62f, 1.98f, 0);
    public static readonly Vector3 Hand = Shoulder - new Vector3(0, 0.88f, 0);
    public static readonly Vector3 Hip = new(0.28f, 1.05f, 0);
}
