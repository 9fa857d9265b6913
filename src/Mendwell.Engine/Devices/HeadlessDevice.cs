/*
 * Answers from properties that the caller sets beforehand, and adds each request to a list in the
 * order of the calls, to be read afterwards.
 */
namespace Mendwell.Engine;

/// <summary>A device that touches nothing and remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; } = true;

    public bool KeepScreenAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<int> Vibrations { get; } = [];

    public List<(string Title, string Text)> Notices { get; } = [];

    /// <summary>
    /// Completes at once, with 1 when the network is set as reachable and null otherwise; the
    /// address plays no part.
    /// </summary>
    public Task<int?> Ping(string address) => Task.FromResult<int?>(IsNetworkReachable ? 1 : null);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void Notify(string title, string text) => Notices.Add((title, text));
}
