namespace Mendwell;

/// <summary>A picture that tells whether a button can be used.</summary>
public sealed class UI_ButtonChangeImageStatusComponent : FrameWidget
{
    public required Image img_target;
    public required Button btn;
    public required Sprite spr_on;
    public required Sprite spr_off;

    public override void OnUpdate() => img_target.Sprite = btn.Interactable ? spr_on : spr_off;

    protected override void OnCreate() => OnUpdate();
}
