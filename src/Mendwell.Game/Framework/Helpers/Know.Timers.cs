namespace KeldHelpTo.Know;

public static partial class Know
{
    private const float FixedStep = 0.02f;

    /// <summary>True once the game clock has reached <paramref name="time"/>, which then moves a cooldown ahead.</summary>
    public static bool Timer(float cooldown, ref double time)
    {
        if (GameTime.Seconds < time)
            return false;

        time = GameTime.Seconds + cooldown;
        return true;
    }

    /// <summary>Adds one frame's step, however long ago the last call was. The time beyond the cooldown is dropped.</summary>
    public static bool TimerIn(float cooldown, ref float count, bool fixedTime = false)
    {
        count += fixedTime ? FixedStep : GameTime.Delta;
        bool isDue = count > cooldown;
        if (isDue)
            count = 0;
        return isDue;
    }

    /// <summary>Stays true until the caller clears the flag.</summary>
    public static bool TimerFlag(float timer, ref bool flag, ref float count) => flag = flag || TimerIn(timer, ref count);
}
