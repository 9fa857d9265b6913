namespace Mendwell.Playtest;

/// <summary>Each world: its hospital's front door, its park, and the town by night from as far out as the camera goes.</summary>
internal sealed class TownShots : IShots
{
    public IEnumerable<Shot> Shots => Enumerable.Range(0, GeneralScriptableData.MaxWorlds).SelectMany(world => (Shot[])
    [
        View($"town-{world}-hospital", world, new(4, 0, 10), 30),
        View($"town-{world}-park", world, new(82, 0, 50), 70).Sized(1600, 1000),
        View($"town-{world}-wide", world, new(0, 0, 0), 90).Sized(1890, 810).AtNight(),
    ]);

    private static Shot View(string name, int world, Vector3 centre, float zoom) =>
        BuildingShots.View(name, Stage.Early.With((ref saved) => saved.currentWorld = world), centre, zoom);
}
