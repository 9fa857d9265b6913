/*
 * Decides what to buy and buys it. Choose ranks a fresh Market by the minutes each purchase takes
 * to save up for and earn back; Shop opens the screen of the first choice, then keeps choosing
 * among what that screen sells until nothing suits or time runs out.
 */
namespace Mendwell.Playtest;

internal sealed partial class Bot
{
    /// <summary>With its screen open anyway, a purchase may be this many times worse than the best.</summary>
    private const double Convenience = 2.5;

    /// <summary>Nobody weighs a price below this share of the money in hand, or of a minute's.</summary>
    private const double SmallChange = 0.02, SmallShareOfAMinute = 0.08;

    private const double LongestStop = 20;

    private static Purchase? Choose(Place? here)
    {
        var market = new Market();
        double money = Saved.GetCurrencyAmount;
        Purchase[] wanted = [.. market.Purchases.Where(purchase => IsWorthItBeforeMoving(purchase, market.Worth)).OrderBy(Minutes)];
        // Away from a screen only the best purchase, or a tie, meets the bar, so if it is too dear
        // the bot saves up and buys mere trifles. With the best at 13 minutes, an open screen
        // raises the bar to 32.5.
        double bar = wanted.Length == 0 ? 0 : Minutes(wanted[0]) * (here is null ? 1 : Convenience);
        double trifle = Math.Max(SmallChange * money, SmallShareOfAMinute * market.Worth);
        return wanted.FirstOrDefault(purchase =>
            purchase.IsAffordable && purchase.Place == (here ?? purchase.Place) && (Minutes(purchase) <= bar || purchase.Price < trifle));

        // With 1000 in hand and 200 a minute coming in, a price of 1600 and a payback of 10 give
        // 10 + 600 / 200 = 13.
        double Minutes(Purchase purchase) => purchase.Payback + Math.Max(0, purchase.Price - money) / market.Worth;
    }

    private static bool IsWorthItBeforeMoving(Purchase purchase, double worth)
    {
        int next = Saved.CurrentWorld + 1;
        if (next == 1 || next == GeneralScriptableData.MaxWorlds)
            return true;

        // What the next welcome back leaves over from the fare would be lost in the move.
        double lacking = Service.ChangeWorld.Cost(next) - Saved.GetCurrencyAmount;
        // If 6000 is lacking at 200 a minute, the fare is 30 minutes off, and only a payback below
        // that speeds the move. Once the fare is in hand, lacking is zero or less and the price
        // alone decides.
        return purchase.Payback < lacking / worth
            || purchase.Price < Math.Max(WelcomeModalManager.MaxValueToEarn - lacking, SmallShareOfAMinute * worth);
    }

    private bool Shop()
    {
        if (Choose(here: null) is not { } first)
            return false;

        string screen = Open(first.Place);
        double until = Math.Min(leavesAt, game.Host.Clock.Seconds + LongestStop);
        // The time limit is checked only after a purchase, so the first is always tried.
        for (Purchase? next = first; next is not null; next = game.Host.Clock.Seconds < until ? Choose(first.Place) : null)
        {
            game.Tap(next.Button).Wait(next.Place == Place.Overview ? 1 : Beat);
            // A fresh Market must no longer offer the same purchase, or the tap did nothing.
            if (new Market().Purchases.Any(next.IsSameAs))
                throw new PlayException($"Tapping {next.Button} bought nothing.\n{game.Describe()}");

            diary.Today.Purchases++;
        }

        Leave(screen);
        return true;
    }

    /// <summary>
    /// Returns the scene that Leave must see go. Any place not named here is cast to a department's
    /// index.
    /// </summary>
    private string Open(Place place)
    {
        switch (place)
        {
            case Place.Overview:
                game.Tap("Overview").Wait(Look);
                return SceneData.ManagerModal;
            case Place.CarPark:
                game.TapParking();
                return SceneData.ParkingModal;
            case Place.Reception:
                game.TapReception();
                return SceneData.ReceptionModal;
            default:
                game.TapDepartment((int)place);
                return SceneData.DepartmentModal;
        }
    }
}
