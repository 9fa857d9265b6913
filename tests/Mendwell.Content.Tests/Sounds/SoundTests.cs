/*
 * Renders the sound effects and the six worlds' music to interleaved stereo samples and measures
 * them. Peaks guard against clipping, Loudness against sound that is too faint or too strong, and
 * the first and last samples against clicks.
 */
namespace Mendwell.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_and_starts_and_ends_in_silence()
    {
        Assert.Equal(Enum.GetNames<GeneralSounds>(), SoundEffects.All.Select(clip => clip.Name));
        Assert.All(SoundEffects.All, clip =>
        {
            float[] stereo = clip.Render();
            Assert.InRange(stereo.Max(Math.Abs), 0.15f, 0.9f);
            Assert.InRange(Loudness(stereo), 0.015f, 0.2f);
            // Two samples at either end are one moment of left and right.
            Assert.All([.. stereo[..2], .. stereo[^2..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
        });
    }

    [Fact]
    public void Every_world_has_a_long_loop_with_no_hole_no_clipping_and_no_click_at_the_seam()
    {
        var host = new HeadlessHost();
        var catalogue = new Catalogue();
        WorldMusic.Register(catalogue);
        Runtime.Launch(host, catalogue);
        Loading<object>[] loads = [.. Enumerable.Range(0, 6).Select(world => AssetLoader.Load($"clip_music_{world}"))];
        // The loads are finished by this step, as their results are read only after the shutdown.
        host.Step();
        Runtime.Shutdown();

        Parallel.ForEach(loads, load =>
        {
            AudioClip clip = Assert.IsType<AudioClip>(load.Result);
            float[] stereo = clip.Render();
            Assert.InRange(clip.Length, 60, 100);
            Assert.InRange(stereo.Max(Math.Abs), 0.3f, 0.9f);
            // Four times the sample rate is two seconds of two channels. The last chunk may be
            // shorter, so it is skipped.
            Assert.All(stereo.Chunk(4 * Mixer.SampleRate).SkipLast(1), twoSeconds => Assert.InRange(Loudness(twoSeconds), 0.04f, 0.2f));

            // A click is a sharp bend in the wave: the seam may bend no more than the music just before it.
            float[] left = [.. stereo[^2000..].Concat(stereo[..4]).Where((_, i) => i % 2 == 0)];
            // The left channel holds 1000 samples from the end and 2 from the start, which gives
            // 1000 bends. The last two are centred on the samples either side of the seam.
            float[] bends = [.. Enumerable.Range(1, left.Length - 2).Select(i => Math.Abs(left[i - 1] - 2 * left[i] + left[i + 1]))];
            Assert.InRange(bends[^2..].Max(), 0, 1.5f * bends[..^2].Max());
        });
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
