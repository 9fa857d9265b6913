namespace Mendwell;

/// <summary>The local clock, read against the rules of its zone.</summary>
public static class LocalClock
{
    /// <summary>
    /// How far times stamped by the local clock at <paramref name="seen"/> must move to stand where they were on the real
    /// timeline, now. It is the change of the zone's offset, unless that leaves the clock behind <paramref name="seen"/>: then the
    /// clock was set back, and the answer brings <paramref name="seen"/> to now. The hour that autumn repeats has two offsets;
    /// of the readings that let time run forwards, the one that passes the least time is taken.
    /// </summary>
    public static TimeSpan Drift(DateTime seen, DateTime now, TimeZoneInfo zone)
    {
        TimeSpan passed = now - seen;
        Span<TimeSpan> nowOffsets = stackalloc TimeSpan[2];
        Span<TimeSpan> seenOffsets = stackalloc TimeSpan[2];
        nowOffsets = OffsetsAt(now, zone, nowOffsets);
        seenOffsets = OffsetsAt(seen, zone, seenOffsets);

        TimeSpan? best = null;
        foreach (TimeSpan nowOffset in nowOffsets)
        {
            foreach (TimeSpan seenOffset in seenOffsets)
            {
                TimeSpan change = nowOffset - seenOffset;
                if (passed >= change && (best is null || change > best))
                    best = change;
            }
        }

        return best ?? passed;
    }

    private static Span<TimeSpan> OffsetsAt(DateTime local, TimeZoneInfo zone, Span<TimeSpan> room)
    {
        // A time of the kind "local" would be read by the machine's zone rather than by this one.
        DateTime time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (!zone.IsAmbiguousTime(time))
        {
            room[0] = zone.GetUtcOffset(time);
            return room[..1];
        }

        TimeSpan[] both = zone.GetAmbiguousTimeOffsets(time);
        both.AsSpan(0, 2).CopyTo(room);
        return room;
    }
}
