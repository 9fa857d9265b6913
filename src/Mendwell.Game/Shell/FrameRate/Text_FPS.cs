using System.Globalization;

namespace Mendwell;

/// <summary>Shows the frame rate as a number. Each number's text is made once, so a steady rate allocates nothing.</summary>
public sealed class Text_FPS : Component
{
    private static readonly Dictionary<int, string> dic_fps = [];

    public required TextUI text;
    private float deltaTime;

    static Text_FPS() => Runtime.AtLaunch(() => fps = 0);

    public static int fps { get; private set; }

    protected override void OnFrame()
    {
        deltaTime = FPSData.Smoothed(deltaTime);
        fps = (int)FPSData.RateOf(deltaTime);
        if (!dic_fps.TryGetValue(fps, out string? message))
            message = dic_fps[fps] = fps.ToString(CultureInfo.InvariantCulture);
        text.text = message;
    }
}
