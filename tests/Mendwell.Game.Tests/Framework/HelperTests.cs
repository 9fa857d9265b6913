/*
 * Pins down the exact results of the game's small helpers: limits and indexes, timers, texts,
 * fades, pointers and serialised collections. Most tests compare whole lists or tuples, so one
 * assertion covers several inputs side by side. Some of the rules are unusual, and callers may
 * depend on them, so the expected values show what must stay the same.
 */
using System.Globalization;
using EPointer.Park;
using EPointer.PurchaseItem;

namespace Mendwell.Game.Tests;

public sealed class HelperTests : ModuleTest
{
    [Fact]
    public void Clamps_and_indexes_keep_their_odd_rules()
    {
        // Max sets an upper limit and Min a lower one: Max(7, 5) gives 5 and Min(3, 5) gives 5.
        Assert.Equal([5, 3, 5, 7], [Get.Max(7, 5), Get.Max(3, 5), Get.Min(3, 5), Get.Min(7, 5)]);
        // With one bound, Limit works on both sides of zero, so -9 becomes -4. In the reversed
        // range (5, 2) the second number wins, giving 2.
        Assert.Equal([-4, 4, 6, 2], [Get.Limit(-9, 4), Get.Limit(9, 4), Get.Limit(9, 4, 6), Utils.MinMax(9, new(5, 2))]);
        // Stepping wraps at both ends, but an index already out of range just moves on: 5 of 3
        // becomes 6.
        Assert.Equal([0, 2, 6], [Know.NextIndex(true, 3, 2), Know.NextIndex(false, 3, 0), Know.NextIndex(true, 3, 5)]);
        Assert.Equal([true, true, false, false], [Know.IsNull(-1), Know.IsNull("null"), Know.IsNull(""), Know.IsNull(0)]);
        // These are the positions of each angle bracket: the opening tag fills 0 to 10, the
        // closing one 14 to 21.
        Assert.Equal([0, 10, 14, 21], Know.IndexsOfTag("<color=red>abc</color>"));
        // With 200 draws it is all but certain that each allowed index turns up; 2 itself never
        // may.
        Assert.Equal([0, 1, 3, 4], Enumerable.Range(0, 200).Select(_ => Know.DifferentIndex(5, 2)).Distinct().Order());
        Assert.Equal([0, 1, 2], Set.DifferentIndexInEquals([1, 1, 1], 3).Order());
        Assert.Equal(33, Supply.PercentOf(1, 3));
    }

