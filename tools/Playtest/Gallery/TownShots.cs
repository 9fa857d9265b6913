using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>Each world's surroundings with no hospital in them: the park and its landmark, and the whole neighbourhood.</summary>
internal sealed class TownShots : IShots
{
    public IEnumerable<Shot> Shots => Enumerable.Range(0, GeneralScriptableData.MaxWorlds).SelectMany(world =>
    {
        Shot park = Shot.OfWorld($"town-{world}-park", () => Towns.Build(world), 52, new(85, 0, 15)).Sized(1600, 1000);
        Shot wide = Shot.OfWorld($"town-{world}-wide", () => Towns.Build(world), 110, new(20, 0, 20)).Sized(1890, 810);
        Shot street = Shot.OfWorld($"town-{world}-street", () => Towns.Build(world), 40, new(-55, 0, -55)).Sized(1600, 1000);
        return new[] { park, park.AtNight(), wide, street };
    });
}
