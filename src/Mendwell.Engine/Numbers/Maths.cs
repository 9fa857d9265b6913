namespace Mendwell.Engine;

/// <summary>Approaches and rotations. Space is left-handed: x right, y up, z forward. Angles are in degrees.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Lands exactly on the target when it is within the step.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>A critically damped spring that covers most of the way in <paramref name="smoothTime"/> and never overshoots.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        Vector3 offset = from - to;
        Vector3 drift = (velocity + offset * stiffness) * seconds;
        Vector3 remaining = (offset + drift) * decay;
        if (Vector3.Dot(offset, remaining) < 0)
        {
            velocity = Vector3.Zero;
            return to;
        }

        velocity = (velocity - drift * stiffness) * decay;
        return to + remaining;
    }

    /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    /// <summary>A turn about the vertical: 0 faces +z and 90 faces +x.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, Flat(direction).Length()), 0);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) / Radians;
        return angle <= degrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, degrees / angle));
    }

    /// <summary>The point dropped onto the ground.</summary>
    public static Vector3 Flat(this Vector3 point) => point with { Y = 0 };
}
