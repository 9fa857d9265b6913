using System.Runtime.CompilerServices;

namespace Mendwell;

/// <summary>The local clock, read against the rules of its zone.</summary>
public static class LocalClock
{
    // A local time keeps two bits of kind above its ticks. The platform's own reading of the clock sets both in the first pass
    // of the hour that autumn repeats, and the save file keeps all four values of them. Files of older releases dropped the mark.
    private const ulong KindBits = 0xC000_0000_0000_0000;

    /// <summary>
    /// How far times stamped by the local clock at <paramref name="seen"/> must move to stand where they were on the real
    /// timeline, now: the change of the zone's offset between the two readings. The hour that autumn repeats has two offsets,
    /// and <paramref name="now"/>, a reading of the clock, tells which it has. A stamp may come from a file of an older release,
    /// which dropped the mark: of its two offsets, the ones that let time run forwards are taken, and of those the one that
    /// passes the least time. None runs forwards when the clock was set back: the answer is then the change that sets it back
    /// the least.
    /// </summary>
    public static TimeSpan OffsetChange(DateTime seen, DateTime now, TimeZoneInfo zone)
    {
        TimeSpan passed = now - seen;
        TimeSpan nowOffset = OffsetOfReading(now, zone);
        TimeSpan? best = null;
        TimeSpan least = TimeSpan.MaxValue;
        Span<TimeSpan> room = stackalloc TimeSpan[2];
        foreach (TimeSpan seenOffset in StampOffsets(seen, zone, room))
        {
            TimeSpan change = nowOffset - seenOffset;
            if (passed >= change && (best is null || change > best))
                best = change;
            least = change < least ? change : least;
        }

        return best ?? least;
    }

    /// <summary>What the clock of <paramref name="zone"/> reads at <paramref name="utc"/>, knowing which pass of a repeated hour it is.</summary>
    public static DateTime Reading(DateTime utc, TimeZoneInfo zone)
    {
        DateTime utcTime = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        DateTime local = DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utcTime, zone), DateTimeKind.Local);
        if (!IsAmbiguous(local, zone) || zone.GetUtcOffset(utcTime) != zone.GetAmbiguousTimeOffsets(Unspecified(local)).Max())
            return local;

        ulong raw = Unsafe.As<DateTime, ulong>(ref local) | KindBits;
        return Unsafe.As<ulong, DateTime>(ref raw);
    }

    /// <summary>The offset from UTC of a reading of the clock: the one of the first pass of a repeated hour when it is so marked.</summary>
    public static TimeSpan OffsetOfReading(DateTime reading, TimeZoneInfo zone)
    {
        Span<TimeSpan> both = StampOffsets(reading, zone, stackalloc TimeSpan[2]);
        return both[^1] > both[0] && !IsFirstPass(reading) ? both[0] : both[^1];
    }

    // Every frame looks at the clock, and allocates nothing out of the hour that autumn repeats. Two offsets come least first.
    private static Span<TimeSpan> StampOffsets(DateTime local, TimeZoneInfo zone, Span<TimeSpan> room)
    {
        if (!IsAmbiguous(local, zone))
        {
            room[0] = zone.GetUtcOffset(Unspecified(local));
            return room[..1];
        }

        TimeSpan[] both = zone.GetAmbiguousTimeOffsets(Unspecified(local));
        (room[0], room[1]) = both[0] < both[1] ? (both[0], both[1]) : (both[1], both[0]);
        return IsFirstPass(local) ? room[1..2] : room[..2];
    }

    private static bool IsFirstPass(DateTime local) => (Unsafe.As<DateTime, ulong>(ref local) & KindBits) == KindBits;

    private static bool IsAmbiguous(DateTime local, TimeZoneInfo zone) => zone.IsAmbiguousTime(Unspecified(local));

    // A time of the kind "local" would be read by the machine's zone rather than by this one.
    private static DateTime Unspecified(DateTime local) => DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
}
