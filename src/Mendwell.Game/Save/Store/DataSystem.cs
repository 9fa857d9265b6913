using Service;

namespace Mendwell;

/// <summary>Holds the one record, and writes all of it whenever someone saves.</summary>
public sealed partial class DataSystem : IAPIData
{
    public const string PATH_DATA = "data.binary";

    private readonly DataStorage data = new(default);
    private Action? onSave;

    /// <summary>The record is a real game, loaded or begun in this run, and no longer the empty one.</summary>
    private bool holdsGame;

    /// <summary>The last write failed, so the file is older than the record.</summary>
    private bool isAheadOfFile;

    /// <summary>The record does not descend from the save file, which must therefore not be written.</summary>
    private bool isStandIn;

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
        TimeSpan by = data.saved.FollowClock(GameTime.Now, GameTime.Zone);
        if (by == TimeSpan.Zero)
            return;

        Service.Time.MoveWithClock(by);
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

    // Saves come in the middle of payments and purchases, which an exception would leave half done.
    public void SaveWitouthNotify()
    {
        isStandIn |= !holdsGame && Binary.Exist();
        holdsGame = true;
        try
        {
            if (isStandIn)
                BinaryStatic.Save(Binary.PathStandIn, data);
            else
                Binary.Save((PATH_DATA, data));

            if (isAheadOfFile)
                Log.Info("The game is being saved again.");
            isAheadOfFile = false;
        }
        catch (Exception error) when (Binary.IsDiskError(error))
        {
            if (!isAheadOfFile)
                Binary.Report("save the game to", isStandIn ? Binary.PathStandIn : Binary.PathFile, error);
            isAheadOfFile = true;
        }
    }

    public void Delete() => data.saved.Init();

    /// <summary>The file was deleted on purpose: the next load starts a new game.</summary>
    internal void ForgetFile() => holdsGame = isAheadOfFile = isStandIn = false;

    private void Notify()
    {
        OnSaved.Invoke(data.saved);
        onSave?.Invoke();
    }
}
