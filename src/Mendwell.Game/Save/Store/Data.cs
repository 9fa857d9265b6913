namespace Service;

/// <summary>The save record and its observers.</summary>
public static class Data
{
    public static IAPIData API => DataSystem.instance;

    public static ref SavedData Get => ref API.Storage.saved;

    /// <summary>Hears of every <see cref="Save"/>. Loading the record drops all listeners.</summary>
    public static ActionSuscriber<SavedData> OnSaved => API.OnSaved;

    /// <inheritdoc cref="OnSaved"/>
    public static ref Action? OnSave => ref API.OnSave;

    /// <summary>The last save could not be written: what has happened since is kept only in memory, until a save goes through.</summary>
    public static bool IsUnsaved => DataSystem.instance.IsAheadOfFile;

    /// <inheritdoc cref="DataSystem.UnreadFile"/>
    public static string? UnreadFile => DataSystem.instance.UnreadFile;

    /// <inheritdoc cref="DataSystem.ForgetUnread"/>
    public static void ForgetUnread() => DataSystem.instance.ForgetUnread();

    public static void Initialize() => API.Initialize();

    public static void VersionControl() => API.VersionControl();

    /// <summary>Stamps and writes the record, then tells the observers. A disk that fails is logged, and play goes on.</summary>
    public static void Save() => API.Save();

    public static void SaveWitouthNotify() => API.SaveWitouthNotify();

    /// <inheritdoc cref="DataSystem.FollowClock"/>
    public static void FollowClock() => DataSystem.instance.FollowClock();

    public static void Delete() => API.Delete();
}
