/*
 * Makes sounds directly from formulas, sample by sample. Glide and Hiss start from a Silence
 * buffer, fill it while their frequency slides, and pass it to Shape, which eases the ends so that
 * they don't click. Timbre.Play uses Silence and Shape in the same way.
 */
namespace Mendwell.Content;

/// <summary>Sounds that are no notes: glides and filtered noise. Times are in seconds, decays per second.</summary>
internal static class Waves
{
    public static float[] Silence(float seconds) => new float[(int)(seconds * Mixer.SampleRate)];

    /// <summary>A tone that slides between two frequencies; each overtone is <paramref name="buzz"/> times the one below.</summary>
    public static float[] Glide(float from, float to, float seconds, float decay, float buzz = 0)
    {
        float[] samples = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The phase is summed step by step because the frequency keeps changing. The slide is
            // even in pitch: from 440 to 880 it passes 622 at halfway, not 660. Both ends must be
            // above zero.
            phase += Math.Tau * from * Math.Pow(to / from, (double)i / samples.Length) / Mixer.SampleRate;
            float level = MathF.Exp(-decay * i / Mixer.SampleRate);
            // With a buzz of 0 the level drops to 0 after the first pass, which leaves a pure
            // sine.
            for (int overtone = 1; overtone <= 10 && level > 1e-4f; overtone++, level *= buzz)
                samples[i] += (float)Math.Sin(phase * overtone) * level;
        }

        return Shape(samples, 0.004f, seconds / 3);
    }

    /// <summary>Noise in a band whose centre slides between two frequencies.</summary>
    public static float[] Hiss(float from, float to, float seconds, float decay, float attack = 0.002f)
    {
        float[] samples = Silence(seconds);
        // Seeding with the length makes the same call give the same noise each time.
        var random = new Random(samples.Length);
        var first = default(BandFilter);
        var second = default(BandFilter);
        for (int i = 0; i < samples.Length; i++)
        {
            float centre = from * MathF.Pow(to / from, (float)i / samples.Length);
            float tuning = MathF.Tan(MathF.PI * centre / Mixer.SampleRate);
            float band = second.Pass(first.Pass(random.NextSingle() * 2 - 1, tuning), tuning);
            // The band widens as its centre rises and lets more noise through; dividing by the
            // root evens out the strength.
            samples[i] = band * MathF.Exp(-decay * i / Mixer.SampleRate) / MathF.Sqrt(tuning);
        }

        return Shape(samples, attack, seconds / 3);
    }

    /// <summary>Eases both ends down to nothing.</summary>
    public static float[] Shape(float[] samples, float attack, float release)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // Halfway through, the attack has reached 0.75 and the release is down to 0.25. Both
            // times must be above zero, or an end sample becomes 0 / 0. The array is changed in
            // place.
            float rise = Math.Min(1, i / (attack * Mixer.SampleRate));
            float fall = Math.Min(1, (samples.Length - 1 - i) / (release * Mixer.SampleRate));
            samples[i] *= rise * (2 - rise) * fall * fall;
        }

        return samples;
    }

    private struct BandFilter
    {
        private float bandState;
        private float lowState;

        public float Pass(float input, float tuning)
        {
            // Solves for the new band value from both states as the last sample left them, so the
            // states may be updated only afterwards.
            float band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band;
        }
    }
}
