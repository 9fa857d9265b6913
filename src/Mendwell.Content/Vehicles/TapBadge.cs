namespace Mendwell.Content;

/// <summary>A picture that bobs over something that waits for a tap. It can be tapped too.</summary>
public sealed class TapBadge : Component
{
    public static Node Build(Sprite icon) => new Node("Badge").With(
        new PickBox(Bounds.Around(default, new(3.5f))),
        new Node().With(
            new TapBadge(),
            new Node().With(
                Feedback.Moving(0.9f, share => new(0, 0.8f * Ease.Arch(share), 0)).Forever(),
                new RectNode { LocalScale = new(0.03f) }.Sized(130, 130).With(
                    new Canvas { Mode = CanvasMode.World, TakesPointer = false },
                    new RectNode().Sized(130, 130).With(new Image { Sprite = Plates.Knob }),
                    new RectNode().Sized(92, 92).With(new Image { Sprite = icon })))));

    protected override void OnEnable() => Node.Rotation = Maths.Euler(45, 45, 0);
}
