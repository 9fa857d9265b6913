namespace Mendwell.Engine;

/// <summary>A kind of notice. A notice shows only while its channel is registered.</summary>
public readonly record struct NoticeChannel(string Id, string Name, string Description, NoticeImportance Importance);
