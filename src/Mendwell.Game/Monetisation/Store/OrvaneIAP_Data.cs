/*
 * Groups the product ids, ties them to gem items and epic buffs, and reads or extends the payments
 * in the save. HasPayment and PushPayment first pass the id to CheckPayment, which only logs an
 * unknown id and lets them go on. Static fields are set in the order written, so a list must stay
 * above the tables built from it.
 */
namespace Mendwell;

/// <summary>The catalogue of products and the record of those bought. The game has no store, so it only reads the record.</summary>
public static partial class OrvaneIAP_Data
{
    public static readonly string[] _Gems =
        [_Handful_of_Gems, _Bag_of_Gems, _Basket_of_Games, _Heap_of_Gems, _Pile_of_Gems, _Mountain_of_Gems];

    public static readonly string[] _Insurance_Cards = [_Insurance_Blue_Card, _Insurance_Gold_Card, _Insurance_Platinum_Card];

    /// <summary>
    /// Paired by position in order of the enum's values: the first item gets gems01, the second
    /// gems02. Zip stops at the shorter side, so a item left over gets no entry.
    /// </summary>
    public static readonly Dictionary<GemShopItem, string> dic_ids_gems = Enum.GetValues<GemShopItem>().Zip(_Gems).ToDictionary();

    public static readonly Dictionary<string, EpicBuffData.EpicBuffID> dic_ids_payment_epicBuffModal =
        new() { [_Quality_Seal] = EpicBuffData.EpicBuffID.Seal_Of_Quality };

    /// <summary>
    /// The table above turned round. Two products for one buff would make ToDictionary throw.
    /// </summary>
    public static readonly Dictionary<EpicBuffData.EpicBuffID, string> dic_ids_payment_epicBuff =
        dic_ids_payment_epicBuffModal.ToDictionary(entry => entry.Value, entry => entry.Key);

    private static readonly string[] Known =
        [.. _Gems, .. _Insurance_Cards, _Hospital_Manager, _Remove_Ads, _Quality_Seal, _Welcome_Pack, _No_More_Waiting];

    public static void CheckPayment(string id)
    {
        if (!Known.Contains(id))
            Log.Warning($"Payment '{id}' no existe en la base de payments");
    }

    public static bool HasPayment(in SavedData saved, string paymentId)
    {
        CheckPayment(paymentId);
        // A save whose list is still null counts as nothing bought.
        return saved.paymentIds?.Contains(paymentId) ?? false;
    }

    /// <summary>The caller saves.</summary>
    public static void PushPayment(ref SavedData saved, string paymentId)
    {
        CheckPayment(paymentId);
        // Builds a new array with the id at the end, taking a null list as empty.
        saved.paymentIds = [.. saved.paymentIds ?? [], paymentId];
    }
}
