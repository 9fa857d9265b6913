namespace Mendwell.Engine;

/// <summary>Something a routine can yield to sleep on. It is looked at once a frame, from the next frame on.</summary>
public abstract class Wait
{
    /// <summary>Resumes later in this frame, after animation and before scenes are loaded and objects destroyed.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(double seconds)
    {
        double end = GameTime.Seconds + seconds;
        return new Condition(() => GameTime.Seconds >= end);
    }

    /// <summary>Goes on whatever the time scale is.</summary>
    public static Wait RealSeconds(double seconds)
    {
        double end = GameTime.Real + seconds;
        return new Condition(() => GameTime.Real >= end);
    }

    public static Wait Frames(int frames)
    {
        long end = GameTime.Frame + frames;
        return new Condition(() => GameTime.Frame >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
