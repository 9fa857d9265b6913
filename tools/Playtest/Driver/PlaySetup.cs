namespace Mendwell.Playtest;

/// <summary>The machine that a game is played on.</summary>
public sealed record PlaySetup
{
    public static readonly Vector2 Portrait = new(540, 960);

    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = Portrait;

    public string Language { get; init; } = "en";

    public bool Cheats { get; init; }

    /// <summary>Shows every frame in a window, at a player's pace. The clock is still the manual one.</summary>
    public bool Window { get; init; }

    /// <summary>The data folder; an empty one in memory by default.</summary>
    public IFiles? Files { get; init; }

    /// <summary>The wall clock at the launch, where the manual clock's own morning will not do.</summary>
    public DateTime? Now { get; init; }

    /// <summary>The zone of the wall clock, whose rules the game reads; the manual clock never applies them itself.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Changes the game's catalogue before each launch.</summary>
    public Action<Catalogue>? Prepare { get; init; }

    /// <summary>Runs each frame in place of the host's plain step, to time it or to lengthen it.</summary>
    public Action<HeadlessHost>? Step { get; init; }
}
