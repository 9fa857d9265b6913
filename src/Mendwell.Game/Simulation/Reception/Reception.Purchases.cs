/*
 * Prices, button states and purchases for the desks: hiring into an empty slot and raising a hired
 * desk's level. Both purchases take the money first and stop with a log line if that fails, so
 * nothing changes without payment. A hire then goes through BlockTime, while a level is raised
 * here in the saved data.
 */
using static System.FormattableString;

namespace Service;

public static partial class Reception
{
    public static float Percent_Buff_ProviderAgreement => Data.Get.EpicBuffFraction(EpicBuffData.EpicBuffID.Provider_Agreement);

    public static bool IsBlockTime_NewWorker => BlockTime.Exist(LocalData.BlockTime_New_Worker);

    public static bool IsNotBlockTime_NewWorker => !IsBlockTime_NewWorker;

    /// <summary>Before the discount: the hire for an empty slot, the next level for a hired desk.</summary>
    public static double ItemCostType(int i) => LocalData.Get_Reception_Worker_CostType(SavedData.workerLevels, i);

    public static double Get_Item_Price(int i) => LocalData.Get_Reception_Worker_Price(SavedData.workerLevels, i);

    public static MoneyData Get_ItemPrice_MoneyData(int i) => new(Get_Item_Price(i));

    public static bool CanPurchase_ItemPrice(int i) => Data.Get.GetCurrencyAmount >= Get_Item_Price(i);

    public static bool IsWorker_BoostButton_Interactable(int i) => IsWorker_Not_MaxLevel(i) && CanPurchase_ItemPrice(i);

    /// <summary>
    /// During a stored wait the button stays enabled whatever the money, although BuyWorker refuses
    /// to hire until the wait is gone.
    /// </summary>
    public static bool IsWorker_HireButton_Enable(int i) => IsBlockTime_NewWorker || CanPurchase_ItemPrice(i);

    public static void OnPressBlockTimeButton_AddWorker() => BlockTime.OpenUI(LocalData.BlockTime_New_Worker).Coroutine();

    public static void BuyWorker(int i)
    {
        if (IsBlockTime_NewWorker)
        {
            Log.Warning($"AddWorker: Intento de comprar '{LocalData.BlockTime_New_Worker}' cuando hay block time");
            return;
        }

        if (!Data.Get.PayCurrency(Get_ItemPrice_MoneyData(i)))
        {
            Log.Warning(Invariant($"AddWorker: Cannot Pay Cost Currency, {Get_Item_Price(i)}"));
            return;
        }

        Audio.Play_Sound_Rewards();
        // The saved levels are not touched in this method; FinishBlockTime hands the hire to
        // Inaguration. Saving comes after it so that the save includes what it changed.
        BlockTime.FinishBlockTime(LocalData.BlockTime_New_Worker);
        Data.Save();
    }

    public static void BuyBoostWorker(int i)
    {
        // The price is looked up from the current levels, so payment must precede the increment.
        // Only money is checked here; the level limit is tested in
        // IsWorker_BoostButton_Interactable.
        if (!Data.Get.PayCurrency(Get_ItemPrice_MoneyData(i)))
        {
            Supply.Print(Invariant($"Cannot Pay this cost {Data.Get.GetCurrencyAmount}/{Get_Item_Price(i)} "), "red");
            return;
        }

        Audio.Play(GeneralSounds._9_Button_General_3);
        SavedData.workerLevels[i]++;
        Data.Save();
        Middleware.Invoke_Publish(Key.OnReceptionBuyBoostWorker);
    }
}
