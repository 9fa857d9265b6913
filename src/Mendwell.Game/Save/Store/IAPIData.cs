/*
 * The contract through which `Service.Data` loads, stamps, saves and resets the record in
 * `DataSystem`.
 */
namespace Mendwell;

public interface IAPIData
{
    DataStorage Storage { get; }

    ActionSuscriber<SavedData> OnSaved { get; }

    ref Action? OnSave { get; }

    void Initialize();

    void VersionControl();

    void Save();

    void SaveWitouthNotify();

    void Delete();
}
