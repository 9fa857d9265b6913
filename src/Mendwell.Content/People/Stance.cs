namespace Mendwell.Content;

/// <summary>A person's pose at one moment. Angles are in degrees.</summary>
internal readonly record struct Stance
{
    public static readonly Stance Standing = new() { Hips = Skeleton.Hips, OnFoot = 1, Arms = new(0, 12, 0) };

    public Vector3 Hips { get; init; }

    /// <summary>1 while the legs carry the body, whose hips are then as high as those legs are long.</summary>
    public float OnFoot { get; init; }

    /// <summary>Lean forwards, turn to the right, lean to the left.</summary>
    public Vector3 Body { get; init; }

    /// <summary>As <see cref="Body"/>, and on top of it.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Raised forwards, raised sideways, swung across the chest.</summary>
    public Vector3 RightArm { get; init; }

    public Vector3 LeftArm { get; init; }

    public Vector3 Arms
    {
        init => RightArm = LeftArm = value;
    }

    /// <summary>The right and the left, raised forwards from the vertical whatever the body does.</summary>
    public Vector2 Legs { get; init; }

    public float EyesShut { get; init; }

    public float MouthOpen { get; init; }

    public static Stance Lerp(in Stance from, in Stance to, float share) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, share),
        OnFoot = float.Lerp(from.OnFoot, to.OnFoot, share),
        Body = Vector3.Lerp(from.Body, to.Body, share),
        Head = Vector3.Lerp(from.Head, to.Head, share),
        RightArm = Vector3.Lerp(from.RightArm, to.RightArm, share),
        LeftArm = Vector3.Lerp(from.LeftArm, to.LeftArm, share),
        Legs = Vector2.Lerp(from.Legs, to.Legs, share),
        EyesShut = float.Lerp(from.EyesShut, to.EyesShut, share),
        MouthOpen = float.Lerp(from.MouthOpen, to.MouthOpen, share),
    };
}
