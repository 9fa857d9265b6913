/*
 * Scales interleaved stereo samples in place by a gain that follows their loudness, then bends
 * whatever still exceeds the knee. The level carries over from one call to the next, so
 * consecutive blocks join smoothly.
 */
namespace Mendwell.Engine;

/// <summary>Turns the mix down while it is too loud, and rounds off the peaks that come quicker than that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Attack = 4000f / Mixer.SampleRate;
    private const float Release = 3f / Mixer.SampleRate;

    private float level = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            // Both channels share one peak, which keeps the stereo balance. Its floor at the knee
            // means quiet sound is never amplified.
            float peak = Math.Max(Knee, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            stereo[i] = Soften(stereo[i] * Knee / level);
            stereo[i + 1] = Soften(stereo[i + 1] * Knee / level);
        }
    }

    private static float Soften(float sample)
    {
        const float Room = Ceiling - Knee;
        float over = Math.Abs(sample) - Knee;
        // A sample of 0.98 comes out near 0.91, and no input passes the ceiling.
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
    }
}
