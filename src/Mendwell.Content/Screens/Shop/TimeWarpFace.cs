namespace Mendwell.Content;

/// <summary>Showers a time warp's card with money when it is bought.</summary>
internal sealed class TimeWarpFace(UI_Shop_TimeWarp_SubItem card) : Component
{
    private static readonly ParticleStyle Notes = Cheer.Stars with
    {
        Burst = 16,
        Life = (0.8f, 1.2f),
        Size = (70, 110),
        Velocity = new Vector3(0, 700, 0),
        Scatter = (300, 700),
        Sprite = Icons.Money,
    };

    private readonly ParticleEmitter shower = new(Notes, Notes with { Size = (44, 64), Sprite = Icons.Coin }) { Unscaled = true };
    private readonly Feedback hop = Feedback.Pop(0.3f, 0.35f);
    private bool lackedGems;

    protected override void OnStart()
    {
        // Last on the canvas, so that the money flies in front of the neighbouring cards.
        Node.FindAbove<Canvas>()!.Node.With(new RectNode("Shower").With(shower));
        card.img_icon.With(hop);
        card.button.Clicked += Celebrate;
    }

    // What the gems were before the press, which has spent them by the time this hears of it.
    protected override void OnLateFrame() => lackedGems = card.LacksGems;

    private void Celebrate()
    {
        if (lackedGems)
            return;

        hop.Play();
        shower.Node.Position = card.img_icon.Node.Position;
        shower.Play();
    }
}
