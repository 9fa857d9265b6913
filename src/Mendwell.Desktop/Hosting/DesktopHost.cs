/*
 * Hands the game its files and log from the data folder, the given device, and a clock and random
 * seed made once per host.
 */
namespace Mendwell.Desktop;

/// <summary>The real machine.</summary>
public sealed class DesktopHost(DataFolder folder, IDevice device) : IHost
{
    public SystemClock Clock { get; } = new(TimeProvider.System, BootClock.Seconds);

    public int Seed { get; } = Random.Shared.Next();

    public IFiles Files => folder.Files;

    public IDevice Device => device;

    IClock IHost.Clock => Clock;

    public void Write(LogLevel level, string message) => folder.Log.Write(level, message);
}
