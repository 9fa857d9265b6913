/*
 * Photographs the cheat console over an early game: as it opens, scrolled down, and after the
 * money and gem cheats and a second tap on Cheats.
 */
namespace Mendwell.Playtest;

internal sealed class ConsoleShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("console-top", setup => Open(setup).Wait(1.5)),
        new("console-money", setup => Open(setup).ScrollTo("QuestProgress +1").Wait(1)),
        new("console-max-money", setup => Open(setup).Tap("Max Money").Tap("Max Gem").Tap("Cheats").Wait(10)),
    ];

    private static Play Open(PlaySetup setup) => Play.From(Stage.Early, setup: setup with { Cheats = true }).Start().Tap("Cheats");
}
