namespace Mendwell.Engine;

/// <summary>A sequence of steps, each given its eased share from 0 to 1. It holds no clock, so it can be played many times.</summary>
public sealed class Timeline
{
    private readonly List<(float Start, float Seconds, Action<float> Apply, Func<float, float>? Ease)> steps = [];
    private float lastStart;

    public float Seconds { get; private set; }

    /// <summary>Starts when everything so far has ended.</summary>
    public Timeline Then(float seconds, Action<float> apply, Func<float, float>? ease = null) => At(Seconds, seconds, apply, ease);

    /// <summary>Starts together with the step before.</summary>
    public Timeline And(float seconds, Action<float> apply, Func<float, float>? ease = null) => At(lastStart, seconds, apply, ease);

    public Timeline At(float start, float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        steps.Add((start, seconds, apply, ease));
        lastStart = start;
        Seconds = MathF.Max(Seconds, start + seconds);
        return this;
    }

    public Timeline Pause(float seconds) => Then(seconds, static _ => { });

    public Timeline Call(Action action) => Then(0, _ => action());

    public Tween Play(Node owner, bool unscaled = false, bool loops = false) => new(owner, this, unscaled, loops);

    /// <summary>Applies the steps that ran between two times. A step that ended there gets exactly 1, however long the frame was.</summary>
    internal void Apply(float after, float upTo)
    {
        foreach (var (start, seconds, apply, ease) in steps)
        {
            if (upTo < start || after >= start + seconds)
                continue;

            float share = upTo >= start + seconds ? 1 : (upTo - start) / seconds;
            apply(ease?.Invoke(share) ?? share);
        }
    }
}
