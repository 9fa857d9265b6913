using System.Globalization;
using System.Text.RegularExpressions;
using Mendwell.Playtest;
using Service;
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Game.Tests;

/// <summary>Every button that sells for money or gems takes what it shows, however often it is pressed.</summary>
public sealed partial class PriceButtonTests
{
    // The short forms' suffixes from a million up, each a thousand times the one before.
    private static readonly string[] Suffixes = ["M", "B", "T", "q", "Q", "s", "S"];

    // A sum as drawn, with either mark between the thousands: the mark before exactly two last figures is the one before the
    // cents, and a word for the currency may follow; a short form shows three figures after its mark, and its suffix.
    [GeneratedRegex(@"^(?:(?<whole>\d{1,3}(?:[.,]\d{3})*?)(?:[.,](?<cents>\d{2}))?(?: \p{L}{2,})?|(?<whole>\d{1,3})[.,](?<part>\d{3}) (?<suffix>[A-Za-z]))$")]
    private static partial Regex Sum { get; }

    public static TheoryData<string> Buttons => [.. Screens.Keys];

    /// <summary>Three levels of a 6 % discount on the desks leave prices with cents.</summary>
    private static Stage Discounted => Stage.Early.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.Provider_Agreement, 3));

    /// <summary>How to reach each button, and whether it is paid in gems; a button that sells once is gone once it has.</summary>
    private static Dictionary<string, (Func<Play> Open, string Button, bool Gems, bool Repeats)> Screens => new()
    {
        ["car park spaces"] = (() => Play.From(Stage.Early).Start().TapParking(), "Spaces/Buy", false, true),
        ["car park boost"] = (() => Play.From(Stage.Early).Start().TapParking(), "Boost/Buy", false, true),
        ["reception hire"] = (() => Play.From(Stage.Early).Start().TapReception(), "Vacant/Buy", false, false),
        ["reception training"] = (() => Play.From(Stage.Early).Start().TapReception(), "Hired/Buy", false, true),
        ["reception training, at a discount"] = (() => Play.From(Discounted).Start().TapReception(), "Hired/Buy", false, true),
        ["control centre"] = (() => Play.From(Stage.Early).Start().Tap("Overview").Wait(0.6), "Build", false, false),
        ["shop, two hours"] = (() => Play.From(Stage.Early).Start().Tap("Shop").WaitFor("_2_HOURS"), "_2_HOURS/Buy", true, true),
        ["shop, four hours"] = (() => Play.From(Stage.Early).Start().Tap("Shop").WaitFor("_4_HOURS"), "_4_HOURS/Buy", true, true),
        ["shop, eight hours"] = (() => Play.From(Stage.Early).Start().Tap("Shop").WaitFor("_8_HOURS"), "_8_HOURS/Buy", true, true),
        ["perks"] = (() => Play.From(Stage.Early).Start().Tap("EpicBuffs").Wait(1), "Express Delivery/Buy", true, true),
        ["perks, the robot"] = (() => Play.From(Stage.Early).Start().Tap("EpicBuffs").Wait(1), "Robot Receptionist/Buy", true, true),
        ["wait offer"] = (() => Play.From(Stage.Early.Waiting(new_parking, 440)).Start().LookAtWait(new_parking).Tap("Wait").Wait(1),
            "Gems", true, false),
        ["welcome back"] = (() => Play.From(Stage.Early).Start().Wait(60).Relaunch(90).Start().Wait(1), "Triple", true, false),
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_price_button_takes_what_it_shows_until_the_money_runs_out(string screen)
    {
        (Func<Play> open, string target, bool gems, bool repeats) = Screens[screen];
        using Play game = open();
        GameTime.Scale = 0;

        // Plenty shows which button is next; a cent or a gem short of its price cannot press it, and half as much again pays it.
        AssertRefusedJustShort(game, target, gems);
        List<string> purchases = [];
        for (RectNode? button = Next(game, target, gems); button is not null && purchases.Count < (repeats ? 3 : 1);
            button = Next(game, target, gems))
        {
            Shown price = ShownPrice(button);
            Fund(gems, price.Low * 1.5);
            double before = Balance(gems);
            game.Frames(2).Tap(button).Frames(2);
            double taken = before - Balance(gems);
            purchases.Add(price.Covers(taken) ? $"took the {price.Text} shown" : $"took {taken:0.00} where it showed {price.Text}");
        }

        string bought = $"{target}: {string.Join("; ", purchases)}";
        Assert.True(purchases.TrueForAll(purchase => purchase.StartsWith("took the ", StringComparison.Ordinal)), bought);
        Assert.True(purchases.Count == (repeats ? 3 : 1), $"{bought}, and then no more");
        if (repeats)
            AssertRefusedJustShort(game, target, gems);
    }

    private static void AssertRefusedJustShort(Play game, string target, bool gems)
    {
        RectNode next = Next(game, target, gems) ?? throw new InvalidOperationException($"{target} cannot be pressed");
        Shown price = ShownPrice(next);
        Fund(gems, gems ? price.Low - 1 : price.Low - 0.01);
        game.Frames(2);
        Assert.False(Pressable(next), $"{target} can be pressed a cent or a gem short of the {price.Text} shown");
    }

    /// <summary>The first button that plenty of money and gems makes pressable.</summary>
    private static RectNode? Next(Play game, string target, bool gems)
    {
        Fund(gems, gems ? 1e6 : 1e15);

        // A new department's rooms load behind the spinner on the game's clock, which the test otherwise holds still.
        GameTime.Scale = 1;
        game.Frames(2).WaitForSceneToGo(SceneData.ModuleLoadingSpinner);
        GameTime.Scale = 0;
        return Sight.Find(target).FirstOrDefault(node => Pressable(node) && Sight.LabelsUnder(node).Any(label => label.Node.Name == "Cost"));
    }

    private static bool Pressable(RectNode button) => Sight.ControlFor(button)?.Get<Control>() is { IsUsable: true };

    /// <summary>The amount drawn on the button, read as the player reads it.</summary>
    private static Shown ShownPrice(RectNode button)
    {
        string text = Sight.LabelsUnder(button).First(label => label.Node.Name == "Cost").PlainText;
        Match sum = Sum.Match(text);
        Assert.True(sum.Success, $"\"{text}\" on {button.Name} is not a sum");
        double whole = double.Parse(sum.Groups["whole"].Value.Replace(".", "").Replace(",", ""), CultureInfo.InvariantCulture);
        if (sum.Groups["suffix"].Success)
        {
            // "1,500 B" is at least one and a half billion, and less than 1,501 billion.
            double unit = Math.Pow(1000, Array.IndexOf(Suffixes, sum.Groups["suffix"].Value) + 2);
            double low = (whole + (int.Parse(sum.Groups["part"].Value, CultureInfo.InvariantCulture) / 1000.0)) * unit;
            return new(low, low + (unit / 1000), text);
        }

        double cents = sum.Groups["cents"].Success ? int.Parse(sum.Groups["cents"].Value, CultureInfo.InvariantCulture) / 100.0 : 0;
        return new(whole + cents, whole + cents, text);
    }

    private static double Balance(bool gems) => gems ? Data.Get.CurrencyGems : Data.Get.GetCurrencyAmount;

    private static void Fund(bool gems, double amount)
    {
        if (gems)
            Data.Get.CurrencyGems = (int)Math.Ceiling(amount);
        else
            Data.Get.__SetCurrency(Math.Round(amount, 2));
        Data.Save();
    }

    /// <summary>What a price can stand for: a sum to the cent, or a short form's range.</summary>
    private readonly record struct Shown(double Low, double High, string Text)
    {
        // Within a cent, as a balance is rounded to cents after every change.
        public bool Covers(double taken) => taken >= Low - 0.006 && taken <= High + 0.006;
    }
}
