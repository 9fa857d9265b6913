using Service;

namespace Mendwell;

public sealed partial class DataSystem
{
    /// <summary>
    /// Loads the record, at the launch and again at each restart. Whatever the disk does, it keeps two promises:
    /// a file that might be good is never overwritten, and a game in hand is never given up for an older one or for none.
    /// </summary>
    public void Initialize()
    {
        onSave = null;
        OnSaved = new ActionSuscriber<SavedData>(default);

        // A restart ends a sitting.
        if (isUnflushed && !isAheadOfFile)
            Write(flush: true);

        if (isAheadOfFile && !isStandIn)
        {
            CarryOn();
            return;
        }

        try
        {
            data.saved = RecordOf(Binary.Load(PATH_DATA));
        }
        catch (FileNotFoundException)
        {
            OnNoFile();
            return;
        }
        catch (InvalidDataException error)
        {
            OnDamagedFile(error);
            return;
        }
        catch (Exception error) when (Binary.IsDiskError(error))
        {
            Binary.Report("open", Binary.PathFile, error);
            NoteUnread(Binary.PathFile);
            PlayWithoutFile(mayReplaceFile: holdsGame && !isStandIn);
            return;
        }

        // A file that was only out of reach is where the notice said, and now it has been read.
        if (UnreadFile == Binary.PathFile)
            ForgetUnread();
        isAheadOfFile = isStandIn = false;
        Resume();
    }

    private SavedData RecordOf(object loaded)
    {
        if (loaded is not DataStorage storage)
            throw new InvalidDataException($"The file holds a {loaded.GetType().Name}.");

        storage.saved.FillGaps();
        mendedAtLoad = storage.saved.Mend(SavedData.Tables);
        return storage.saved;
    }

    /// <summary>
    /// The ranges that the configuration sets can be tried only once it is there. Whatever the load and this have mended is written
    /// at once: a game that ended before its next save would find the figure out of range again, and say so again.
    /// </summary>
    internal void OnTables(LocalData tables)
    {
        if (!holdsGame)
            return;

        int mended = data.saved.Mend(tables) + mendedAtLoad;
        mendedAtLoad = 0;
        if (mended > 0)
            SaveWitouthNotify();
    }

    private void OnNoFile()
    {
        if (holdsGame)
        {
            PlayWithoutFile(mayReplaceFile: true);
            return;
        }

        Supply.Print("---- NEW USER ----", "black");
        BeginGame();
    }

    private void OnDamagedFile(InvalidDataException error)
    {
        Supply.Print("---- CORRUPTED USER ----", "red");
        Log.Error(error.ToString());
        Log.Error(error.Message);
        string? aside = Binary.SetAside();
        NoteUnread(aside ?? Binary.PathFile);
        PlayWithoutFile(mayReplaceFile: aside is not null);
    }

    // A game in hand goes on, so only a launch has news for the player.
    private void NoteUnread(string keptAs)
    {
        if (!holdsGame)
            Preferences.Set(UnreadPreference, keptAs);
    }

    private void PlayWithoutFile(bool mayReplaceFile)
    {
        isStandIn = !mayReplaceFile;
        if (isStandIn)
            Log.Warning($"{Binary.PathFile} is left as it is. Until it can be read, the game is saved to {Binary.PathStandIn}.");

        if (holdsGame || (isStandIn && TryLoadStandIn()))
        {
            CarryOn();
            return;
        }

        data.saved = default;
        BeginGame();
    }

    private bool TryLoadStandIn()
    {
        try
        {
            data.saved = RecordOf(BinaryStatic.Load(Binary.PathStandIn));
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || Binary.IsDiskError(error))
        {
            return false;
        }
    }

    private void BeginGame()
    {
        holdsGame = true;
        data.saved.Init();
        VersionControl();
        SaveWitouthNotify();
    }

    private void CarryOn()
    {
        Resume();
        SaveWitouthNotify();
    }

    private void Resume()
    {
        Supply.Print("---- OLD USER ----", "black");
        holdsGame = true;
        VersionControl();
        Log.Guard(Notify);
    }
}
