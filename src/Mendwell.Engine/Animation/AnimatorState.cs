namespace Mendwell.Engine;

/// <summary>A named pose that is a function of time.</summary>
/// <param name="Seconds">The length of one pass.</param>
/// <param name="Loops">Otherwise it holds its last pose.</param>
/// <param name="SpeedParameter">The float parameter, if any, that multiplies its pace.</param>
public sealed record AnimatorState(string Name, float Seconds, Action<AnimatorMoment> Pose, bool Loops, string? SpeedParameter);
