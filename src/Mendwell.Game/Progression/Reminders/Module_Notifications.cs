namespace Mendwell;

/// <summary>Schedules or cancels the reminders as the player switches them on and off.</summary>
public sealed class Module_Notifications : Module
{
    private bool? lastState;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, OnSaved);

    private void OnSaved()
    {
        bool isOn = Service.Data.Get.CanNotify;
        if (lastState == isOn)
            return;

        lastState = isOn;
        if (isOn)
            StartRoutine(Service.Notifications.TryInitialize());
        else
            Service.Notifications.ClearNotifications();
    }
}
