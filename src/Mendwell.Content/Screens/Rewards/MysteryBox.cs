using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>A gift box whose lid comes off. It is closed again whenever it is shown.</summary>
public sealed class MysteryBox : RectNode
{
    private const float Side = 560;
    private const float SunkTo = -430;

    private readonly Image lid = Icon(Icons.BoxLid).Stretched();
    private readonly RectNode box;

    public MysteryBox() : base("MysteryBox")
    {
        box = Pile(Icon(Icons.BoxBase).Stretched(), lid).Sized(Side, Side);
        Area = new RectNode("OpenArea").OverWindow().Add<Button>();
        var close = new Feedback(new Timeline().Call(() => Pose(0, 0))) { PlaysOnEnable = true };
        this.Stretched().With(close, Area, Pile(Pile(box).With(Wiggle(4, 2), Bob(12))).With(PopIn()));
    }

    /// <summary>The whole window, until the box begins to open.</summary>
    public Button Area { get; }

    public static RectNode Small(float size) => Pile(Icon(Icons.BoxBase).Stretched(), Icon(Icons.BoxLid).Stretched()).Sized(size, size);

    /// <param name="strain">From 0 to 1: it rattles ever harder and squats, ready to burst.</param>
    /// <param name="burst">From 0 to 1: the lid flies off and the box sinks out of the cards' way.</param>
    public void Pose(float strain, float burst)
    {
        float squat = strain * strain * (1 - Maths.Clamp01(burst * 6));
        float sunk = Ease.Out(burst);
        Area.Node.Active = strain == 0;
        box.LocalRotation = Maths.Euler(0, 0, 11 * strain * MathF.Sin(strain * 10 * MathF.PI));
        box.LocalScale = new Vector3(1 + 0.18f * squat, 1 - 0.16f * squat, 1) * float.Lerp(1, 0.62f, sunk);
        box.AnchoredPosition = new Vector2(0, SunkTo * sunk);
        lid.RectNode.LocalRotation = Maths.Euler(0, 0, -70 * burst);
        lid.RectNode.AnchoredPosition = new Vector2(500 * burst, 2400 * sunk);
        lid.Color = Color.White.WithAlpha(1 - burst * burst);
    }
}
