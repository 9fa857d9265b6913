/*
 * Makes sparkles for a rectangle of the given size, either as a bare style or as a ready emitter.
 */
namespace Mendwell.Content;

/// <summary>Sparkles that come and go over a part of a screen.</summary>
internal static class Twinkles
{
    /// <summary>
    /// With lives averaging one second, the rate is also roughly the number in view.
    /// </summary>
    public static ParticleStyle Over(float width, float height, float rate) => new()
    {
        Rate = rate,
        Life = (0.7f, 1.3f),
        Size = (26, 54),
        Area = new Vector3(width, height, 0),
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Palette.Yellow],
        SizeOverLife = Ease.Arch,
    };

    public static ParticleEmitter Rising(float width, float height, float rate) =>
        new(Over(width, height, rate) with { Velocity = new Vector3(0, 24, 0) }) { PlaysOnEnable = true, Unscaled = true };
}
