namespace Mendwell.Engine;

/// <summary>Everything the game takes from the machine. The host also feeds input, pulls the mix and draws.</summary>
public interface IHost
{
    IClock Clock { get; }

    /// <summary>The same seed and the same input give the same run.</summary>
    int Seed { get; }

    IFiles Files { get; }

    IDevice Device { get; }

    void Write(LogLevel level, string message);
}
