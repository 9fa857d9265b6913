namespace Mendwell.Engine;

/// <summary>A message to show at a time of the local clock.</summary>
public readonly record struct Notice(string Title, string Text, DateTime FireTime, string SmallIcon = "", TimeSpan? RepeatInterval = null);

/// <summary>A kind of notice. A notice shows only while its channel is registered.</summary>
public readonly record struct NoticeChannel(string Id, string Name, string Description, NoticeImportance Importance);

/// <summary>How much a channel's notices may intrude.</summary>
public enum NoticeImportance
{
    Default = 3,
    High = 4,
}

/// <summary>What has become of a notice that was sent.</summary>
public enum NoticeStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
