/*
 * Keeps subscribing apart from sending, so that a module can hold an implementation without naming
 * its T.
 */
namespace ZKT.Orvane_Notifications;

public interface INotificationAPIBase
{
    void OnSubscription(bool condition);
}

public interface INotificationAPI<in T> : INotificationAPIBase
{
    IEnumerator Initialize(float timeout);

    bool CanNotify();

    void ClearNotifications();

    void SendNotification(T requirements);
}
