/*
 * Checks the mixer by pulling samples from it directly, with no sound device. The constructor
 * places a source, a test starts clips of a known level on it, and Pull moves the mix forward and
 * returns it, so successive pulls read successive stretches of time.
 */
namespace Mendwell.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly SoundSource source = new();

    public MixerTests() => Place(new Node().With(source));

    [Fact]
    public void A_game_that_nobody_hears_renders_nothing_and_keeps_nothing()
    {
        // Rendering this clip would throw, yet its length is known without it.
        var clip = new AudioClip("never", 2, _ => throw new InvalidOperationException());
        source.Clip = clip;
        source.Play();
        source.PlayOnce(clip);
        clip.Prepare();
        source.Stop();

        Assert.All(Pull(0.1f), sample => Assert.Equal(0, sample));
        Assert.Equal(2, clip.Length);
        Assert.False(clip.IsReady);
    }

    /// <summary>
    /// The board adds 20 decibels, so -20 leaves 0.5 as it is and -40 gives a tenth, 0.05. By the
    /// same sum -80 would give 0.0005, but it must be silent.
    /// </summary>
    [Theory]
    [InlineData(-20, 0.5f)]
    [InlineData(-40, 0.05f)]
    [InlineData(-80, 0)]
    public void A_group_sets_the_level_in_decibels_behind_the_output_gain(float decibels, float expected)
    {
        source.Group = new MixBoard(20, "Music")["Music"];
        source.Group.Decibels = decibels;
        source.PlayOnce(Steady(0.5f));

        Assert.Equal(expected, Pull(0.01f)[^1], 0.0001f);
    }

    [Fact]
    public void Shots_overlap_and_a_higher_pitch_ends_sooner()
    {
        source.PlayOnce(Steady(0.1f));
        source.Pitch = 2;
        source.PlayOnce(Steady(0.2f));

        // The clips last one second, and pitch 2 halves that for the second shot only, as a shot
        // keeps the pitch it started with. The pulls end at 0.4, 0.8 and 1.2 seconds: both, the
        // first alone, none.
        Assert.Equal(0.3f, Pull(0.4f)[^1], 0.001f);
        Assert.Equal(0.1f, Pull(0.4f)[^1], 0.001f);
        Assert.Equal(0, Pull(0.4f)[^1]);
    }

    [Fact]
    public void A_flood_of_shots_is_capped()
    {
        AudioClip clip = Steady(0.01f);
        for (int i = 0; i < 100; i++)
        {
            source.PlayOnce(clip);
            source.PlayOnce(clip);
            // Two shots start in each round, but the level may rise by one at most.
            Assert.True(Pull(0.001f)[0] < 0.0101f * (i + 1));
        }

        Assert.Equal(0.01f * Mixer.MostShots, Pull(0.2f)[^1], 0.002f);
    }

    [Fact]
    public void A_track_loops_without_a_gap_and_dies_away_with_its_source()
    {
        source.Clip = Steady(0.5f);
        source.Play();
        // 2.5 seconds of a one second clip cross its end twice.
        Assert.Equal(0.5f, Pull(2.5f).Min(), 0.001f);

        source.Enabled = false;
        float[] tail = Pull(0.2f);
        Assert.True(tail[0] > 0.49f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_mix_far_too_loud_is_turned_down_rather_than_cut_off()
    {
        source.Group = new MixGroup(20);
        source.PlayOnce(Ready(stereo =>
        {
            // The halved index gives both channels of a frame the same value.
            for (int i = 0; i < stereo.Length; i++)
                stereo[i] = MathF.Sin(i / 2 * 0.05f);
        }));

        float[] mix = Pull(0.5f);
        Assert.InRange(mix.Max(Math.Abs), 0.6f, 0.99f);
        // The group makes the sine ten times too loud. Cut off, it would be nearly square, with an
        // average close to its peak; a sine's is about 0.7 of it.
        Assert.InRange(Math.Sqrt(mix.Average(sample => sample * sample)), 0.45, 0.6);
    }

    private static AudioClip Steady(float level) => Ready(stereo => Array.Fill(stereo, level));

    /// <summary>
    /// The mixer is pulled once, for no samples, before Prepare, since clips are not rendered while
    /// nobody listens. The wait makes sure that the samples exist before a test plays them.
    /// </summary>
    private static AudioClip Ready(Action<float[]> render)
    {
        var clip = new AudioClip("test", 1, render);
        Pull(0);
        clip.Prepare();
        SpinWait.SpinUntil(() => clip.IsReady);
        return clip;
    }

    private static float[] Pull(float seconds)
    {
        float[] stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(stereo);
        return stereo;
    }
}
