namespace Mendwell.Engine;

/// <summary>Plays one looping track, or one-shots that overlap. All of it stops when the source is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? track;

    public MixGroup? Group { get; set; }

    /// <summary>The track that <see cref="Play"/> loops.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of what is started from now on: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => track is not null;

    internal float Gain => Volume * (Group?.Gain ?? 1);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the track that was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            Mixer.StartTrack(track = new Voice(this, Clip, loops: true));
    }

    public void Stop()
    {
        if (track is not null)
            Mixer.Release(track);
        track = null;
    }

    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            Mixer.StartShot(this, clip);
    }

    protected override void OnDisable()
    {
        track = null;
        Mixer.ReleaseAll(this);
    }
}
