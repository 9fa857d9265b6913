/*
 * Owns the Android notification API and hands it each subscribe or unsubscribe.
 */
namespace ZKT.Orvane_Notifications;

public sealed class Orvane_Notifications_Module : Module
{
    private readonly INotificationAPIBase api = new Android.API();

    protected override void OnSubscription(bool condition) => api.OnSubscription(condition);
}
