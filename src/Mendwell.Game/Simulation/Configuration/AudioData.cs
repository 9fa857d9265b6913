namespace Mendwell;

/// <summary>The sound effects, indexed by <see cref="GeneralSounds"/>.</summary>
public sealed record AudioData(AudioClip[] sounds);
