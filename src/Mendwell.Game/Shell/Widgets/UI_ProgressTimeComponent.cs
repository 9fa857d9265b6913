/*
 * Turns the time between two moments into the fill of an image. The present is read when the
 * component is built, so the bar moves only when a setter hands in another moment, length or
 * range; the setters and the start share RefreshTime, which does the sum.
 */
namespace Mendwell;

/// <summary>A bar of the time from a given moment to the one at which the bar was made.</summary>
public sealed class UI_ProgressTimeComponent : Component
{
    public readonly DateTime currentTime = GameTime.Now;
    public DateTime lastComparerTime = GameTime.Now;
    public TimeSpan spanTime_distance;
    public float percentTimePassed;
    public required Image img_value;
    public float time_maxSeconds = 1;
    public Vector2 v2_rangeDisplay = new(0, 1);

    public void SetRanges(float x, float y)
    {
        v2_rangeDisplay = new Vector2(x, y);
        RefreshTime();
    }

    public void SetTimeMaxSeconds(float seconds)
    {
        time_maxSeconds = seconds;
        RefreshTime();
    }

    public void SetTimeComparer(DateTime time)
    {
        lastComparerTime = time;
        RefreshTime();
    }

    public void RefreshTime()
    {
        spanTime_distance = currentTime - lastComparerTime;
        // A distance of 30 seconds against a maximum of 60 gives the ratio 0.5.
        percentTimePassed = Utils.MinMax((float)spanTime_distance.TotalSeconds / time_maxSeconds, v2_rangeDisplay);
        img_value.Fill = percentTimePassed;
    }

    protected override void OnStart() => RefreshTime();
}
