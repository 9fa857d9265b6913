namespace Mendwell.Engine;

/// <summary>How much a channel's notices may intrude.</summary>
public enum NoticeImportance
{
    Default = 3,
    High = 4,
}
