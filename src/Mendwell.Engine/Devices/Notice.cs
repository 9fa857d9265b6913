namespace Mendwell.Engine;

/// <summary>A message to show at a time of the local clock.</summary>
public readonly record struct Notice(string Title, string Text, DateTime FireTime, string SmallIcon = "", TimeSpan? RepeatInterval = null);
