namespace Mendwell.Content;

/// <summary>An instrument as a sum of sine overtones, each dying at its own rate. Attack and release are in seconds.</summary>
internal sealed record Timbre(float Attack, float Release, params Timbre.Overtone[] Overtones)
{
    private const float HighestHertz = 11000;
    private const float VibratoHertz = 5.2f;
    private const int TableSize = 4096;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>Every timbre comes out equally strong, so that a gain means the same for all of them.</summary>
    public float[] Play(int note, float seconds)
    {
        float hertz = Pitch.Hertz(note);
        float[] samples = Waves.Silence(seconds + Release);
        float strength = MathF.Sqrt(Overtones.Sum(overtone => overtone.Gain * overtone.Gain));
        float[] waver = new float[samples.Length];
        for (int i = 0; i < waver.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            waver[i] = 1 + Vibrato * Math.Min(1, time * 2.5f) * SineOf(time * VibratoHertz % 1);
        }

        foreach (Overtone overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            float step = overtone.Ratio * hertz / Mixer.SampleRate;
            float fade = MathF.Exp(-overtone.Decay * MathF.Sqrt(hertz / 440) / Mixer.SampleRate);
            float level = overtone.Gain / strength;
            float phase = 0;
            for (int i = 0; i < samples.Length && level > 1e-5f; i++)
            {
                samples[i] += SineOf(phase) * level;
                level *= fade;
                phase += step * waver[i];
                phase -= (int)phase;
            }
        }

        return Waves.Shape(samples, Attack, Release);
    }

    private static float SineOf(float turn)
    {
        float at = turn * TableSize;
        int index = (int)at;
        return float.Lerp(Sine[index], Sine[index + 1], at - index);
    }

    /// <summary>The decay is per second for the A above middle C; higher notes die sooner, as real ones do.</summary>
    public readonly record struct Overtone(float Ratio, float Gain, float Decay = 0);
}
