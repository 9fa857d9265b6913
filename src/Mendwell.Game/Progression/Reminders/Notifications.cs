/*
 * Turns reminder ids into notices and publishes them as Middleware messages under the notification
 * keys. TryInitialize is the full path: it initializes, checks that notices are allowed, clears
 * the old ones and sends each id in Reminders. Send makes the same check itself, so it can also be
 * called alone.
 */
using static Mendwell.Data_Notification;
using Keys = ZKT.Orvane_Notifications.Key;

namespace Service;

/// <summary>Schedules the reminders. Sending one again replaces it.</summary>
public static class Notifications
{
    private const float PatienceSeconds = 3;

    private static readonly string[] Reminders = [ID_24H, ID_3D, ID_5D, ID_7D, ID_WELCOME_REWARD];

    public static IEnumerator Initialize() => Middleware<float>.Invoke_IEnumerator(Keys.Initialize, PatienceSeconds);

    /// <summary>
    /// The player's saved switch is tested first, and with it off the query is not published.
    /// </summary>
    public static bool CanNotify() => Data.Get.CanNotify && Middleware<bool>.Invoke_Publish(Keys.CanNotify);

    public static void ClearNotifications() => Middleware.Invoke_Publish(Keys.ClearNotification);

    public static void Send(string id)
    {
        if (!CanNotify())
            return;

        (Notice Notice, NoticeChannel Channel)? reminder = id switch
        {
            ID_24H => (Notification._24H, Channel._24H),
            ID_3D => (Notification._3D, Channel._3D),
            ID_5D => (Notification._5D, Channel._5D),
            ID_7D => (Notification._7D, Channel._7D),
            ID_WELCOME_REWARD => (Notification.WelcomeReward, Channel.WelcomeReward),
            _ => null,
        };
        // The pattern does not match null, so an unknown id ends in the warning.
        if (reminder is var (notice, channel))
            Middleware<(string, Notice, NoticeChannel)>.Invoke_Publish(Keys.SendNotification, (id, notice, channel));
        else
            Log.Warning($"Unknown notification id {id}");
    }

    /// <summary>Schedules every reminder afresh, from now.</summary>
    public static IEnumerator TryInitialize()
    {
        yield return null;
        yield return Initialize();
        // Stopping before the clear means that a refusal here cancels nothing.
        if (!CanNotify())
            yield break;

        ClearNotifications();
        foreach (string id in Reminders)
            Send(id);
        Supply.Print("---- NOTIFICATIONS => INITED----", "black");
    }
}
