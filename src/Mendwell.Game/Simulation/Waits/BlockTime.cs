/*
 * Stores at most one wait per kind in the saved data and answers whether it is over, what ending
 * it costs in gems, and how ads shorten it. The _Create_ItemModel methods work out a wait from the
 * kind's level, store it and save. Reduce and TryPayBlockTimeWithGems rewrite the stored item,
 * since it is a struct and changing a copy would not reach the data. FinishBlockTime carries out
 * the purchase itself, and the balloons and their UI are reached through Middleware.
 */
using Kind = Mendwell.Data_BlockTime.Type;

namespace Service;

/// <summary>
/// Purchase waits. Today every purchase calls <see cref="FinishBlockTime"/> at once and stores none,
/// and a kind with no stored wait counts as done.
/// </summary>
public static class BlockTime
{
    public static bool Is_No_More_Waiting => Data.Get.Is_EpicBuff_Enabled(EpicBuffData.EpicBuffID.No_More_Waiting);

    /// <summary>
    /// Waits are saved under the enum member's name, so renaming a member cuts it off from waits
    /// already saved.
    /// </summary>
    public static bool Exist(Kind kind) => Data.Get.blockTime.Exist(KeyOf(kind));

    public static bool TryGet(Kind kind, out BlockTimeItemModel item) => Data.Get.blockTime.TryGet(KeyOf(kind), out item);

    /// <summary>
    /// Changes the data in memory only; the caller has to save.
    /// </summary>
    public static BlockTimeItemModel Set(Kind kind, DateTime start, DateTime end, int adsSeen, int gemsPaid) =>
        Store(new BlockTimeItemModel { Key = KeyOf(kind), Start = start, End = end, AdsSeen = adsSeen, GemsPaid = gemsPaid });

    public static void Remove(Kind kind) => Data.Get.blockTime.Remove(KeyOf(kind));

    /// <summary>
    /// Worker kinds use the index of the last hired desk: 3 workers give 2, and none gives -1, the
    /// same as NO.
    /// </summary>
    public static int GetLevelOf(Kind kind) => kind switch
    {
        Kind.NO => -1,
        Kind.new_department => Data.Get.CurrentLevel,
        Kind.new_parking => Data.Get.CurrentParking,
        _ => Data.Get[Data_BlockTime.DepartmentOf(kind)].workerLevels.Length - 1,
    };

    /// <summary>
    /// Only builds the item; _Create_ItemModel is what stores and saves it.
    /// </summary>
    public static BlockTimeItemModel _Create(Kind kind, int level, int adsSeen, int gemsPaid) => new()
    {
        Key = KeyOf(kind),
        Start = GameTime.Now,
        End = GameTime.Now.AddSeconds(BlockTimeMathUtils.Get_DurationSeconds(Local.Get.blockTime.Items.Get(kind), level)),
        AdsSeen = adsSeen,
        GemsPaid = gemsPaid,
    };

    public static BlockTimeItemModel _Create_ItemModel(Kind kind) => StoreAndSave(_Create(kind, GetLevelOf(kind), 0, 0));

    public static BlockTimeItemModel Create_ItemModel_new_department() => _Create_ItemModel(Kind.new_department);

    public static BlockTimeItemModel Create_ItemModel_new_parking() => _Create_ItemModel(Kind.new_parking);

    public static BlockTimeItemModel Create_ItemModel_new_worker(DepartmentData data) => _Create_ItemModel(data.BlockTime_New_Worker);

    /// <summary>
    /// The buff ends every wait at once but leaves the stored item in place, so Exist can still be
    /// true when this is.
    /// </summary>
    public static bool IsDoneBlockTime(Kind kind) => !TryGet(kind, out BlockTimeItemModel item) || Is_No_More_Waiting || item.IsDone;

    /// <summary>Counts one watched ad.</summary>
    public static void Reduce(Kind kind, float seconds)
    {
        TimeSpan gain = TimeSpan.FromSeconds(seconds);
        // Moving both ends back keeps the length, so progress jumps forward. For a 100-second wait
        // with 20 elapsed, a gain of 30 gives 50 elapsed and 50 left, and progress goes from 0.2
        // to 0.5.
        if (TryGet(kind, out BlockTimeItemModel item))
            StoreAndSave(item with { Start = item.Start - gain, End = item.End - gain, AdsSeen = item.AdsSeen + 1 });
    }

    public static int GetCurrentGemsFinalizer(Kind kind) =>
        TryGet(kind, out BlockTimeItemModel item) ? BlockTimeMathUtils.Get_Gems_Finalizer(Local.Get.blockTime, item.RemainSeconds) : 0;

    public static bool TryPayBlockTimeWithGems(Kind kind)
    {
        if (!TryGet(kind, out BlockTimeItemModel item))
        {
            Supply.Print("No Se encuentra en los datos guardados", "red");
            return false;
        }

        int price = GetCurrentGemsFinalizer(kind);
        if (Data.Get.CurrencyGems < price)
        {
            Supply.Print($"Fondos insuficientes, precio {price} - gemas actual: {Data.Get.CurrencyGems}", "red");
            return false;
        }

        // The gems are taken before StoreAndSave so that one save holds both the payment and the
        // ended wait.
        Data.Get.CurrencyGems -= price;
        // An end equal to the start gives a length of zero, which makes Progress 1 and IsDone true
        // once the clock is past the start.
        StoreAndSave(item with { End = item.Start, GemsPaid = price });
        return true;
    }

    /// <summary>
    /// Inagurate runs before the publish, so listeners are told after it has returned. Saving is
    /// left to the caller, as in BuyWorker.
    /// </summary>
    public static void FinishBlockTime(Kind kind)
    {
        Inaguration.Inagurate(kind);
        Middleware.Invoke_Publish(Key.OnInaguration);
    }

    /// <summary>The kind's one balloon, or null while nothing keeps balloons.</summary>
    public static BlockTimeComponent? Generate(Kind kind) =>
        Middleware<Kind, BlockTimeComponent>.Invoke_Publish(Key.BlockTimeManager_Generate, kind);

    /// <inheritdoc cref="Generate(Kind)"/>
    public static BlockTimeComponent? Generate(Kind kind, Vector3 position)
    {
        BlockTimeComponent? balloon = Generate(kind);
        balloon?.Node.Position = position;
        return balloon;
    }

    /// <summary>Puts the kind's balloon at a point and lets it rest there.</summary>
    public static void Place(Kind kind, Node point) => Generate(kind, point.Position)?.InitalPosition = point.Position;

    public static IEnumerator OpenUI(Kind kind) => Middleware<Kind>.Invoke_IEnumerator(Key.BlockTimeManager_OpenUI, kind);

    // Asked every frame by the balloons; unlike ToString, this boxes nothing.
    private static string KeyOf(Kind kind) => Enum.GetName(kind) ?? kind.ToString();

    private static BlockTimeItemModel Store(BlockTimeItemModel item)
    {
        Data.Get.blockTime.Set(item);
        return item;
    }

    private static BlockTimeItemModel StoreAndSave(BlockTimeItemModel item)
    {
        Store(item);
        Data.Save();
        return item;
    }
}
