namespace Mendwell;

/// <summary>Press feedback for anything that has no picture to change.</summary>
public sealed class UI_PushableComponent : PressScaler
{
    public Node? tr_target;

    public override void OnUpdate() => tr_target?.LocalScale = NextScale(tr_target.LocalScale);

    protected override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
        tr_target?.LocalScale = maxSize;
    }
}
