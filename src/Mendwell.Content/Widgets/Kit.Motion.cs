namespace Mendwell.Content;

public static partial class Kit
{
    /// <summary>Springs up from nothing each time its node is shown.</summary>
    public static Feedback PopIn(float delay = 0)
    {
        const float Seconds = 0.3f;
        Feedback pop = Feedback.Scaling(
            delay + Seconds, share => new Vector3(Ease.OutBack(Maths.InverseLerp(delay / (delay + Seconds), 1, share))));
        pop.PlaysOnEnable = true;
        return pop;
    }

    public static Feedback Pulse(float swell = 0.05f, float seconds = 1.1f) =>
        Feedback.Scaling(seconds, share => new Vector3(1 + swell * Ease.InOut(Ease.Arch(share)))).Forever();

    /// <summary>A short shake every few seconds, for something that waits to be tapped.</summary>
    public static Feedback Wiggle(float degrees = 10, float every = 2.6f) =>
        Feedback.Turning(every, share => new Vector3(0, 0, degrees * Ease.Wobble(Maths.Clamp01(share * every / 0.7f)))).Forever();

    /// <summary>Not for a child of a layout, which owns its position.</summary>
    public static Feedback Bob(float height = 8, float seconds = 2.4f) =>
        Feedback.Moving(seconds, share => new Vector3(0, height * Ease.Wave(share), 0)).Forever();

    public static Feedback Spin(float seconds) => Feedback.Turning(seconds, share => new Vector3(0, 0, -360 * share)).Forever();
}
