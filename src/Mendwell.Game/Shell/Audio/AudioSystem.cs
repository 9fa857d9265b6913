namespace Mendwell;

/// <summary>The music and the effects, each on a source and a mixer group of its own. Without its scene the game is silent.</summary>
public sealed class AudioSystem : Component
{
    public const float DEFAULT_MUSIC_PERCENT = 0.7f;
    public const float DEFAULT_SOUND_PERCENT = 0.7f;
    public const string MUSIC_KEY = "MusicVolume";
    public const string SOUND_KEY = "SoundVolume";
    private const float TIMER_FADE = 5;
    private const float MIN_dB = 80;

    private static AudioSystem? _;

    public Vector2 dBValues;
    public required MixBoard mixer;
    public required SoundSource src_sound;
    public required SoundSource src_generalSound;

    private AudioClip? wanted;
    private Routine? fade;

    static AudioSystem() => Runtime.AtLaunch(() => _ = null);

    /// <summary>The group for the world's own sources, so that the player's sound level applies to them too.</summary>
    public static MixGroup? Sound => _?.src_generalSound.Group;

    private static AudioClip[] Sounds => Service.Local.Get.audio.sounds;

    public static void SetMusic(float percent) => _?.SetLevel(MUSIC_KEY, percent, out _.dBValues.X);

    public static void SetSound(float percent) => _?.SetLevel(SOUND_KEY, percent, out _.dBValues.Y);

    public static void PlayMusic(AudioClip clip)
    {
        if (!_.Exists() || _.wanted?.Name == clip.Name)
            return;

        // Two fades at once would pull the one volume both ways.
        _.fade?.Stop();
        _.wanted = clip;
        clip.Prepare();
        _.fade = _.StartRoutine(_.FadePlay(TIMER_FADE, fadeIn: false, clip));
    }

    public static AudioClip GetSound(GeneralSounds g) => Sounds[(int)g];

    public static void PlaySound(GeneralSounds g, float pitch, float pitchModify) => PlaySound((int)g, pitch, pitchModify);

    public static void PlaySound(int index, float pitch, float pitchModify)
    {
        if (_.Exists())
            PlaySound(Sounds[index], pitch, pitchModify);
    }

    public static void PlaySound(AudioClip clip, float pitch, float pitchModify)
    {
        if (!_.Exists())
            return;

        _.src_generalSound.Pitch = pitch;
        _.src_generalSound.PlayOnce(clip);
    }

    protected override void OnCreate()
    {
        Supply.Singleton(this, ref _);
        SetLevel(MUSIC_KEY, DEFAULT_MUSIC_PERCENT, out dBValues.X);
        SetLevel(SOUND_KEY, DEFAULT_SOUND_PERCENT, out dBValues.Y);
    }

    protected override void OnStart()
    {
        foreach (AudioClip clip in Sounds)
            clip.Prepare();
    }

    private void SetLevel(string key, float percent, out float level) =>
        mixer[key].Decibels = level = MIN_dB * Maths.Clamp01(percent) - MIN_dB;

    private IEnumerator FadePlay(float timer, bool fadeIn, AudioClip? clip)
    {
        // The step is fixed by one frame's time. Taken while time stands still, it would never get anywhere.
        while (GameTime.Delta == 0)
            yield return null;

        float target = fadeIn ? 1 : 0;
        float step = Set.UnitInTime(src_sound.Volume, target, 1) - (fadeIn ? 0 : 1);
        float pause = GameTime.Delta / timer;
        while (src_sound.Volume != target)
        {
            src_sound.Volume = Maths.Clamp01(src_sound.Volume + step);
            yield return Wait.Seconds(pause);
        }

        if (clip is null)
            yield break;

        src_sound.Clip = clip;
        src_sound.Play();
        yield return FadePlay(timer, fadeIn: true, clip: null);
    }
}
