using IdleMath;

namespace Mendwell;

/// <summary>A world's car park: its levels, which add places, and its boost, which brings more cars.</summary>
public sealed class ParkingData
{
    public const int MaxBoost = 99;

    public Stat stat_level;
    public Boost boost;

    /// <summary>The number of surface levels.</summary>
    public int Lenght = 10;

    /// <summary>All the underground places at each level, from the last surface level on.</summary>
    public int[] undergroundSlots = [];

    /// <summary>One for each surface level.</summary>
    public Template[] Parkings { get; init; } = [];

    public Stat LevelStat => stat_level;

    public Boost BoostStat => boost;

    public int GetParkingModelsLenght => Lenght - 1;

    /// <summary>One more than the highest level that can be bought.</summary>
    public int GetMaxParkingLevel => Lenght + undergroundSlots.Length - 1;

    /// <summary>The car park of the saved level.</summary>
    public Template GetNextParking => Parkings[Math.Min(Service.Data.Get.CurrentParking, GetParkingModelsLenght)];

    /// <summary>A saved level beyond the table counts as the last, or the world could never be built.</summary>
    public int GetUndergroundSlotsQty(int level) =>
        level < GetParkingModelsLenght ? 0 : undergroundSlots[Math.Min(level - GetParkingModelsLenght, undergroundSlots.Length - 1)];

    public double Get_Parking_LevelUp_Price(int currentLevel) =>
        IdleMathUtils.General_ExponentialCost(stat_level.baseCost, stat_level.rateGrowth, currentLevel + 1);

    public double Get_Parking_Boost_Price(int boostLevel) => IdleMathUtils.General_DuplicatedCost(boostLevel, boost.baseCost);

    public float Get_Parking_Boost_Percent(int boostLevel) => boostLevel / (float)MaxBoost;

    public BuyCheck Check_Buy_LevelUp(int level_parking, double currentCurrency) =>
        BuyCheck.Of(Get_Parking_LevelUp_Price(level_parking), level_parking >= GetMaxParkingLevel - 1, currentCurrency);

    public BuyCheck Check_Buy_Boost(int level_park_boost, double currentCurrency) =>
        BuyCheck.Of(Get_Parking_Boost_Price(level_park_boost), level_park_boost >= MaxBoost, currentCurrency);

    public readonly record struct Stat(double baseCost, float rateGrowth);

    /// <param name="baseCost">The price is this to the power of the level + 2.</param>
    /// <param name="baseDuration">Cars a minute at boost 0.</param>
    /// <param name="rateGrowthDuration">More cars a minute for each level.</param>
    public readonly record struct Boost(double baseCost, float baseDuration, float rateGrowthDuration);
}
