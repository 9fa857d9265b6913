namespace Mendwell;

/// <summary>The game's watched value, which tells listeners that ignore the value apart by name.</summary>
public sealed class ActionSuscriber<TValue>(TValue lastValue) : ActionSubscriber<TValue>(lastValue)
{
    public void Subscribe_Void(bool condition, Action actionVoid) => Subscribe(condition, actionVoid);

    public void SubscribeWithoutNotify_Void(bool condition, Action actionVoid) => SubscribeWithoutNotify(condition, actionVoid);
}
