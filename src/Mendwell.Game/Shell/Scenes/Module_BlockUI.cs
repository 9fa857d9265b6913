namespace Mendwell;

/// <summary>An invisible sheet over everything, which takes every touch while it is shown.</summary>
public sealed class Module_BlockUI : Module
{
    public required Canvas _canvas;

    public void Block(bool isBlock) => _canvas.Enabled = isBlock;

    protected override void OnCreate() => Block(false);

    protected override void OnSubscription(bool condition) =>
        Middleware<bool>.Subscribe_Publish(condition, Key.BlockUI_Block, Block);
}
