using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>The desktop's services.</summary>
public sealed class DesktopDevice(GameWindow window) : IDevice
{
    private readonly Pinger pinger = new(Environment.GetEnvironmentVariable("MENDWELL_PING_ENDPOINT"));

    public Vector2 ScreenSize => window.Size;

    public string Language { get; } = SystemLanguage.Read(Environment.GetEnvironmentVariable);

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public Task<int?> Ping(string address) => pinger.Ping(address);

    public void OpenUrl(string url)
    {
        if (!IsSafeToOpen(url) || !SDL_OpenURL(url))
            Log.Warning($"Could not open {url}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(int milliseconds) { }

    public void Notify(string title, string text) => Notifier.Show(title, text);

    // The system's opener would as gladly run a file, or take the address for one of its own options.
    private static bool IsSafeToOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto";
}
