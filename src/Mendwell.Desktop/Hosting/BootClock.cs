using System.Runtime.InteropServices;

namespace Mendwell.Desktop;

/// <summary>The machine's clock that goes on counting while it sleeps, and that nobody can set.</summary>
internal static partial class BootClock
{
    private const int CLOCK_BOOTTIME = 7;

    /// <summary>Seconds since the machine started, its sleeps included.</summary>
    public static double Seconds()
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(CLOCK_BOOTTIME, out Timespec time) == 0)
            return time.Seconds + time.Nanoseconds / 1e9;

        // Windows' tick count goes on through a sleep. Elsewhere the steady clock stands in, which stops in one: a sleep there is
        // taken for no time, and the wall clock's gain over it for a clock set forward.
        return OperatingSystem.IsWindows()
            ? Environment.TickCount64 / 1000.0
            : TimeProvider.System.GetTimestamp() / (double)TimeProvider.System.TimestampFrequency;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
