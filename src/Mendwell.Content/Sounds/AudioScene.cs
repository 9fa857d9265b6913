namespace Mendwell.Content;

/// <summary>The scene that plays the music and the effects.</summary>
public static class AudioScene
{
    // The player's default level is -24 dB, so the output makes most of that up. Above it, the limiter holds the mix.
    private const float OutputDecibels = 22;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.System_Audio, Build);
        WorldMusic.Register(catalogue);
    }

    private static Node Build()
    {
        var mixer = new MixBoard(OutputDecibels, AudioSystem.MUSIC_KEY, AudioSystem.SOUND_KEY);
        return new Node(SceneData.System_Audio).With(
            new SoundSource { Group = mixer[AudioSystem.MUSIC_KEY], Volume = 0 }.As(out var music),
            new SoundSource { Group = mixer[AudioSystem.SOUND_KEY] }.As(out var effects),
            new AudioSystem { mixer = mixer, src_sound = music, src_generalSound = effects });
    }
}
