/*
 * Photographs the car park at three levels and a showroom of vehicles, the fullest park and the
 * showroom also by night. Busy and Showroom build their nodes directly from the content, without
 * starting a game.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>The car park as it grows, and everything that drives.</summary>
internal sealed class CarParkShots : IShots
{
    public IEnumerable<Shot> Shots => [Level(0), Level(4), Level(9), Level(9).AtNight(), Fleet(), Fleet().AtNight()];

    private static Shot Level(int level) =>
        Shot.OfWorld($"carpark-level-{level}", () => Busy(level), zoom: 34, centre: new(-14, 0, -25)).Sized(1500, 1100);

    private static Shot Fleet() => Shot.OfWorld("carpark-vehicles", Showroom, zoom: 20, centre: new(14, 0, 10)).Sized(1500, 1000);

    private static Node Busy(int level)
    {
        Node park = CarParks.Build(level);
        Template[] bodies = CarBodies.All();
        Pointer lane = park.Get<Pointer>()!.Points(EPointerPark.POINTS_ROUTE).First.Get<Pointer>()!;
        foreach ((int number, PointsComponent slot) in lane.Points(EPointerRoute.POINTS_PARKS).PointsWithPoints.Index())
        {
            // Leaves each fourth slot empty (3, 7, 11), and steps through the bodies by eight so
            // that neighbours differ, wrapping at the end.
            if (number % 4 != 3)
                bodies[number * 8 % bodies.Length].Create(slot.FirstWithPoint.Last);
        }

        park.Find<Label>()!.Text = "12";
        return park;
    }

    private static Node Showroom()
    {
        Node floor = Model.Build(kit => kit.Tile(default, new(200, 200), Palette.Road)).ToNode();
        // Takes the first and eighth body of each run of Paints.Count + 1. The outer Index
        // renumbers those kept, so they stand without gaps, eight to a row: number 9 lands at x 3,
        // z -5, in the second row, turned to face the first.
        foreach ((int i, Template body) in CarBodies.All().Where((_, i) => i % (CarBodies.Paints.Count + 1) is 0 or 7).Index())
            floor.With(body.Build().At(new(i % 8 * 5 - 2, 0, i < 8 ? 9 : -5), i < 8 ? 180 : 0));
        foreach ((int i, Template vehicle) in new[] { Vehicles.Ambulance, Vehicles.Vip, Vehicles.TrashTruck, Vehicles.Bus }.Index())
        {
            floor.With(vehicle.Build().At(new(i * 8 + 3, 0, 25), 180).As(out Node node));
            node.Get<InteractableComponent>()?.ScriptEnable();
        }

        return floor;
    }
}
