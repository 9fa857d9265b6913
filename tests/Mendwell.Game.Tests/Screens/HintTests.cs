/*
 * Checks which place the hint names as parking usage and queues change, and which department is
 * chosen when there is no alert. The tests run a HintManager on a bare node and feed it by
 * dispatching states themselves. They then read the answer from the current hint's state or from
 * Service.Hint.
 */
using Mendwell.Playtest;
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Game.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Null means that no hint has been published at all, which differs from the published text
    /// "nothing".
    /// </summary>
    private static string? Hint => Key.OnCurrentHint.GetState(out string? hint) ? hint : null;

    [Fact]
    public void The_oldest_alert_is_the_hint_until_it_clears()
    {
        // The steps build on each other, so their order matters. Reception alerts at 2 waiters and
        // parking at 90, and both keep their place in line: when reception drops to 0 the hint
        // passes to parking, and when parking falls to 50 it passes to Department_0, which alerted
        // last.
        using var game = Watching(Stage.Early);
        (Action Change, string Hint)[] steps =
        [
            (() => Key.OnParkingUsageUI.DispatchState(89), "nothing"),
            (() => Queue(Department_Reception, 1), "nothing"),
            (() => Queue(Department_Reception, 2), "reception"),
            (() => Key.OnParkingUsageUI.DispatchState(90), "reception"),
            (() => Queue(Department_0, 2), "reception"),
            (() => Queue(Department_Reception, 0), "parking"),
            (() => Key.OnParkingUsageUI.DispatchState(50), "Department_0"),
            (() => Queue(Department_0, 1), "nothing"),
        ];

        foreach ((Action change, string hint) in steps)
        {
            change();
            Assert.Equal(hint, Hint);
        }
    }

    [Fact]
    public void A_place_that_cannot_be_improved_raises_nothing()
    {
        // Department_3 at level 0 keeps the hospital from counting as fully maxed, so "nothing"
        // here is not the answer for a finished hospital.
        using var game = Watching(Stage.Full.With((ref saved) => saved.ChangesOnDepartment(Department_3, ward => ward with { level = 0 })));
        Key.OnParkingUsageUI.DispatchState(100);
        Queue(Department_Reception, 9);
        Queue(Department_3, 6);

        Assert.Equal("nothing", Hint);
        Assert.False(Service.Hint.IsAllCurrentDepartmetsFullyMaxed);
    }

    [Fact]
    public void Of_the_longest_queues_the_poorest_department_is_named()
    {
        using var game = Watching(Stage.Mid);
        Assert.Equal(Department_2, Service.Hint.FindTypeWithMorePatientsWait);

        // Departments 2 and 4 tie at 3 waiters and 2 is named. Department_8 has 6 and is still
        // passed over, so the longest queue alone does not decide.
        Queue(Department_1, 1);
        Queue(Department_2, 3);
        Queue(Department_4, 3);
        Queue(Department_8, 6);
        Assert.Equal(Department_2, Service.Hint.FindTypeWithMorePatientsWait);
    }

    [Theory]
    [InlineData("mid", "", "", Department_2)] // Dermatology earns least, but it and General Practice have nothing left to buy
    [InlineData("full", "10", "", Department_10)] // the richest is the one left with something to buy
    [InlineData("full", "10", "0:3", Department_10)] // a queue in a ward with nothing to buy does not count
    [InlineData("full", "4 7", "7:1", Department_7)]
    [InlineData("full", "4 7", "0:1 4:1 7:1", Department_4)]
    [InlineData("full", "4 7", "1:1 4:1", Department_4)]
    public void With_no_alert_the_department_named_is_one_that_can_still_be_improved(
        string stage, string improvable, string queues, DepartmentData.Type named)
    {
        // "4 7" becomes 4 and 7. An empty string gives an empty array, because the empty entry is
        // dropped before int.Parse could throw on it.
        int[] lowered = [.. improvable.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        using var game = Watching((stage == "mid" ? Stage.Mid : Stage.Full).With((ref saved) =>
        {
            foreach (int type in lowered)
                saved.ChangesOnDepartment((DepartmentData.Type)type, ward => ward with { level = 0 });
        }));
        foreach (string queue in queues.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Queue((DepartmentData.Type)int.Parse(queue.Split(':')[0]), int.Parse(queue.Split(':')[1]));

        // A single waiter is too few for an alert, and the queue of 3 stands in a ward with
        // nothing to buy, so the name below is chosen without one.
        Assert.Equal("nothing", Hint);
        Assert.Equal(named, Service.Hint.FindTypeWithMorePatientsWait);
    }

    private static Play Watching(Stage stage) => Play.Showing(stage, () => new Node().With(new HintManager())).Frames(2);

    /// <summary>
    /// Publishes the count under the department's own key first and then as a pair on the shared
    /// key, so whatever reacts to the second dispatch finds the first already up to date.
    /// </summary>
    private static void Queue(DepartmentData.Type type, int waiters)
    {
        Relay.DispatchState((type, Key.GetWaiters), waiters);
        Key.GetWaiters.DispatchState((type, waiters));
    }
}
