namespace Mendwell;

/// <summary>One timed offer. It is on screen while its button is active.</summary>
public sealed class HUD_AdController
{
    public const float ADS_TIME_ACTIVE_IN_SCREEN = 30;

    public required AskAdType Type;
    public required Button Button;
    public required TextUI Text_Time;

    /// <summary>Its time on screen has run out.</summary>
    public bool flag_inScreen;

    /// <summary>The seconds it has been on screen.</summary>
    public float cooldown_inScreen;

    /// <summary>The game time at which it was last pressed, answered or ended.</summary>
    public double cooldown_boostTemporal;
    private int secondsShown = -1;

    public bool IsOnScreen
    {
        get => Button.Node.Active;
        set => Button.Node.Active = value;
    }

    public void Stamp() => cooldown_boostTemporal = GameTime.Seconds;

    /// <summary>Counts one frame, and tells whether the time ran out in it.</summary>
    public bool CountDown()
    {
        if (!IsOnScreen)
        {
            (flag_inScreen, cooldown_inScreen) = (false, 0);
            return false;
        }

        if (ADS_TIME_ACTIVE_IN_SCREEN - cooldown_inScreen < 1)
            cooldown_inScreen = ADS_TIME_ACTIVE_IN_SCREEN;
        bool hasEnded = !flag_inScreen && Know.TimerFlag(ADS_TIME_ACTIVE_IN_SCREEN, ref flag_inScreen, ref cooldown_inScreen);
        ShowTime();
        return hasEnded;
    }

    /// <summary>Writes the time left without counting, for the lessons that hold the clock while an offer shows.</summary>
    public void ShowTime()
    {
        int seconds = flag_inScreen ? 0 : (int)(ADS_TIME_ACTIVE_IN_SCREEN - cooldown_inScreen);
        if (seconds != secondsShown)
            Text_Time.text = seconds == 0 ? "0s" : Utils.ToStringDate(TimeSpan.FromSeconds(seconds));
        secondsShown = seconds;
    }
}
