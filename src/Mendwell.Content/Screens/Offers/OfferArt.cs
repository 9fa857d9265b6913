using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The parts that the screens of offers share.</summary>
internal static class OfferArt
{
    public static ParticleStyle Glitter { get; } =
        Twinkles.Over(740, 260, rate: 5) with { Burst = 4, Life = (1.1f, 1.8f), Size = (26, 56), Colors = [Color.White] };

    /// <summary>A coloured stage with rays and sparkles, and the parts in front of them.</summary>
    public static RectNode Banner(Color color, params SceneObject?[] parts) =>
        Pile(Pile(Rays(800, Color.White.WithAlpha(0.7f))).Stretched().With(new Mask()), Sparkling(Glitter))
            .Named("Banner").Sized(0, 400).On(new Plate { Radius = 40, Fill = color, FillBottom = color.Lighter(0.4f) }).With(parts);

    public static ParticleEmitter Sparkling(ParticleStyle style) =>
        new RectNode("Sparkles").Add(new ParticleEmitter(style) { PlaysOnEnable = true, Unscaled = true });

    /// <summary>A picture that springs up at a place and floats there, a little out of step with its neighbours.</summary>
    public static RectNode Prop(Sprite sprite, float size, float x, float y, float tilt = 0, float delay = 0)
    {
        Image picture = Icon(sprite, size).With(Bob(size / 40 + 2, 2.2f + MathF.Abs(x + y) % 7 / 6));
        picture.Node.LocalRotation = Maths.Euler(0, 0, tilt);
        return Pile(picture).Named("Prop").Anchored(Align.Centre, x, y).With(PopIn(delay + MathF.Abs(x) / 1500));
    }

    /// <summary>Words in a banner's top left corner. They have no ground, so that they can be left empty.</summary>
    public static TextUI Flash() => Display(34).Left().OneLine().Named("Offer").Anchored(Align.TopLeft, 28, -14).Sized(420, 60);

    public static RectNode Tag(TextUI label) => Chip(Palette.Ink.WithAlpha(0.8f), label.OneLine()).Anchored(Align.TopRight, -22, -20);

    /// <summary>The button for real money, and the plate that covers it once the offer is owned.</summary>
    public static Button Purchase(StoreOfferModalManager screen, TextUI words)
    {
        // Beside the button's own row, which would give both labels its colour and leave a gap for the missing price.
        screen.text_purchase_price = Lettering().Named("Price").Stretched();
        screen.button_purchase = PushButton("Purchase", Tone.White).Sized(560, 132);
        screen.button_purchase.TargetGraphic!.With(
            Row(Icon(Icons.Lock, 64), words.OneLine()).Stretched(new Insets(20, 0, 20, Tone.Lip)), screen.text_purchase_price);
        screen.img_purchase_owned = CardRow(Icon(Icons.Check, 72), Figure(44).Tinted(MoneyInk).Says("store_owned"))
            .Named("Owned").Stretched(-3).On(Plates.CardGood).Get<Image>()!;
        return screen.button_purchase.With(screen.img_purchase_owned);
    }

    public static Button Purchase(StoreOfferModalManager screen) => Purchase(screen, Heading(42).Says("store_not_on_sale"));
}
