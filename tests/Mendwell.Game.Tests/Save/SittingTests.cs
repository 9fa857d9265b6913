using System.Globalization;
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>What the data folder holds when play ends, whether the player ends it or the machine does.</summary>
public sealed class SittingTests
{
    private readonly MemoryFiles files = new();

    private PlaySetup OnFiles => new() { Files = files };

    [Fact]
    public void A_payment_at_the_desk_survives_a_kill_straight_after_it()
    {
        using Play game = Play.From(Stage.Early, money: 0, setup: OnFiles).Start();
        game.WaitUntil(() => Service.Data.Get.GetCurrencyAmount > 0, 120, "a patient to pay at the desk");
        double paid = Service.Data.Get.GetCurrencyAmount;

        game.Kill().Relaunch().Start();
        Assert.Equal(paid, Shown(game.Label("Balance")));
    }

    [Fact]
    public void The_saves_that_end_a_sitting_reach_the_disk_and_the_others_once_a_minute()
    {
        using Play game = Play.From(Stage.Early, setup: OnFiles).Start();
        List<string> flushed = [];
        void Note(string step) => flushed.Add($"{step} {files.Flushes}");

        // The start has flushed once, and nothing since; within the minute that follows, saves only write.
        Note("started");
        game.Wait(30);
        Service.Data.Save();
        Note("saved");
        game.Wait(31);
        Service.Data.Save();
        Note("a minute on");
        game.GoAway(minutes: 0.5);
        Note("away");
        Service.Data.Save();
        game.Restart();
        Note("restarted");
        game.Close();
        Note("closed");

        Assert.Equal(["started 1", "saved 1", "a minute on 2", "away 3", "restarted 4", "closed 5"], flushed);
    }

    /// <summary>The top bar's "1,234.50".</summary>
    private static double Shown(string balance) => double.Parse(balance.Replace(",", ""), CultureInfo.InvariantCulture);
}
