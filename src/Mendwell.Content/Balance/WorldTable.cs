using static Mendwell.WorldData.Type;

namespace Mendwell.Content;

/// <summary>The six worlds. A world's price is about two visits' takings of the hospital that can afford it.</summary>
public static class WorldTable
{
    public static ListEnum<WorldData.Type, WorldData> All() => new()
    {
        [_0_ResidentialZone] = World(_0_ResidentialZone, price: 0, profits: 1, CarPark(new(20, 4.2f), new(2, 5, 0.7f))),
        [_1_Town] = World(_1_Town, price: 1.5e7, profits: 5, CarPark(new(40, 5), new(2, 5, 0.6f))),
        [_2_City] = World(_2_City, price: 8e11, profits: 8, CarPark(new(100, 5.6f), new(1.85, 5, 0.55f))),
        [_3_Madrid] = World(_3_Madrid, price: 1.2e15, profits: 12, CarPark(new(200, 6), new(1.75, 5, 0.5f))),
        [_4_New_York] = World(_4_New_York, price: 8e17, profits: 20, CarPark(new(400, 6.6f), new(1.7, 5, 0.5f))),
        [_5_Paris] = World(_5_Paris, price: 7e20, profits: 30, CarPark(new(800, 7.5f), new(1.65, 5, 0.5f))),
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
