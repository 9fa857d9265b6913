/*
 * Photographs a crowd scene built for forty people, five seconds in.
 */
namespace Mendwell.Playtest;

internal sealed class CrowdShots : IShots
{
    public IEnumerable<Shot> Shots => [Shot.Of("crowd", () => CrowdScene.Build(people: 40), seconds: 5)];
}
