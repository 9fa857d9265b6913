namespace Mendwell.Engine;

/// <summary>What has become of a notice that was sent.</summary>
public enum NoticeStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
