namespace Mendwell.Content;

/// <summary>Each world's music.</summary>
public static class WorldMusic
{
    private static readonly Song[] Songs =
        [SuburbSong.Score, TownSong.Score, CitySong.Score, MadridSong.Score, NewYorkSong.Score, ParisSong.Score];

    // A rendered piece takes some 14 MB, so only the one last asked for is kept.
    private static AudioClip? latest;

    public static void Register(Catalogue catalogue)
    {
        foreach ((int world, Song song) in Songs.Index())
        {
            string key = Data_Addressables.Music.Clip(world);
            catalogue.AddAsset(key, () => latest = latest?.Name == key ? latest : song.ToClip(key));
        }
    }
}
