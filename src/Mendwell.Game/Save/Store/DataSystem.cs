using Service;

namespace Mendwell;

/// <summary>Holds the one record, and writes all of it whenever someone saves.</summary>
public sealed partial class DataSystem : IAPIData
{
    public const string PATH_DATA = "data.binary";

    /// <summary>Seconds between writes forced out to the disk while a sitting goes on. A flush takes the disk's time.</summary>
    public const double FlushSeconds = 60;

    private readonly DataStorage data = new(default);
    private Action? onSave;

    /// <summary>The record is a real game, loaded or begun in this run, and no longer the empty one.</summary>
    private bool holdsGame;

    /// <summary>The last write failed, so the file is older than the record.</summary>
    private bool isAheadOfFile;

    /// <summary>The record does not descend from the save file, which must therefore not be written.</summary>
    private bool isStandIn;

    /// <summary>On the host's clock. Until the first, a write is flushed.</summary>
    private double flushedAt = double.NegativeInfinity;

    /// <summary>The last write is still only in the system's hands.</summary>
    private bool isUnflushed;

    /// <summary>Figures that the last load brought back into range, which the file still holds out of it.</summary>
    private int mendedAtLoad;

    static DataSystem()
    {
        Runtime.AtLaunch(() =>
        {
            instance = new DataSystem();
            Runtime.Get<ClockWatch>();
        });
        HandlerCensus.Track(
            "saves", () => [("OnSaved", instance.OnSaved.ListenerCount), ("OnSave", HandlerCensus.CountOf(instance.onSave))]);
    }

    private DataSystem() { }

    public static DataSystem instance { get; private set; } = null!;

    public DataStorage Storage => data;

    public ActionSuscriber<SavedData> OnSaved { get; private set; } = new(default);

    public ref Action? OnSave => ref onSave;

    /// <inheritdoc cref="isAheadOfFile"/>
    public bool IsAheadOfFile => isAheadOfFile;

    /// <summary>
    /// Holds where the save file that a launch could not read is kept, from that launch until the player has closed its notice:
    /// a launch that ends first, even before its new game is saved, leaves the word to the next. The save file has no room for it.
    /// </summary>
    public const string UnreadPreference = "DataSystem_unreadFile";

    /// <summary>Where the save file that could not be read is kept, under the data folder; null once the player has closed its notice.</summary>
    public string? UnreadFile => Preferences.Has(UnreadPreference) ? Preferences.GetString(UnreadPreference) : null;

    public void VersionControl()
    {
        try
        {
            data.saved.VersionControl();
        }
        catch (Exception error)
        {
            Supply.Print("ERR VERSIONING", "red");
            Log.Error(error.ToString());
        }
    }

    /// <summary>Keeps the record's times on the local clock's heels. It runs before anything stamps the record with the time.</summary>
    public void FollowClock()
    {
        TimeSpan by = Service.Time.Keeper.Look(ref data.saved, GameTime.Now, GameTime.Zone, GameTime.Real);
        if (by == TimeSpan.Zero)
            return;

        NoticeCentre.Current.MoveWithClock(by);
        Log.Info(FormattableString.Invariant($"The clock has moved by {by} under the game, and the game's times have moved with it."));

        // The file must agree with the times held in memory, or a restart would load it and move them again. A record that is no
        // game of this run, such as one whose file was deleted on purpose, is not written.
        if (holdsGame)
            SaveWitouthNotify();
    }

    public void Save()
    {
        FollowClock();
        data.saved.__debug_savedTimes++;
        data.saved.updatedAt = GameTime.Now;
        SaveWitouthNotify();
        Notify();
    }

    public void SaveWitouthNotify() => Write(flush: !App.HasFocus || Runtime.Host.Clock.Seconds >= flushedAt + FlushSeconds);

    // Saves come in the middle of payments and purchases, which an exception would leave half done.
    // A save once the focus has gone ends a sitting, as does a restart. Those, and one a minute, reach the disk before they replace
    // the file: on a file system that does not keep the bytes and the rename in order, a power cut after one of them cannot leave
    // an empty file. Flushing every save would cost each payment the disk's time.
    private void Write(bool flush)
    {
        isStandIn |= !holdsGame && Binary.Exist();
        holdsGame = true;
        try
        {
            if (isStandIn)
                BinaryStatic.Save(Binary.PathStandIn, data, flush);
            else
                Binary.Save((PATH_DATA, data), flush);

            if (isAheadOfFile)
                Log.Info("The game is being saved again.");
            isAheadOfFile = false;
            (isUnflushed, flushedAt) = (!flush, flush ? Runtime.Host.Clock.Seconds : flushedAt);
        }
        catch (Exception error) when (Binary.IsDiskError(error))
        {
            if (!isAheadOfFile)
                Binary.Report("save the game to", isStandIn ? Binary.PathStandIn : Binary.PathFile, error);
            isAheadOfFile = true;
        }
    }

    public void Delete() => data.saved.Init();

    /// <summary>The player has seen and closed the notice of <see cref="UnreadFile"/>.</summary>
    public void ForgetUnread() => Preferences.Delete(UnreadPreference);

    /// <summary>The file was deleted on purpose: the next load starts a new game.</summary>
    internal void ForgetFile()
    {
        holdsGame = isAheadOfFile = isStandIn = isUnflushed = false;
        Service.Time.Keeper.ForgetClock();
    }

    private void Notify()
    {
        OnSaved.Invoke(data.saved);
        onSave?.Invoke();
    }
}
