/*
 * Resamples one clip into the mix, reading it at a fractional position that moves on by the pitch
 * for each output frame. Mixer calls AddTo under its lock and drops the voice once that returns
 * false. Releasing a voice that has begun only sets a flag, and its gain then glides towards zero.
 */
namespace Mendwell.Engine;

/// <summary>One clip as it sounds. Its gain glides to each new value, because a jump would click.</summary>
internal sealed class Voice(SoundSource source, AudioClip clip, bool loops)
{
    /// <summary>
    /// The share of the remaining gap closed per frame: 200 / 44100 is about 0.0045, so some 220
    /// frames (5 ms) cover 63% of a change.
    /// </summary>
    private const float Glide = 200f / Mixer.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly double step = Math.Max(source.Pitch, 0.01);
    private double position;
    private float gain = source.Gain;

    public SoundSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public bool HasBegun => position > 0;

    public bool IsReleased { get; set; }

    /// <summary>Adds its next stretch to the mix, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (Clip.Samples is not { } samples)
        {
            Clip.Prepare();
            return !IsReleased;
        }

        int frames = samples.Length / 2;
        float target = IsReleased ? 0 : Source.Gain;
        for (int i = 0; i + 1 < stereo.Length && position < frames; i += 2)
        {
            int at = (int)position;
            int next = at + 1 < frames ? at + 1 : Loops ? 0 : at;
            float between = (float)(position - at);
            // Snapping to a near target lets a released voice reach exactly 0, which the return
            // below tests.
            gain = Math.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * Glide;
            float scale = gain / short.MaxValue;
            stereo[i] += float.Lerp(samples[2 * at], samples[2 * next], between) * scale;
            stereo[i + 1] += float.Lerp(samples[2 * at + 1], samples[2 * next + 1], between) * scale;
            position += step;
            if (Loops && position >= frames)
                position -= frames;
        }

        return position < frames && !(IsReleased && gain == 0);
    }
}
