/*
 * Checks the button in each frame and after each click, so its picture follows a change of
 * Interactable made anywhere. The scaling comes from PressScaler, with the sizes set here.
 */
namespace Mendwell;

/// <summary>A button's press feedback, and the picture that tells whether it can be used.</summary>
public sealed class ButtonComponent : PressScaler
{
    public required Button btn;
    public required Image image;
    public required Sprite spr_interactable_true;
    public required Sprite spr_interactable_false;
    public Vector2 v2_sizeMinMax = new(0.96f, 1);

    private Node Target => (btn.TargetGraphic ?? image).Node;

    public override void OnUpdate()
    {
        RefreshImage();
        Target.LocalScale = NextScale(image.Node.LocalScale);
    }

    /// <summary>
    /// One number fills all three axes: X is the pressed size, Y the size at rest.
    /// </summary>
    protected override void OnCreate() => (minSize, maxSize) = (new Vector3(v2_sizeMinMax.X), new Vector3(v2_sizeMinMax.Y));

    protected override void OnStart() => RefreshImage();

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        condition.Subscribe(ref btn.Clicked, RefreshImage);
        // Runs on leaving as well as joining, so a button disabled while held does not come back
        // shrunk.
        Target.LocalScale = maxSize;
        isPressed = false;
    }

    private void RefreshImage() => image.Sprite = btn.Interactable ? spr_interactable_true : spr_interactable_false;
}
