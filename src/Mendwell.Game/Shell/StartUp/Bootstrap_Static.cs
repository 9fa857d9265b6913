/*
 * Loads the binary save early in the launch and, a few frames after the scene has loaded, writes a
 * save if the record still has no landmark. InitBinaryData carries the outcome of the load to the
 * rest of the start-up. An exception in either piece of work is logged and goes no further, so the
 * launch carries on.
 */
namespace Mendwell;

/// <summary>The hooks that run once a launch, around the first load of scene 0.</summary>
public static class Bootstrap_Static
{
    static Bootstrap_Static() => Runtime.AtLaunch(() => InitBinaryData = false);

    /// <summary>Whether the record is fresh from the file, so that the start-up need not load it again.</summary>
    public static bool InitBinaryData { get; set; }

    public static void OnAfterAssembliesLoaded()
    {
        Announce(nameof(OnAfterAssembliesLoaded));
        InitializeBinary();
    }

    public static void OnBeforeSplashScreen() => Announce(nameof(OnBeforeSplashScreen));

    public static void OnBeforeSceneLoad() => Announce(nameof(OnBeforeSceneLoad));

    public static async void OnAfterSceneLoad()
    {
        Announce(nameof(OnAfterSceneLoad));
        try
        {
            for (int frame = 0; frame < 3; frame++)
                await Task.Yield();

            if (Service.Data.Get.LastLandmark != 0)
                return;

            Supply.Print("[Log]", "null");
            Service.Data.Save();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void InitializeBinary()
    {
        try
        {
            Service.Binary.Initialize();
            // The lines below still count as part of the load: if one of them throws, the catch
            // takes the flag back to false.
            InitBinaryData = true;
            ref SavedData saved = ref Service.Data.Get;
            // The larger value wins, so this step never lowers the play time: 500 saved seconds
            // stay 500 when the clock reads 3.
            saved.SecondsPlayed = Math.Max(saved.SecondsPlayed, (int)GameTime.Real);
            if (saved.CurrentWorld == 0)
                saved.InGameSeconds_ImproveWorld = saved.SecondsPlayed;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            InitBinaryData = false;
        }
    }

    private static void Announce(string hook) => Log.Info($"----------------{hook}----------------");
}
