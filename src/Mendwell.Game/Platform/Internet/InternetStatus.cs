/*
 * Offers the connection state to the rest of the game. IsReachable asks the device, while
 * IsConnected relies on the addresses registered through Connect. CheckConnectionOrThrowError uses
 * the latter.
 */
using Status = ZKT.InternetStatus.Service;

namespace Service;

public static class InternetStatus
{
    public static bool IsReachable => App.Device.IsNetworkReachable;

    public static void Connect((string address, bool on) data) => Status.Connect(data);

    public static bool IsConnected() => Status.IsConnected();

    public static IEnumerator<bool>? IsConnected(float seconds) => Status.IsConnected(seconds);

    /// <summary>Without a connection it shows the overlay and ends the calling routine.</summary>
    public static IEnumerator CheckConnectionOrThrowError()
    {
        // Also false while no address is registered.
        if (IsConnected())
            yield break;

        Supply.Print("---- NO CONNECTED ----", "red");
        // Waits until the overlay's scene has been added, because the exception then ends this
        // routine.
        yield return Scene.Add(SceneData.System_CheckConnection);
        throw new IOException("Error Connection");
    }
}
