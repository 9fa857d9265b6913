/*
 * Registers the advert scene with PosterScreen.Build as its builder.
 */
namespace Mendwell.Content;

public static class AdScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.AdsModal, PosterScreen.Build);
    }
}
