using QVRN.Manager;

namespace Mendwell;

/// <summary>A screen that gets out of the way when a quest's guidance sends the player into the world.</summary>
public abstract class GuidedModalManager : ModalManagerBase
{
    private static readonly string[] GuidanceKeys =
    [
        Key.Quest_Ambulance_OnLetsGo, Key.Quest_InteractableMoney_OnLetsGo,
        Key.Quest_DepartmentAttended_OnLetsGo, Key.Quest_ReceptionAttended_OnLetsGo,
    ];

    protected override void OnSubscription(bool condition)
    {
        foreach (string key in GuidanceKeys)
            key.Store(OnLetsGo, condition);
    }

    // Closing unsubscribes, which must not happen while the key is still being dispatched.
    private async void OnLetsGo()
    {
        await 1;
        if (IsRunning)
            PressExit();
    }
}
