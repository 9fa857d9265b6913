using static Mendwell.WorldData.Type;

namespace Mendwell.Content;

/// <summary>
/// The six worlds. A visit brings two hours' income with it, so a world lasts as long as the next one's price makes it:
/// about 4, 5, 6 and 8 visits after the first sitting. Each car park is priced to reach the size that its world ends up needing.
/// Run <c>Playtest campaign</c> after a change.
/// </summary>
public static class WorldTable
{
    public static ListEnum<WorldData.Type, WorldData> All() => new()
    {
        [_0_ResidentialZone] = World(_0_ResidentialZone, price: 0, profits: 1, CarPark(new(20, 3.9f), new(2, 8, 0.8f))),
        [_1_Town] = World(_1_Town, price: 2e8, profits: 4, CarPark(new(10, 5.5f), new(2, 8, 0.55f))),
        [_2_City] = World(_2_City, price: 1.8e12, profits: 5, CarPark(new(10, 6.5f), new(1.9, 8, 0.5f))),
        [_3_Madrid] = World(_3_Madrid, price: 2.6e14, profits: 6, CarPark(new(10, 8), new(1.85, 8, 0.47f))),
        [_4_New_York] = World(_4_New_York, price: 7.2e16, profits: 7, CarPark(new(10, 9), new(1.8, 8, 0.44f))),
        [_5_Paris] = World(_5_Paris, price: 1.1e20, profits: 8, CarPark(new(10, 9.5f), new(1.7, 8, 0.4f))),
    };

    private static WorldData World(WorldData.Type type, double price, float profits, ParkingData parking) => new()
    {
        type = type,
        price = price,
        profits = profits,
        parking = parking,
        LimitQuestsAvailable = QuestTable.LimitOf(type),
        QuestProgress = MeterTable.Of(type),
        spri_icon = Icons.Postcard((int)type),
        spr_world = Icons.Postcard((int)type),
        spr_world_byn = Icons.GreyPostcard((int)type),
    };

    // The tutorial hands out the exact sum of the first world's first prices, so keep those to whole cents.
    private static ParkingData CarPark(ParkingData.Stat level, ParkingData.Boost boost) => new()
    {
        stat_level = level,
        boost = boost,
        Lenght = CarParkPlan.Levels,
        Parkings = CarParks.All(),
        undergroundSlots = [8, 16, 24, 34, 44, 56, 68, 82, 96, 112, 130, 150, 175, 200],
    };
}
