namespace Mendwell.Engine;

/// <summary>A host with no window and a manual clock, which runs the game as fast as the processor allows.</summary>
public sealed class HeadlessHost : IHost
{
    public const double FrameSeconds = 1.0 / 60;

    public ManualClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;

    public IFiles Files { get; init; } = new MemoryFiles();

    public HeadlessDevice Device { get; init; } = new();

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>The logged exceptions, each with its stack.</summary>
    public IEnumerable<string> Exceptions => Lines.Where(line => line.Level == LogLevel.Exception).Select(line => line.Message);

    IClock IHost.Clock => Clock;

    IDevice IHost.Device => Device;

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Runtime.Frame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));
}
