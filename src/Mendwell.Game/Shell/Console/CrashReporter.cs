namespace Service;

public static class CrashReporter
{
    /// <summary>The place for a crash-reporting service. The game has none, so nothing leaves the machine.</summary>
    public static void Notify(Exception exception) { }
}