    [Fact]
    public void A_timer_drops_what_is_beyond_its_cooldown()
    {
        GameTime.Scale = 18;
        Game.Frames();
        float count = 0;

        // A frame lasts 18 / 60 = 0.3 s, so the fourth call reaches 1.2 and fires. The extra 0.2
        // is dropped; carried over, it would make the timer fire at 4, 7 and 10.
        Assert.Equal([4, 8, 12], Enumerable.Range(1, 12).Where(_ => Know.TimerIn(1, ref count)));
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("sv-SE")]
    [InlineData("tr-TR")]
    public void Texts_read_the_same_in_every_culture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var now = new DateTime(2030, 1, 1);
        try
        {
            // Without decimals the value is rounded up and not grouped, so 1234.1 gives 1235 and
            // -0.5 gives 0 without a sign. Parts that are zero are left out, as in 1d 5m, and 51.5
            // hours lose their half. Turkish casing of i and the Swedish minus sign are what could
            // change the last two texts.
            Assert.Equal(
                ["1,234.6%", "1235%", "0", "0.12", " 1d 5m", "01:02:03", " 2d 3h", "Iris", "department_-1_text_title"],
                [
                    Utils.RoundVisual(1234.5678, 1, "%"), Utils.RoundVisual(1234.1, 0, "%"), Utils.RoundVisual(-0.5, 0),
                    Utils.RoundVisual(0.125), Utils.ToStringDate(new TimeSpan(1, 0, 5, 0)),
                    Utils.FormatDatesDistance_WithoutSigns(now, now.AddSeconds(3723.5)),
                    Utils.FormatDatesDistance_WithoutSigns(now, now.AddHours(51.5)),
                    Utils.ToTitleCase("iRIS"), Data_Localization.Key.department_type_text_title(-1),
                ]);
        }
        finally
        {
            // Put back even after a failure, so that later code does not run in the test's
            // culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "0s ")]
    [InlineData(89, "1min ")]
    [InlineData(3599, "59min 30s ")]
    [InlineData(9900, "2h 30min ")]
    [InlineData(133200, "1d 12h ")]
    public void Durations_are_cut_to_the_half_unit(double seconds, string expected) => Assert.Equal(expected, Utils.Visual_Time(seconds));

    [Fact]
    public void Colours_parse_or_turn_clear() => Assert.Equal(
        [Color.Hex(0x35b8c4), Color.Hex(0xff0000, 0x88 / 255f), Color.Hex(0xff0000), Color.Clear],
        new[] { "#35b8c4", "#f008", "red", "#12345" }.Select(text => Utils.ToColor(text)));

    [Fact]
    public void A_fade_runs_while_time_stands_and_hides_only_at_its_end()
    {
        var group = Place(new CanvasGroup());
        GameTime.Scale = 0;
        Game.Frames();
        Start(group.Fade(true, 0.25f, changeSetActive: true, change_canvasInteract: true));
        Game.Frames(5);
        // A quarter second is 15 frames. Starting the fade takes the first step and five frames
        // follow, so 1 - 6/15 = 0.6.
        Assert.Equal(0.6, group.Alpha, 2);
        // Input is cut as soon as the fade begins, while the node stays active until it ends.
        Assert.Equal((true, false), (group.Node.Active, group.Interactable));

        Game.Frames(11);
        Assert.False(group.Node.Active);
        // A fade of no length completes without waiting for a frame.
        Assert.Equal(0, Run(group.Fade(false, 0, changeSetActive: true, change_canvasInteract: true)));
        Assert.Equal((1, true, true), (group.Alpha, group.Node.Active, group.BlocksPointer));
    }

    [Fact]
    public void A_slot_that_is_empty_or_of_another_kind_gives_nothing()
    {
        var doors = new Node();
        var park = new Pointer { [EPointerPark.TRANSFORM_PARENT_DOORS] = doors, [EPointerPark.POINTER_ROUTE_UNDERGROUND] = new Node() };

        Assert.Same(doors, park.Park_Doors());
        // The slot is filled, but with a plain node instead of the kind this accessor returns.
        Assert.Null(park.Park_Underground());
        Assert.Null(park.Park_BussPoint());
    }

    [Theory]
    [InlineData(99, false, false)]
    [InlineData(100, false, true)]
    [InlineData(100, true, true)]
    public void A_purchase_can_be_made_with_the_exact_price(double money, bool isDone, bool interactable)
    {
        var (button, price, tick) = (new Button(), new TextUI(), new Image());
        var buy = new Pointer(button, null, new Pointer(null, price));
        var item = new Pointer(buy, tick);
        // The buy pointer sits on a child node, so it can be switched off without taking the
        // tick's node with it.
        new RectNode().With(tick, new RectNode().With(buy, button, price));
        item.UpdatePurchaseButtonData(new MoneyData(money), new MoneyData(100), isDone);

        // Being done only hides the button and shows the tick; whether it can be pressed depends
        // on the money alone.
        Assert.Equal((interactable, !isDone, isDone), (button.Interactable, buy.Node.Active, tick.Enabled));
    }

    [Fact]
    public void A_stored_dictionary_keeps_its_list_in_step()
    {
        var dictionary = new GenericDictionary<string, int>(new("a", 1), new("b", 2), new("a", 3), new("c", 4));
        // The first entry for a repeated key wins, and the collision is flagged.
        Assert.Equal((3, 1, true), (dictionary.Count, dictionary["a"], dictionary.keyCollision));

        dictionary.Remove("b");
        dictionary["c"] = 5;
        dictionary["d"] = 6;
        // The duplicate stays in the list with its 3; c is changed in place and d goes to the end.
        Assert.Equal([1, 3, 5, 6], dictionary.Stored.Select(pair => pair.Value));
    }

    [Fact]
    public void A_validated_list_follows_positions()
    {
        var table = new ListEnum<DateTimeKind, int> { [DateTimeKind.Local] = 5, [DateTimeKind.Local] = 6 };
        // Setting the same key twice adds two entries, and reading finds the first. A key with no
        // entry gives 0.
        Assert.Equal((5, 0), (table.Get(DateTimeKind.Local), table.Get(DateTimeKind.Utc)));

        table.ValidateList();
        // Entries take their names from their positions, so the 5 stored for Local now stands
        // under unspecified. The third entry is added to match the number of enum values and has
        // no name yet.
        Assert.Equal([("0 : unspecified", 5), ("1 : utc", 6), (null, 0)], table.list.Select(entry => (entry.name, entry.value)));
    }
}
