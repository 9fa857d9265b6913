/*
 * Schedules notices through the NoticeCentre and remembers, for each id, the number that the
 * centre gave its last notice. Callers reach it through Middleware keys once OnSubscription has
 * run with true. A send registers the channel first, then asks the centre what became of the id's
 * last notice, and so chooses between updating it and sending a new one. The dictionaries live in
 * memory only, so a new instance knows no earlier notices.
 */
namespace ZKT.Orvane_Notifications.Android;

/// <summary>Sending an id again replaces its scheduled notice instead of piling up copies. An id also names its channel.</summary>
public sealed class API : INotificationAPI<(string id, Notice notification, NoticeChannel channel)>
{
    private readonly Dictionary<string, NoticeChannel> dic_notificationChannel = [];
    private readonly Dictionary<string, Notice> dic_notification = [];
    private readonly Dictionary<string, int> dic_notificationSheduled = [];

    private static NoticeCentre Centre => NoticeCentre.Current;

    public IEnumerator Initialize(float timeout)
    {
        Log.Info("INITIALIZE NOTIFICATION ANDROID");
        // Checks once a frame until notices can be sent or the timeout has run out. The routine
        // ends normally either way, and the log line tells which.
        for (double end = GameTime.Real + timeout; !CanNotify() && GameTime.Real <= end;)
            yield return null;
        Log.Info($"NOTIFICATION ANDROID => {CanNotify()}");
    }

    /// <summary>The centre is the game's own, so it is ready whenever the game runs.</summary>
    public bool CanNotify() => Runtime.IsRunning;

    public void ClearNotifications()
    {
        Centre.CancelAll();
        // With the numbers forgotten, the next send of an id counts as Unknown and goes out as a
        // new notice.
        dic_notificationSheduled.Clear();
    }

    public void SendNotification((string id, Notice notification, NoticeChannel channel) requirements)
    {
        var (id, notification, channel) = requirements;
        // A channel id used before is deleted first, so that the channel given now takes its
        // place.
        if (dic_notificationChannel.ContainsKey(channel.Id))
            Centre.DeleteChannel(channel.Id);
        Centre.Register(dic_notificationChannel[channel.Id] = channel);
        dic_notification[id] = notification;

        NoticeStatus status = dic_notificationSheduled.TryGetValue(id, out int sent) ? Centre.StatusOf(sent) : NoticeStatus.Unknown;
        if (status == NoticeStatus.Scheduled)
        {
            Centre.Update(sent, notification, id);
            return;
        }

        // This must come before the new number overwrites the old one, which is the only hold on
        // the delivered notice.
        if (status == NoticeStatus.Delivered)
            Centre.Cancel(sent);
        dic_notificationSheduled[id] = Centre.Send(notification, id);
    }

    public void OnSubscription(bool condition)
    {
        Middleware<float>.Subscribe_IEnumerator(condition, Key.Initialize, Initialize);
        Middleware<bool>.Subscribe_Publish(condition, Key.CanNotify, CanNotify);
        Middleware.Subscribe_Publish(condition, Key.ClearNotification, ClearNotifications);
        Middleware<(string, Notice, NoticeChannel)>.Subscribe_Publish(condition, Key.SendNotification, SendNotification);
    }
}
