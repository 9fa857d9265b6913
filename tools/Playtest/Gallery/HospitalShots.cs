/*
 * Photographs every stage's hospital after the same wait of 45.
 */
namespace Mendwell.Playtest;

internal sealed class HospitalShots : IShots
{
    public IEnumerable<Shot> Shots =>
        Stage.All.Select(stage => new Shot("hospital-" + stage.Name, setup => Play.From(stage, setup: setup).Start().Wait(45)));
}
