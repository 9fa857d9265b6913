namespace Mendwell.Engine;

/// <summary>The host's two clocks.</summary>
public interface IClock
{
    /// <summary>Seconds since the launch. Never runs backwards.</summary>
    double Seconds { get; }

    /// <summary>The local wall clock, which the player can set to anything.</summary>
    DateTime Now { get; }

    /// <summary>The zone whose rules the local clock follows, daylight saving included.</summary>
    TimeZoneInfo Zone { get; }
}
