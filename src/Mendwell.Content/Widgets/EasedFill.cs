namespace Mendwell.Content;

/// <summary>Takes whatever is written to an image's fill as a goal, and glides there.</summary>
public sealed class EasedFill(Image image) : Component
{
    private const float Rate = 12;
    private const float CloseEnough = 0.002f;
    private const int SettlingFrames = 2;

    private float shown;
    private long enabledAt;

    public float Goal { get; private set; }

    protected override void OnEnable()
    {
        enabledAt = GameTime.Frame;
        shown = float.NaN;
    }

    protected override void OnDisable()
    {
        if (image.Fill == shown)
            image.Fill = Goal;
    }

    protected override void OnLateFrame()
    {
        if (image.Fill != shown)
            Goal = image.Fill;

        // A screen opens with its bars already in place.
        bool glides = GameTime.Frame > enabledAt + SettlingFrames && MathF.Abs(Goal - shown) > CloseEnough;
        image.Fill = shown = glides ? Maths.Lerp(shown, Goal, 1 - MathF.Exp(-Rate * GameTime.UnscaledDelta)) : Goal;
    }
}
