namespace Mendwell;

/// <summary>The root object of the save file.</summary>
[Serializable]
public sealed class DataStorage(SavedData saved)
{
    public SavedData saved = saved;
}
