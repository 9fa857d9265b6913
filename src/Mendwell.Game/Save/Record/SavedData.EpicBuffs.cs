namespace Mendwell;

public partial struct SavedData
{
    public readonly bool IsNoMoreAds => Is_EpicBuff_Enabled(EpicBuffData.EpicBuffID.No_More_Ads);

    public readonly int Get_EpicBuff_Level(EpicBuffData.EpicBuffID id) => epicBuff.dic_active_buffs.GetValueOrDefault(id);

    public readonly bool Is_EpicBuff_Enabled(EpicBuffData.EpicBuffID id) => Get_EpicBuff_Level(id) > 0;

    public readonly void AddEpicBuff(EpicBuffData.EpicBuffID id, int qty) => epicBuff.dic_active_buffs[id] = Get_EpicBuff_Level(id) + qty;

    /// <summary>The least part of a price that a discount leaves.</summary>
    public const float LOWEST_PRICE_FACTOR = 0.1f;

    /// <summary>The buff's strength at its saved level: 0.15 for three levels of 5 %.</summary>
    public readonly float EpicBuffFraction(EpicBuffData.EpicBuffID id) =>
        Service.Local.Get.epicBuff[id].ProductivityBoostPercent(Get_EpicBuff_Level(id));

    /// <summary>
    /// What a discount buff leaves of a price: 0.85 for three levels of 5 %. Packs and the meter add levels past the screen's
    /// last, and without a floor the price would reach nothing and then pay the player.
    /// </summary>
    public readonly float EpicBuffPriceFactor(EpicBuffData.EpicBuffID id) => PriceFactorOf(EpicBuffFraction(id));

    /// <summary>What a discount of that fraction leaves of a price, never less than <see cref="LOWEST_PRICE_FACTOR"/>.</summary>
    public static float PriceFactorOf(float discount) => MathF.Max(1 - discount, LOWEST_PRICE_FACTOR);

    [Serializable]
    public sealed class EpicBuffSavedData
    {
        public Dictionary<EpicBuffData.EpicBuffID, int> dic_active_buffs = [];
    }
}
