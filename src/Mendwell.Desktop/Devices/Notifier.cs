using System.ComponentModel;
using System.Diagnostics;

namespace Mendwell.Desktop;

/// <summary>Shows messages through the desktop's own notifier, where there is one.</summary>
public static class Notifier
{
    private const string MacScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(string title, string text) => Task.Run(() =>
    {
        try
        {
            using Process? process = Process.Start(Command(title, text));
        }
        catch (Win32Exception)
        {
            // No notifier is installed, and a reminder is not worth a complaint.
        }
    });

    /// <summary>The texts are arguments of their own, which neither a shell nor a script gets to interpret.</summary>
    public static ProcessStartInfo Command(string title, string text) => OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", MacScript, "--", title, text])
        : new("notify-send", ["--app-name=Mendwell", "--", title, text]);
}
