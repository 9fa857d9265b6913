/*
 * Holds each notice with its number and channel, and shows it through the device once the local
 * clock reaches its time. Send, Update and Cancel change the list, and Run scans it once a frame
 * and whenever App raises StandingStill. A delivered notice that does not repeat stays in the
 * list, marked, so that StatusOf can tell it from an unknown one until it is cancelled.
 */
namespace Mendwell.Engine;

/// <summary>Keeps the schedule of notices and shows what falls due, for as long as the process lives.</summary>
public sealed class NoticeCentre : FrameSystem
{
    private readonly Dictionary<string, NoticeChannel> channels = [];
    private readonly List<Entry> entries = [];
    private int lastId;

    /// <summary>
    /// A launch clears StandingStill and drops the present instance, so the subscription needs no
    /// removal of its own.
    /// </summary>
    public NoticeCentre() => App.StandingStill += Run;

    public static NoticeCentre Current => Runtime.Get<NoticeCentre>();

    public IEnumerable<Notice> Scheduled => entries.Where(entry => !entry.Delivered).Select(entry => entry.Notice);

    protected internal override FramePhase Phase => FramePhase.Tasks;

    public void Register(NoticeChannel channel) => channels[channel.Id] = channel;

    public void DeleteChannel(string id) => channels.Remove(id);

    /// <summary>Gives the number by which the notice can be updated or cancelled.</summary>
    public int Send(Notice notice, string channel)
    {
        // CancelAll leaves the counter alone, so a number kept from before does not come to mean a
        // later notice.
        entries.Add(new Entry(++lastId, notice, channel));
        return lastId;
    }

    public void Update(int id, Notice notice, string channel)
    {
        // The new entry starts undelivered, so updating a delivered notice schedules it again. An
        // unknown number is ignored.
        if (IndexOf(id) is >= 0 and int index)
            entries[index] = new Entry(id, notice, channel);
    }

    public void Cancel(int id)
    {
        if (IndexOf(id) is >= 0 and int index)
            entries.RemoveAt(index);
    }

    public void CancelAll() => entries.Clear();

    /// <summary>Keeps the notices still to come as far ahead as they were, when the local clock that times them moves by <paramref name="by"/>.</summary>
    public void MoveWithClock(TimeSpan by)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { Delivered: false } entry)
                entries[i] = entry with { Notice = entry.Notice with { FireTime = entry.Notice.FireTime + by } };
        }
    }

    public NoticeStatus StatusOf(int id) => IndexOf(id) switch
    {
        < 0 => NoticeStatus.Unknown,
        int index => entries[index].Delivered ? NoticeStatus.Delivered : NoticeStatus.Scheduled,
    };

    protected internal override void Run()
    {
        DateTime now = GameTime.Now;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (entry.Delivered || entry.Notice.FireTime > now)
                continue;

            // The entry is settled before the channel is looked up, so a notice that falls due
            // without a registered channel is spent, not held back. A repeat counts from now: an
            // hourly notice due at 9:00 but met at 9:20 shows once and comes next at 10:20.
            entries[i] = entry.Notice.RepeatInterval is { } interval
                ? entry with { Notice = entry.Notice with { FireTime = now + interval } }
                : entry with { Delivered = true };
            if (channels.ContainsKey(entry.Channel))
                App.Device.Notify(entry.Notice.Title, entry.Notice.Text);
        }
    }

    /// <summary>
    /// Gives -1 when no entry has the number, which the callers test for.
    /// </summary>
    private int IndexOf(int id)
    {
        int index = entries.Count - 1;
        while (index >= 0 && entries[index].Id != id)
            index--;
        return index;
    }

    private readonly record struct Entry(int Id, Notice Notice, string Channel, bool Delivered = false);
}
