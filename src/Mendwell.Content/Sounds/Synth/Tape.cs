namespace Mendwell.Content;

/// <summary>A stereo recording that sounds are laid onto. On a loop, what rings past the end comes round to the start.</summary>
internal sealed class Tape(float[] stereo, bool loops)
{
    private readonly int frames = stereo.Length / 2;
    private readonly Dictionary<(Timbre, int, float), float[]> played = [];

    /// <summary>The pan runs from -1, left, to 1.</summary>
    public Tape Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int frame = ((int)(at * Mixer.SampleRate) + frames) % frames;
        foreach (float sample in sound)
        {
            stereo[2 * frame] += sample * gain * left;
            stereo[2 * frame + 1] += sample * gain * right;
            if (++frame < frames)
                continue;
            if (!loops)
                break;
            frame = 0;
        }

        return this;
    }

    public Tape Note(float at, Timbre timbre, int note, float seconds, float gain = 1, float pan = 0)
    {
        if (!played.TryGetValue((timbre, note, seconds), out float[]? sound))
            played[(timbre, note, seconds)] = sound = timbre.Play(note, seconds);
        return Add(at, sound, gain, pan);
    }

    /// <summary>Notes such as "C5 E5 G5", each <paramref name="gap"/> after the one before, drifting from left to right.</summary>
    public Tape Run(float at, Timbre timbre, string notes, float gap, float seconds, float gain = 1)
    {
        string[] names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
            Note(at + i * gap, timbre, Pitch.Parse(names[i]), seconds, gain, 0.6f * ((i + 0.5f) / names.Length - 0.5f));
        return this;
    }

    /// <summary>Sounds at chance moments and places, as of falling coins or a hedge full of birds.</summary>
    public Tape Scatter(float from, float to, int count, Func<Random, float[]> sound, float gain = 1)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float at = float.Lerp(from, to, (i + random.NextSingle() * 0.8f) / count);
            Add(at, sound(random), gain * (0.5f + random.NextSingle() / 2), random.NextSingle() * 1.2f - 0.6f);
        }

        return this;
    }

    public Tape Reverberate(float share)
    {
        var left = new Room(0);
        var right = new Room(1);

        // A loop begins in a room that still rings with its own last bars.
        for (int frame = loops ? -3 * Mixer.SampleRate : 0; frame < frames; frame++)
        {
            int i = 2 * (frame < 0 ? frame + frames : frame);
            float dry = (stereo[i] + stereo[i + 1]) / 2;
            float wet = frame < 0 ? 0 : share;
            stereo[i] += left.Answer(dry) * wet;
            stereo[i + 1] += right.Answer(dry) * wet;
        }

        return this;
    }

    /// <summary>Finishes a one-shot: its last quarter dies away, and its loudest sample is <paramref name="peak"/>.</summary>
    public void MasterToPeak(float peak)
    {
        float gain = peak / stereo.Max(Math.Abs);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain * Math.Min(1, 4f * (frames - 1 - i / 2) / frames);
    }

    /// <summary>Finishes a piece of music at a mean strength, so that no world is louder than another.</summary>
    public void MasterToLoudness(float rootMeanSquare)
    {
        float gain = rootMeanSquare / MathF.Sqrt(stereo.Average(sample => sample * sample));
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
    }
}
