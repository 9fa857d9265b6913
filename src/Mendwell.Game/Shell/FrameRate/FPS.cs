namespace Service;

/// <summary>What the frame-rate monitor remembers between launches. None of it is in the save.</summary>
public static class FPS
{
    public const string PATH_FILE = "fps.binary";

    /// <summary>Within the data folder.</summary>
    public const string PATH = PATH_FILE;

    private const string WindowPreference = "FPS.Window_ID.Timer";
    private const string CounterPreference = "FPS.Timer_Counter";

    public static FPSData Data
    {
        get => BinaryStatic.FileExist(PATH) ? Load() : FirstData();
        set => BinaryStatic.Save(PATH, value);
    }

    /// <summary>The number of the current measuring window, from 1.</summary>
    public static int Window_ID_Timer
    {
        get => Preferences.GetInt(WindowPreference, 1);
        set => Preferences.Set(WindowPreference, Math.Max(value, 1));
    }

    /// <summary>Seconds into the current window. It changes in every frame, which is too often for the disk.</summary>
    public static float Timer_Counter
    {
        get => Preferences.GetFloat(CounterPreference);
        set => Preferences.Hold(CounterPreference, value);
    }

    /// <summary>No analytics take the statistics: all that is left of closing a window is to number the next.</summary>
    public static void LogEvent_FPS_Health_Timer(FPSData data) => Window_ID_Timer++;

    private static FPSData Load()
    {
        try
        {
            return BinaryStatic.Load(PATH) as FPSData ?? new FPSData();
        }
        catch (Exception error) when (error is InvalidDataException || Binary.IsDiskError(error))
        {
            Supply.Print($"Error Loading FPS, err: {error.Message}", "red");
            return new FPSData();
        }
    }

    private static FPSData FirstData()
    {
        var data = new FPSData();
        data.Update();
        return data;
    }
}
