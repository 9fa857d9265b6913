/*
 * Checks OrvaneEventSystem, which runs updaters by channel at different frame intervals, and also
 * the timer component and the bridges between tasks and coroutines. The constructor places one
 * scheduler in the game for each test. Updaters add numbers to the list ran, so its content shows
 * who ran and in which order. Some tests call RunChannels with a chosen frame, while others let
 * the game's frames drive the scheduler.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class SchedulerTests : ModuleTest
{
    private readonly List<int> ran = [];
    private readonly OrvaneEventSystem scheduler;

    public SchedulerTests() => scheduler = Place(new OrvaneEventSystem());

    // A float cannot tell the frames beyond 16,777,216 (77 hours) apart.
    [Theory]
    [InlineData(6, new[] { 1, 2, 3 })]
    [InlineData(60, new[] { 1, 2, 3, 30, 60 })]
    [InlineData(61, new[] { 1 })]
    [InlineData(16_777_217, new[] { 1 })]
    [InlineData(16_777_261, new[] { 1 })]
    [InlineData(6_000_000_030, new[] { 1, 2, 3, 30 })]
    public void Channels_run_in_order_in_their_frames(long frame, int[] expected)
    {
        // Subscribed from the slowest channel to the fastest, so the expected order can only come
        // from the scheduler.
        new Updater<ILazyUpdate>(() => ran.Add(60)).Subscribe(true);
        new Updater<IHalfUpdate>(() => ran.Add(30)).Subscribe(true);
        new Updater<IUpdate_3>(() => ran.Add(3)).Subscribe(true);
        new Updater<IUpdate_2>(() => ran.Add(2)).Subscribe(true);
        new Updater<IUpdate>(() => ran.Add(1)).Subscribe(true);
        // Rounded to a float, 16,777,261 becomes 16,777,260, a multiple of 60, and all five
        // channels would run. 6,000,000,030 is beyond 32 bits and divides by 30 but not by 60.
        scheduler.RunChannels(frame);

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void A_pass_sees_arrivals_and_skips_the_successor_of_a_leaver()
    {
        // Declared before it is assigned because the lambda refers to the updater itself.
        Updater<IUpdate> leaver = null!;
        leaver = new(() =>
        {
            leaver.Subscribe(false);
            new Updater<IUpdate>(() => ran.Add(3)).Subscribe(true);
        });
        leaver.Subscribe(true);
        new Updater<IUpdate>(() => ran.Add(2)).Subscribe(true);
        Game.Frames(2);

        // In the first frame the leaver's removal moves 2 into its place, so the pass steps over 2
        // and reaches the newly added 3. The second frame runs 2 and then 3.
        Assert.Equal([3, 2, 3], ran);
    }

    [Fact]
    public void A_faulty_updater_is_logged_with_its_stack_and_the_rest_of_the_frame_runs()
    {
        new Updater<IUpdate>(() => ran.Add(1)).Subscribe(true);
        new Updater<IUpdate>(Faulty).Subscribe(true);
        new Updater<IUpdate>(() => ran.Add(2)).Subscribe(true);
        new Updater<IUpdate_3>(() => ran.Add(3)).Subscribe(true);

        // Frame 6 is due for channels 1, 2 and 3, so the error must stop neither its own channel
        // nor a later one.
        Assert.Null(Record.Exception(() => scheduler.RunChannels(6)));
        Assert.Equal([1, 2, 3], ran);
        // The message says "faulty"; only the stack says "Faulty".
        Assert.Contains(nameof(Faulty), Assert.Throws<PlayException>(() => Game.Frames()).Message);

        static void Faulty() => throw new InvalidOperationException("A faulty updater");
    }

    [Fact]
    public void A_second_scheduler_goes_and_the_first_keeps_the_input_switch()
    {
        var second = Place(new OrvaneEventSystem());
        Game.Frames();
        Assert.False(second.IsAlive);

        // Had the second scheduler taken over the switch before it went, disabling the remaining
        // one would leave PointerDispatcher on.
        Service.EventSystem.Get!.Enabled = false;
        Assert.False(PointerDispatcher.Enabled);
    }

    [Fact]
    public void A_timer_that_does_not_loop_fires_its_count()
    {
        Place(new TimerActionComponent { actionQty = 2, timer_rangeInterval = new(0.4f, 0.6f), onAction = () => ran.Add(1) });
        // The shortest interval is 0.4 seconds, so nothing may fire yet. Two intervals last at
        // most 1.2, which leaves the long wait below ample time to reveal a third firing.
        Game.Wait(0.35);
        Assert.Empty(ran);
        Game.Wait(5);
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void The_bridges_carry_results_and_failures()
    {
        Assert.Equal(0, Run(Task.CompletedTask.ToCoroutine()));
        Assert.Equal(7, Finish(Later().ToCoroutine().ToTask()));
        // The failure comes out at the first MoveNext as the IOException itself, not wrapped in an
        // AggregateException.
        Assert.Throws<IOException>(() => Task.FromException(new IOException()).ToCoroutine().MoveNext());

        static async Task<int> Later()
        {
            await 50;
            return 7;
        }
    }

    private sealed class Updater<TChannel>(Action work) : IUpdater<TChannel>
    {
        public void OnUpdate() => work();
    }
}
