/*
 * Checks how loud the game is: the decibels of the music and sound groups, the fades between
 * tracks, and the samples the mixer puts out. The test framework makes a new instance for each
 * case, so each has its own started game, which Dispose ends. Fades are followed through the
 * volume of the one music source, frame by frame.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class AudioSystemTests : IDisposable
{
    private readonly Play game = Play.From(Stage.Early).Start();

    /// <summary>
    /// Looked up at each use, because a relaunch would leave a kept reference pointing into the old
    /// game.
    /// </summary>
    private AudioSystem Audio => game.Find<AudioSystem>()!;

    private SoundSource Music => Audio.src_sound;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A share from 0 to 1 spans -80 to 0 decibels evenly: 0.7 gives -80 + 56 = -24. Shares outside
    /// are held to the ends.
    /// </summary>
    [Theory]
    [InlineData(0.7f, -24)]
    [InlineData(1.5f, 0)]
    [InlineData(-0.2f, -80)]
    public void A_share_sets_its_own_group_in_decibels(float share, float decibels)
    {
        // Set first, so that the -40 below shows the music's share leaving the other group alone.
        Service.Audio.SetVolumeSound(0.5f);
        Service.Audio.SetVolumeMusic(share);

        Assert.Equal(decibels, Music.Group!.Decibels, 0.001f);
        Assert.Equal(-40, AudioSystem.Sound!.Decibels);
    }

    [Fact]
    public void The_start_plays_the_worlds_music_at_the_saved_volumes_and_asking_again_changes_nothing()
    {
        Service.Data.Get.soundPercent = 0;
        Service.Data.Save();
        game.Relaunch().Start();
        // A new clip object with the name of the one playing: the name decides, and no fade may
        // pull the volume below 1.
        Service.Audio.Play(Track("clip_music_0"));
        game.Frames(5);

        Assert.Equal(("clip_music_0", 1, true), (Music.Clip!.Name, Music.Volume, Music.IsPlaying));
        Assert.Equal(-80, AudioSystem.Sound!.Decibels);
    }

    /// <summary>
    /// The second request comes at two different points of the first fade, and once asks for the
    /// track the game began with.
    /// </summary>
    [Theory]
    [InlineData(0.5, "second")]
    [InlineData(0.5, "clip_music_0")]
    [InlineData(1.3, "second")]
    public void A_new_fade_ends_the_old_one(double secondsBetween, string last)
    {
        Service.Audio.Play(Track("first"));
        game.Wait(secondsBetween);
        Service.Audio.Play(Track(last));
        float[] volumes = [.. Enumerable.Range(0, 180).Select(_ => game.Frames().Find<AudioSystem>()!.src_sound.Volume)];

        // Splits the frames at the lowest volume. Up to there it may only fall and from there only
        // rise, so two fades working against each other would show as a zigzag.
        int quietest = Array.IndexOf(volumes, volumes.Min());
        Assert.Equal(volumes[..quietest].OrderDescending(), volumes[..quietest]);
        Assert.Equal(volumes[quietest..].Order(), volumes[quietest..]);
        Assert.InRange(volumes[quietest], 0, 0.02f);
        Assert.Equal((last, 1), (Music.Clip!.Name, Music.Volume));
    }

    [Fact]
    public void A_fade_asked_for_while_time_stands_still_runs_once_it_moves()
    {
        GameTime.Scale = 0;
        game.Frames();
        Service.Audio.Play(Track("next"));
        game.Wait(1);
        GameTime.Scale = 1;
        game.Wait(3);

        Assert.Equal(("next", 1), (Music.Clip!.Name, Music.Volume));
    }

    [Theory]
    [InlineData(0.7f, 0.04, 0.12)]
    [InlineData(1, 0.12, 0.45)]
    public void The_mix_is_clearly_audible_and_never_clips(float share, double quietest, double loudest)
    {
        Service.Audio.SetVolumeMusic(share);
        Service.Audio.SetVolumeSound(share);
        Mixer.Mix([]);
        AudioClip[] clips = [Music.Clip!, .. Service.Local.Get.audio.sounds];
        Array.ForEach(clips, clip => clip.Prepare());
        // Clips become ready in their own time, and mixing earlier would measure a mix that lacks
        // some of them.
        SpinWait.SpinUntil(() => clips.All(clip => clip.IsReady));

        float[] mix = new float[10 * Mixer.SampleRate];
        Mixer.Mix(mix);
        // The root of the mean square is the average strength of the mix, quiet passages included.
        Assert.InRange(Math.Sqrt(mix.Average(sample => sample * sample)), quietest, loudest);

        // All general sounds at once on top of the music are the hardest case; a peak below 1
        // leaves the samples unclipped.
        Array.ForEach(Enum.GetValues<GeneralSounds>(), Service.Audio.Play);
        Mixer.Mix(mix);
        Assert.InRange(mix.Max(Math.Abs), 0.5f, 0.99f);
    }

    /// <summary>
    /// Its fill callback does nothing, as the fade tests look only at the name and the source's
    /// volume.
    /// </summary>
    private static AudioClip Track(string name) => new(name, 1, _ => { });
}
