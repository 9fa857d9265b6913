/*
 * Copies the versions, the dates and the seconds played out of a save and back.
 */
namespace Mendwell;

public record struct DateModel(
    string VersionUpdated, string VersionCreated, DateTime CreatedAt, DateTime UpdatedAt, DateTime OfflineAt, DateTime CloudSavingAt,
    int SecondsPlayed) : IPatch<SavedData>
{
    public DateModel(SavedData saved) : this(
        saved.versionUpdated, saved.versionAt, saved.createdAt, saved.updatedAt, saved.offlineAt, saved.cloudSavingAt.ToUniversalTime(),
        saved.SecondsPlayed)
    { }

    public readonly void Patch(ref SavedData target)
    {
        (target.versionUpdated, target.versionAt) = (VersionUpdated, VersionCreated);
        (target.createdAt, target.updatedAt, target.offlineAt) = (CreatedAt, UpdatedAt, OfflineAt);
        // This date is turned to UTC in both directions; a value already in UTC passes unchanged,
        // and one of unspecified kind is taken as local time.
        target.cloudSavingAt = CloudSavingAt.ToUniversalTime();
        target.SecondsPlayed = SecondsPlayed;
    }
}
