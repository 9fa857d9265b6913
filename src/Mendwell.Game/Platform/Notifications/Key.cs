/*
 * Names under which the notification API subscribes its handlers: Initialize as a routine, the
 * others as plain publishes.
 */
namespace ZKT.Orvane_Notifications;

public static class Key
{
    public const string Initialize = "Orvane_Notification_Initialize";
    public const string CanNotify = "Orvane_Notification_CanNotify";
    public const string SendNotification = "Orvane_Notification_SendNotification";
    public const string ClearNotification = "Orvane_Notification_ClearNotification";
}
