namespace Mendwell;

/// <summary>The interface takes the pointer only while this is enabled.</summary>
public sealed class InputSwitch : Module
{
    protected override void OnSubscription(bool condition) => PointerDispatcher.Enabled = condition;
}
