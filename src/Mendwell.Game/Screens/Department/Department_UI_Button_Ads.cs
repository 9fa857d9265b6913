/*
 * Carries an optional node and subscribes to nothing of its own.
 */
namespace Mendwell;

public sealed class Department_UI_Button_Ads : Module
{
    public Node? Obj_Enable;

    protected override void OnSubscription(bool condition) { }
}
