namespace Mendwell.Content;

/// <summary>Scraps of paper, thrown from about the middle of a screen.</summary>
public static class Confetti
{
    private static readonly ParticleStyle Paper = new()
    {
        Life = (1.8f, 2.8f),
        Size = (26, 42),
        Gravity = 1100,
        Drag = 2.2f,
        Angle = (0, 360),
        Spin = (-220, 220),
        Flip = (0.8f, 2),
        Shape = ParticleShape.Strip,
        Colors = [Palette.Yellow, Palette.Coral, Palette.Teal, Palette.Gem, Palette.Sky, Palette.Green, Color.White],
    };

    /// <summary>Two cannons in the bottom corners.</summary>
    public static Template Grand { get; } = Bursts.OnCanvas(Cannon(-1), Cannon(1), Stars(new Vector3(0, 200, 0)));

    /// <summary>One pop high on the screen, which is soon out of the way.</summary>
    public static Template Quick { get; } = Bursts.OnCanvas(
        Paper with { Burst = 60, Life = (1.1f, 1.7f), Offset = new(0, 480, 0), Velocity = new(0, 400, 0), Scatter = (300, 1400) },
        Stars(new Vector3(0, 480, 0)));

    /// <summary>Falls from its emitter, which belongs at the top of the window, until it is stopped.</summary>
    public static ParticleStyle Rain { get; } =
        Paper with { Rate = 70, Life = (3.5f, 4.5f), Offset = new(0, 40, 0), Area = new(2000, 0, 0), Scatter = (100, 500) };

    private static ParticleStyle Cannon(float side) => Paper with
    {
        Burst = 70,
        Offset = new Vector3(side * 560, -700, 0),
        Velocity = new Vector3(-side * 1000, 3100, 0),
        Scatter = (100, 1300),
    };

    private static ParticleStyle Stars(Vector3 centre) => Paper with
    {
        Burst = 12,
        Life = (0.8f, 1.3f),
        Size = (44, 72),
        Offset = centre,
        Scatter = (600, 1400),
        Flip = 0,
        Shape = ParticleShape.Star,
        Colors = [Palette.Yellow],
    };
}
