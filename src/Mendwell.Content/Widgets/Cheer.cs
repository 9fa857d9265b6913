namespace Mendwell.Content;

/// <summary>What a row does when its purchase goes through: the card lights up and the picture hops in a spray of stars.</summary>
public sealed class Cheer : Component
{
    // A held button clicks in every frame.
    private const double LeastSecondsApart = 0.14;

    private static readonly Color Glow = Color.Hex(0xd2f7de);

    public static readonly ParticleStyle Stars = new()
    {
        Burst = 7,
        Life = (0.45f, 0.7f),
        Size = (34, 54),
        Velocity = new Vector3(60, 380, 0),
        Scatter = (260, 460),
        Gravity = 1300,
        Drag = 1.5f,
        Spin = (-260, 260),
        Sprite = Icons.Star,
        SizeOverLife = static share => Ease.Arch(Ease.Out(share)),
    };

    private static readonly ParticleStyle Sparks = Stars with { Burst = 5, Size = (26, 40), Sprite = Icons.Sparkle };

    private readonly ParticleEmitter spray = new(Stars, Sparks) { Unscaled = true };
    private readonly Feedback hop = Feedback.Pop(0.28f, 0.28f);
    private readonly Feedback flash;
    private double cheeredAt = double.NegativeInfinity;

    private Cheer(UpgradeRow row)
    {
        flash = row.Add(new Feedback(new Timeline().Then(0.5f, share => row.Ground.Color = Color.Lerp(Glow, Color.White, share))));
        row.Picture.With(hop);
        row.Picture.Node.Parent!.With(new RectNode("Spray").With(spray));
    }

    /// <summary>Cheers each click of the row's button, which can only be clicked while it can be paid.</summary>
    public static Cheer For(UpgradeRow row)
    {
        Cheer cheer = row.Add(new Cheer(row));
        row.Purchase.Button.Clicked += cheer.Play;
        row.LevelChip.With(new PopOnChange(row.Level));
        return cheer;
    }

    public void Play()
    {
        if (GameTime.Real - cheeredAt < LeastSecondsApart)
            return;

        cheeredAt = GameTime.Real;
        flash.Play();
        hop.Play();
        spray.Play();
    }

    protected override void OnDisable() => Node.Get<Image>()!.Color = Color.White;
}
