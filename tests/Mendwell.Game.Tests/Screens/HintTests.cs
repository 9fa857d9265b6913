using Mendwell.Playtest;
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Game.Tests;

public sealed class HintTests
{
    private static string? Hint => Key.OnCurrentHint.GetState(out string? hint) ? hint : null;

    [Fact]
    public void The_oldest_alert_is_the_hint_until_it_clears()
    {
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
        Assert.Equal(Department_0, Service.Hint.FindTypeWithMorePatientsWait);

        Queue(Department_1, 1);
        Queue(Department_2, 3);
        Queue(Department_4, 3);
        Queue(Department_8, 6);
        Assert.Equal(Department_2, Service.Hint.FindTypeWithMorePatientsWait);
    }

    private static Play Watching(Stage stage) => Play.Showing(stage, () => new Node().With(new HintManager())).Frames(2);

    private static void Queue(DepartmentData.Type type, int waiters)
    {
        Relay.DispatchState((type, Key.GetWaiters), waiters);
        Key.GetWaiters.DispatchState((type, waiters));
    }
}
