namespace Mendwell.Playtest;

/// <summary>Each world round a young hospital, by day and by night, and once from as far out as the camera goes.</summary>
internal sealed class TownShots : IShots
{
    public IEnumerable<Shot> Shots => Enumerable.Range(0, GeneralScriptableData.MaxWorlds).SelectMany(world =>
    {
        Shot park = View($"town-{world}", world, new(82, 0, 50), 70).Sized(1600, 1000);
        return new[] { park, park.AtNight(), View($"town-{world}-wide", world, new(0, 0, 0), 90).Sized(1890, 810) };
    });

    private static Shot View(string name, int world, Vector3 centre, float zoom) =>
        BuildingShots.View(name, Stage.Early.With((ref saved) => saved.currentWorld = world), centre, zoom);
}
