namespace Mendwell.Playtest;

/// <summary>The player could not do what was asked, or the game logged an exception.</summary>
public sealed class PlayException(string message) : Exception(message);
