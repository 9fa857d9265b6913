using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>
/// A claim whose reward flies to the top bar: the record must hold the reward in the save that notes the claim, so that a game
/// killed while the icon is in the air keeps it, and the landing must not add it again.
/// </summary>
internal sealed record Claims(string Name, double LeastMoney, double MostMoney, long Gems)
{
    /// <summary>A reward far above what patients pay meanwhile.</summary>
    public const double Large = 1e6;

    /// <summary>What patients may pay at the desk in the seconds of a check.</summary>
    private const double Desk = 1e4;

    private const double Landing = 3;

    public static Claims OfGems(string name, long gems) => new(name, 0, Desk, gems);

    public static Claims OfMoney(string name, double least, double most) => new(name, least, most + Desk, 0);

    /// <summary>Whether the record notes the claim; null when the claim leaves nothing in it beside the reward.</summary>
    public Func<bool>? IsNoted { get; init; }

    /// <summary>Whether the player could claim it again; null when nothing is left to claim.</summary>
    public Func<Play, bool>? IsOffered { get; init; }

    private string Shown => Name.Replace('_', ' ');

    /// <summary>Claims, then lets the icon land, or kills the game straight after and launches it again from its file.</summary>
    public void Check(Play game, bool killed, Action<Play> claim)
    {
        (double money, long gems) = (Service.Data.Get.GetCurrencyAmount, Service.Data.Get.CurrencyGems);
        if (IsNoted is not null)
            Service.Data.OnSaved.Subscribe_Void(true, AssertSavedTogether);
        claim(game);
        (double moneyClaimed, long gemsClaimed) = (Service.Data.Get.GetCurrencyAmount, Service.Data.Get.CurrencyGems);
        Assert.True(CameraSystem.Camera.Node.FindAll<UIFollowComponent>().Any(), $"No icon flies to the top bar for the {Shown}.");
        if (killed)
        {
            game.Kill().Relaunch();
        }
        else
        {
            game.Wait(Landing);
            double landedMoney = Service.Data.Get.GetCurrencyAmount - moneyClaimed;
            long landedGems = Service.Data.Get.CurrencyGems - gemsClaimed;
            Assert.True(landedMoney <= Desk && landedGems == 0, $"The {Shown}'s icon brought {landedMoney} money and {landedGems} gems.");
        }

        string how = killed ? "after a kill straight after the claim" : "once its icon has landed";
        AssertGained(how);
        Assert.True(IsNoted?.Invoke() ?? true, $"The {Shown} is not noted as claimed {how}.");
        if (killed)
        {
            game.Start().Wait(Landing);
            AssertGained("once the game has started again");
        }

        Assert.False(IsOffered?.Invoke(game) ?? false, $"The {Shown} is offered again {how}.");

        void AssertGained(string when)
        {
            (double moneyGained, long gemsGained) = Gained();
            Assert.True(
                moneyGained >= LeastMoney && moneyGained <= MostMoney && gemsGained == Gems,
                $"The {Shown} pays {LeastMoney}..{MostMoney} money and {Gems} gems, "
                + $"and the player has {moneyGained} more money and {gemsGained} more gems {when}.");
        }

        // Whatever write a kill follows holds the claim and its reward, or neither.
        void AssertSavedTogether()
        {
            (double moneyGained, long gemsGained) = Gained();
            bool isNoted = IsNoted!();
            Assert.True(
                isNoted == (moneyGained >= LeastMoney && gemsGained == Gems),
                $"A save holds {moneyGained} more money and {gemsGained} more gems, and the {Shown} noted as claimed: {isNoted}.");
        }

        (double, long) Gained() => (Service.Data.Get.GetCurrencyAmount - money, Service.Data.Get.CurrencyGems - gems);
    }
}
