/*
 * Photographs the shop at three stages of the game, then goes on from Open into the store and its
 * tabs.
 */
namespace Mendwell.Playtest;

/// <summary>The shop as a player finds it, and the sections that it keeps hidden.</summary>
internal sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-early", setup => Open(setup, Stage.Early, gems: 80)),
        new("shop-rich", setup => Open(setup, Stage.Full, gems: 5000)),
        new("shop-store", setup => Open(setup, Stage.Mid).OpenStore()),
        new("shop-store-offers", setup => Open(setup, Stage.Mid).OpenStore().Tap("OffersTab").Wait(1.2)),
        new("shop-store-gems", setup => Open(setup, Stage.Mid).OpenStore().Tap("GemsTab").Wait(1.5)),
    ];

    /// <summary>
    /// The welcome pack is made to begin at the current game time, so its offer does not depend on
    /// how old the stage's save is.
    /// </summary>
    private static Play Open(PlaySetup setup, Stage stage, long? gems = null) =>
        Play.From(stage.With((ref saved) => saved.welcomePackBeginsAt = GameTime.Now), gems: gems, setup: setup)
            .Start().Tap("Shop").Wait(1.5);
}
