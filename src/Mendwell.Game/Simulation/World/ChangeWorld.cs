using static System.FormattableString;

namespace Service;

/// <summary>What the world list shows, and the purchase of the next world.</summary>
public static class ChangeWorld
{
    public static int CurrentWorldIndex => global::Service.Data.Get.currentWorld;

    public static int MaxWorlds => GeneralScriptableData.MaxWorlds;

    public static int MaxWorldsIndex => MaxWorlds - 1;

    public static int NextWorldIndex => Math.Min(CurrentWorldIndex + 1, MaxWorldsIndex);

    public static WorldData CurrentWorld => Local.Get.CurrentWorld;

    public static string Visual_Title => Translate.Text("progress_hospital");

    public static string Visual_Change_City => Translate.Text("world_modal_change_city");

    public static string Visual_Incomes_Title => Translate.Text("income") + ":";

    public static string Visual_Buy => Translate.Text("world_modal_buy_button");

    public static string Visual_active => Translate.Text("active");

    public static string Visual_Completed => Translate.Text("completed");

    public static string Visual_BUY => Translate.Text("common_buy");

    public static WorldData Data(int i) => GeneralScriptableData.instance.listEnum_world.Get((WorldData.Type)i);

    public static double Cost(int i) => Data(i).price;

    public static bool CanPurchase(int i) => global::Service.Data.Get.GetCurrencyAmount >= Cost(i);

    public static bool IsNotFirst(int i) => i != 0;

    public static bool IsNotLast(int i) => i + 1 != MaxWorlds;

    public static void Handle_Status(int i, Action? OnActive, Action? OnSold, Action? OnBuyable, Action? OnLocked) =>
        (i == CurrentWorldIndex ? OnActive : i == NextWorldIndex ? OnBuyable : i < CurrentWorldIndex ? OnSold : OnLocked)?.Invoke();

    /// <summary>What a patient's payment in world i is multiplied by: the profits of that world and of each before it, and its bonus.</summary>
    public static double IncomeFactor(int i)
    {
        double factor = Department.WorldBonus(i);
        for (int world = 0; world <= i; world++)
            factor *= Data(world).Get_Profit();
        return factor;
    }

    public static string Visual_Profit_Item(int i) => Invariant($"x{Math.Ceiling(IncomeFactor(i)):0}");

    public static string Visual_Item_Cost(int i) => new MoneyData(Cost(i)).VisualAmount;

    public static Sprite? Visual_Icon_Item(int i) => Data(i).spr_world;

    public static Sprite? Visual_Icon_Item_B_Y_N(int i) => Data(i).spr_world_byn;

    public static string Visual_Title_Item(int i) => Translate.Text("hospi_of", Translate.Text(Invariant($"world_type_{i}_title")));

    public static string Visual_Description_Item(int i) => Translate.Text(Invariant($"world_type_{i}_description"));

    public static IEnumerator OnPressBuyNextWorld()
    {
        // Paid from a copy of the record. The move empties the balance in the same save that grants the world,
        // so a game that ends during the celebration still has the price.
        SavedData quote = global::Service.Data.Get;
        if (!quote.PayCurrency(new MoneyData(Cost(NextWorldIndex))))
        {
            Log.Warning("Intento de comprar, Fondos insuficientes");
            yield break;
        }

        Audio.Play_Sound_Rewards();
        yield return Scene.Add(SceneData.Module_ChangeWorld);
    }
}
