/*
 * Photographs what the game gives away: the welcome after an absence, the daily reward, the boxes
 * and the perks. Away and Day bring a saved stage to the moment when a reward is due, and the
 * shots then tap and wait their way to the picture. The perk icons are the exception, a bare grid
 * with no game behind it.
 */
using Mendwell.Content;
using static Mendwell.Content.Rewards;
using static Mendwell.EpicBuffData;

namespace Mendwell.Playtest;

internal sealed class RewardShots : IShots
{
    /// <summary>
    /// The same stage as Full but with one General_Manager perk, for the welcome after the longer
    /// absence.
    /// </summary>
    private static readonly Stage Managed = Stage.Full.With((ref saved) => saved.AddEpicBuff(EpicBuffID.General_Manager, 1));

    /// <summary>
    /// The waits choose the moment. A second after Open the box is still bursting, so that shot is
    /// marked Moving and its text is not measured; at 2.6 seconds it is taken as an ordinary shot.
    /// The wheel is aimed by setup.Size, so that it lands on the same part of the screen at any
    /// gallery size.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-welcome", setup => Away(Stage.Early, 90, setup)),
        new("rewards-welcome-enormous", setup => Away(Managed, 600, setup)),
        new("rewards-daily", setup => Day(Stage.Early, 1, setup).Wait(1)),
        new("rewards-daily-enormous", setup => Day(Stage.Full, 20, setup).Wait(1)),
        new("rewards-daily-surprise", setup => Day(Stage.Mid, 14, setup).Wait(1)),
        new("rewards-box", setup => Day(Stage.Early, 7, setup).Tap("Collect").Wait(1.5f)),
        new Shot("rewards-box-bursting", setup => Day(Stage.Early, 7, setup).Tap("Collect").Tap("Open").Wait(1)).Moving(),
        new("rewards-box-open", setup => Day(Stage.Early, 7, setup).Tap("Collect").Tap("Open").Wait(2.6f)),
        new("rewards-box-doubled", setup => Day(Stage.Full, 21, setup).Tap("Double").Wait(6).Tap("Open").Wait(5)),
        new("rewards-box-pair", setup => Play.From(Stage.Mid, setup: setup).Start()
            .Do(_ => Service.PopUpReward.OpenPacks(Pack(Gems(5), DoubleIncome(minutes: 90))).Coroutine()).Tap("Open").Wait(5)),
        new("rewards-perks", setup => Play.From(Stage.Early, gems: 35, setup: setup).Start().Tap("EpicBuffs").Tap("Perk/Buy").Wait(1)),
        new("rewards-perks-end", setup => Play.From(Stage.Full, gems: 1_000_000, setup: setup).Start().Tap("EpicBuffs").Wait(1)
            .Wheel(-100, new Vector2(setup.Size.X / 2f, setup.Size.Y / 4f)).Wait(2)),
        Shot.Of("rewards-perk-icons", () => new ScreenFrame().With(Kit.Grid(
            5, [.. EpicBuffTable.All().listEnum_epicBuffSlot.Values.Select(buff => Kit.Tile(Kit.Icon(buff.spr_icon), Palette.Gem, 200))])
            .Stretched())),
    ];

    /// <summary>
    /// The game has to run once before it is relaunched, since the absence is the time between the
    /// two starts.
    /// </summary>
    private static Play Away(Stage stage, int minutes, PlaySetup setup) =>
        Play.From(stage, setup: setup).Start().Relaunch(minutes).Start().Wait(1.5f);

    /// <summary>
    /// Clearing DaylyRewardAt makes the reward appear on starting, which is why the callers can tap
    /// Collect or Double with nothing before it.
    /// </summary>
    private static Play Day(Stage stage, int day, PlaySetup setup) =>
        Play.From(stage.With((ref saved) => (saved.DaylyRewardCount, saved.DaylyRewardAt) = (day, default)), setup: setup).Start();
}
