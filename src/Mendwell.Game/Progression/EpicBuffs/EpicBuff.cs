using static System.FormattableString;
using static Mendwell.EpicBuffData;

namespace Service;

/// <summary>The texts, levels and prices of the epic buffs, and their purchase. Each effect is read where it acts.</summary>
public static class EpicBuff
{
    public static EpicBuffData EpicBuffData => Local.Get.epicBuff;

    public static ListEnum<EpicBuffID, EpicBuffElementData> ListEpicBuffs => EpicBuffData.listEnum_epicBuffSlot;

    public static int EpicBuffsCount => ListEpicBuffs.list.Count;

    public static EpicBuffElementData ElementData(EpicBuffID id) => EpicBuffData[id];

    public static string Title() => Translate.Text("epicbuff_modal_title");

    public static string Description() => Translate.Text("epicbuff_modal_description");

    public static string Title(EpicBuffID id) => Translate.Text(Data_Localization.Key.epicbuff_title(id));

    public static string Description(EpicBuffID id) => Translate.Text(Data_Localization.Key.epicbuff_description(id));

    public static Sprite? Icon(EpicBuffID id) => ElementData(id).spr_icon;

    public static bool IsEnable(EpicBuffID id) => Data.Get.Is_EpicBuff_Enabled(id);

    public static int CurrentLevel(EpicBuffID id) => Data.Get.Get_EpicBuff_Level(id);

    public static int MaxLevel(EpicBuffID id) => ElementData(id).max_levels;

    public static float Progress(EpicBuffID id) => IsEnable(id) ? ElementData(id).ProgressNormalized(CurrentLevel(id)) : 0;

    public static bool IsCurrentLevelOnMaxLevel(EpicBuffID id) => CurrentLevel(id) >= MaxLevel(id);

    /// <summary>Gems for the next level.</summary>
    public static int Price(EpicBuffID id) => ElementData(id).Price(CurrentLevel(id));

    public static string UI_Price(EpicBuffID id) => PriceType(id) == EpicBuffPriceType.Gems ? Invariant($"{Price(id)}") : "";

    public static EpicBuffPriceType PriceType(EpicBuffID id) => ElementData(id).price_type;

    public static void Handle_Status_PriceType(EpicBuffID id, Action? onGems, Action? onRealMoney) =>
        (PriceType(id) switch { EpicBuffPriceType.Gems => onGems, EpicBuffPriceType.RealMoney => onRealMoney, _ => null })?.Invoke();

    public static bool CanDisplayInEpicBuffModal(EpicBuffID id) => ElementData(id).displayInEpicBuffModal;

    public static bool CanPurchaseWithGems(EpicBuffID id) => Data.Get.CurrencyGems >= Price(id);

    public static string TryGetProductID(EpicBuffID id) => OrvaneIAP_Data.dic_ids_payment_epicBuff[id];

    public static void TryPurchase(EpicBuffID id) => PurchaseAction(id)?.Invoke(id);

    /// <summary>There is none for real money, because the game has no store.</summary>
    public static Action<EpicBuffID>? PurchaseAction(EpicBuffID id) => PriceType(id) switch
    {
        EpicBuffPriceType.Gems => TryPurchase_GEMS,
        EpicBuffPriceType.RealMoney => null,
        _ => throw new InvalidOperationException("Error Finding Type of PurchaseAction"),
    };

    public static void TryPurchase_GEMS(EpicBuffID id)
    {
        if (!CanPurchaseWithGems(id))
        {
            Supply.Print(Invariant($"Fondos insuficientes, precio {Price(id)} - gemas actual: {Data.Get.CurrencyGems}"), "red");
            return;
        }

        Data.Get.CurrencyGems -= Price(id);
        Grant(id, 1);
        Data.Save();
        Audio.Play(GeneralSounds._5_Button_Recompensa_Pantalla_Inicio);
    }

    /// <summary>
    /// Adds levels, bought or given, and figures the income a minute again at once: tax cuts, the seal and the managers change it,
    /// and a time warp granted right after pays by it. The caller saves.
    /// </summary>
    public static void Grant(EpicBuffID id, int levels)
    {
        Data.Get.AddEpicBuff(id, levels);
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
    }
}
