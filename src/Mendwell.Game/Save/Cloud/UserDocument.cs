/*
 * Builds the cloud document from three models of the save, and lays them back over an existing
 * save. Patch overwrites the fields that the models carry, then runs the save's own migrations on
 * the result.
 */
namespace Mendwell;

/// <summary>The save record as a cloud document. Settings, timers and offers stay on the device.</summary>
public struct UserDocument(string id) : IDocument, IPatch<SavedData>
{
    public const string COLLECTION_BASE = "user";

    public UserDocument(string id, SavedData saved) : this(id)
    {
        Date = new DateModel(saved);
        Game = new GameModel(saved);
        Personal = new PersonalModel(saved);
    }

    public DateModel Date { get; set; }

    public DocumentModel Document { get; set; } = new(id);

    public GameModel Game { get; set; }

    public PersonalModel Personal { get; set; }

    public readonly string Collection => COLLECTION_BASE;

    /// <summary>
    /// Renames the document before patching, which is why this overload cannot be readonly.
    /// </summary>
    public void Patch(ref SavedData saved, string id)
    {
        Document = new DocumentModel(id);
        Patch(ref saved);
    }

    public readonly void Patch(ref SavedData target)
    {
        Date.Patch(ref target);
        Personal.Patch(ref target);
        Game.Patch(ref target);
        // Migrations come last because they work on the patched fields. An error is only logged,
        // so the caller still gets the patched values.
        try
        {
            target.VersionControl();
        }
        catch (Exception error)
        {
            Log.Error($"Error versioning Patched Data Cloud: {error.Message}");
        }
    }
}
