/*
 * Adds the pictures of the offer banners, each looked up by name when its property is read, so the
 * strings must match.
 */
namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite OfferCoach => Named("offer-coach");

    public static Sprite OfferDirector => Named("offer-director");

    public static Sprite OfferForward => Named("offer-forward");

    public static Sprite OfferLimousine => Named("offer-limousine");

    public static Sprite OfferMoon => Named("offer-moon");

    public static Sprite OfferNoAds => Named("offer-no-ads");
}
