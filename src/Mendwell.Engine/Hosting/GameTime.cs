namespace Mendwell.Engine;

/// <summary>Frame time, game time and the wall clock.</summary>
public static class GameTime
{
    /// <summary>The longest step of one frame, so that a stall teleports nothing.</summary>
    public const float MaxStep = 0.1f;

    private static double frameBegan;

    static GameTime() => Runtime.AtLaunch(() =>
    {
        Frame = 0;
        Seconds = UnscaledSeconds = 0;
        Delta = UnscaledDelta = 0;
        Scale = 1;
        frameBegan = Runtime.LaunchedAt;
    });

    public static long Frame { get; private set; }

    /// <summary>Game seconds since the launch: the sum of every <see cref="Delta"/>.</summary>
    public static double Seconds { get; private set; }

    /// <summary>The sum of every <see cref="UnscaledDelta"/>.</summary>
    public static double UnscaledSeconds { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; }

    /// <summary>Real seconds since the launch, stalls and absences included.</summary>
    public static double Real => Runtime.IsRunning ? Runtime.Host.Clock.Seconds : 0;

    public static DateTime Now => Runtime.Host.Clock.Now;

    public static TimeZoneInfo Zone => Runtime.Host.Clock.Zone;

    internal static void BeginFrame(double real)
    {
        UnscaledDelta = (float)Math.Clamp(real - frameBegan, 0, MaxStep);
        Delta = UnscaledDelta * Scale;
        frameBegan = App.InHaste ? Math.Min(frameBegan + MaxStep, real) : real;
        UnscaledSeconds += UnscaledDelta;
        Seconds += Delta;
        Frame++;
    }
}
