namespace Mendwell.Engine;

/// <summary>The machine's services. None of them blocks a frame or throws when the machine cannot do it.</summary>
public interface IDevice
{
    /// <summary>The drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The system's language as two lower-case letters.</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    bool KeepScreenAwake { get; set; }

    /// <summary>The round trip in milliseconds, or null when no answer came.</summary>
    Task<int?> Ping(string address);

    void OpenUrl(string url);

    void Vibrate(int milliseconds);

    /// <summary>Shows a message through the desktop's notifier.</summary>
    void Notify(string title, string text);
}
