namespace Mendwell;

/// <summary>Real time away, and the income a minute of the hospital that was left.</summary>
public readonly record struct Absence(TimeSpan Length, double PerMinute);
