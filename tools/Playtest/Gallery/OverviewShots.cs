/*
 * Photographs the overview and the list of worlds at three stages of the game, with different
 * amounts of money, and the celebration after a world is bought. Open starts the game and taps the
 * HUD button that leads to the screen; the shots then unfold a row, scroll or buy.
 */
namespace Mendwell.Playtest;

internal sealed class OverviewShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("overview-early", setup => Open("Overview", Stage.Early, 1e5, setup).Tap("ParkingRow/Header").Wait(1)),
        new("overview-mid", setup => Open("Overview", Stage.Mid, null, setup).Wait(60).Tap("DepartmentRow5/Header").Wait(1)),
        new("overview-full", setup => Open("Overview", Stage.Full, 1e40, setup).Tap("DepartmentRow10/Header")
            .Do(game => game.Wheel(-9, game.Centre)).Wait(1)),
        new("worlds-list-early", setup => Open("Worlds", Stage.Early, 0, setup)),
        new("worlds-list-mid", setup => Open("Worlds", Stage.Mid, 1e40, setup)),
        new("worlds-list-full", setup => Open("Worlds", Stage.Full, 1e40, setup)),
        new("worlds-celebration", setup => Open("Worlds", Stage.Mid, 1e40, setup).Tap("BuyWorld").Wait(9)),
    ];

    /// <summary>
    /// The wait after the tap lets the screen open before a shot taps anything on it.
    /// </summary>
    private static Play Open(string button, Stage stage, double? money, PlaySetup setup) =>
        Play.From(stage, money, setup: setup).Start().Tap(button).Wait(1.5);
}
