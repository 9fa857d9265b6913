namespace Mendwell.Engine;

/// <summary>Sums every sounding clip for the host's audio device. A host that never asks for the mix costs nothing.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>One-shots beyond this many push out the oldest.</summary>
    public const int MostShots = 16;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Limiter limiter = new();

    static Mixer() => Runtime.AtLaunch(() =>
    {
        lock (Gate)
        {
            Voices.Clear();
            limiter = new Limiter();
            IsHeard = false;
            ShotPlayed = null;
        }
    });

    /// <summary>Raised for every one-shot, heard or not.</summary>
    public static event Action<AudioClip>? ShotPlayed;

    /// <summary>Whether the host has asked for the mix since the launch.</summary>
    public static bool IsHeard { get; private set; }

    /// <summary>For the host, from any thread: fills the buffer with the next samples, left and right in turn, within ±1.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            IsHeard = true;
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(stereo))
                    Voices.RemoveAt(i);
            }

            limiter.Apply(stereo);
        }
    }

    internal static void StartTrack(Voice track)
    {
        lock (Gate)
            Voices.Add(track);
    }

    internal static void StartShot(SoundSource source, AudioClip clip)
    {
        ShotPlayed?.Invoke(clip);
        if (!IsHeard)
            return;

        clip.Prepare();
        lock (Gate)
        {
            Voice? oldest = null;
            int shots = 0;
            foreach (Voice voice in Voices)
            {
                if (voice.Loops || voice.IsReleased)
                    continue;

                // Two copies that start together would only be one, twice as loud.
                if (voice.Clip == clip && !voice.HasBegun)
                    return;

                oldest ??= voice;
                shots++;
            }

            if (shots >= MostShots)
                Release(oldest!);
            Voices.Add(new Voice(source, clip, loops: false));
        }
    }

    internal static void Release(Voice voice)
    {
        lock (Gate)
        {
            voice.IsReleased = true;
            if (!voice.HasBegun)
                Voices.Remove(voice);
        }
    }

    internal static void ReleaseAll(SoundSource source)
    {
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Source == source)
                    Release(Voices[i]);
            }
        }
    }
}
