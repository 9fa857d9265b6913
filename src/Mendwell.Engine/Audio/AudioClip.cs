namespace Mendwell.Engine;

/// <summary>A stereo sound whose length is known at once. Its samples are made on a worker thread, and only if someone listens.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    private volatile short[]? samples;
    private int requested;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    /// <summary>Whether the samples are there. Until then a source that plays the clip waits at its start.</summary>
    public bool IsReady => samples is not null;

    internal short[]? Samples => samples;

    /// <summary>Makes the samples here and now: left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public float[] Render()
    {
        float[] stereo = new float[2 * (int)Math.Round((double)Length * Mixer.SampleRate)];
        render(stereo);
        return stereo;
    }

    /// <summary>Has the samples made ahead of the first play. Does nothing in a game that nobody hears.</summary>
    public void Prepare()
    {
        if (Mixer.IsHeard && Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => clip.Keep(), this, preferLocal: false);
    }

    private void Keep()
    {
        short[] kept = [];
        Log.Guard(() => kept = Array.ConvertAll(Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
        samples = kept;
    }
}
