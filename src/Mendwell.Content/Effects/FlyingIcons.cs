using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The icons that carry a reward to its counter.</summary>
public static class FlyingIcons
{
    // In units of the screens, so that a flight looks the same at any zoom.
    private const float Speed = 1900;
    private const float ShrinksWithin = 110;

    // A follower's full scale is this on each axis.
    private static readonly float FullScale = 1 / MathF.Sqrt(3);

    public static Template Money { get; } = Flying(Icons.Money, Palette.Yellow);

    public static Template Gem { get; } = Flying(Icons.Gem, Palette.Gem.Lighter(0.4f));

    public static Template EpicBuff { get; } = Flying(Icons.Star, Palette.Yellow);

    private static Template Flying(Sprite icon, Color glow) => new(() =>
    {
        Image picture = Icon(icon, 136 / FullScale).With(PopIn());
        RectNode rays = Rays(300 / FullScale, glow).RectNode;
        var follower = new UIFollowComponent
        {
            Enabled = false,
            speed = Speed * Overlay.Unit,
            isScaleMovedWhenReach = true,
            QTY_TO_MAX_SCALE = ShrinksWithin * Overlay.Unit,
        };
        follower.Landed += () => rays.Active = false;
        return new Node("FlyingIcon") { LocalScale = new Vector3(FullScale) }
            .With(follower, new Pointer(picture), Overlay.Over(SortOrders.FlyingIcons).With(rays, picture));
    });
}
