/*
 * Exercises the Middleware and Relay message buses, the attributes that register MonoRelay
 * methods, and ActionSuscriber, within the empty-scene game that ModuleTest sets up. The tests
 * register handlers under short keys, publish, and compare the values left in the shared list
 * heard, where order is part of the check. HandlerCensus shows which registrations remain, and the
 * nested Marked and Misshapen supply methods for the attributes to bind.
 */
namespace Mendwell.Game.Tests;

public sealed class MessageTests : ModuleTest
{
    private readonly List<int> heard = [];

    [Fact]
    public void A_publish_runs_each_registration_of_its_own_form_only()
    {
        Middleware<int>.Subscribe_Publish(true, "k", heard.Add);
        // The same handler registered twice counts twice, so publishing 1 is heard as 1, 1. Two
        // delegates made from heard.Add are equal, which lets the removals below match, and each
        // removal takes off one registration.
        Middleware<int>.Subscribe_Publish(true, "k", heard.Add);
        Middleware<int>.Invoke_Publish("k", 1);
        // The form without a type argument has its own registrations, so this publish must add
        // nothing to heard.
        Middleware.Invoke_Publish("k");
        Middleware<int>.Subscribe_Publish(false, "k", heard.Add);
        Middleware<int>.Invoke_Publish("k", 2);
        Middleware<int>.Subscribe_Publish(false, "k", heard.Add);
        Middleware<int>.Invoke_Publish("k", 3);

        Assert.Equal([1, 1, 2], heard);
        Assert.Empty(HandlerCensus.Take());
    }

    [Fact]
    public void Getters_give_the_last_result_and_absent_keys_a_neutral_one()
    {
        Middleware<int>.Subscribe_Publish(true, "k", () => 1);
        Middleware<int>.Subscribe_Publish(true, "k", () => 2);
        "k".Store(() => 3, true);
        "k".Store(() => 4, true);

        // Both buses use the key "k" yet answer 2 and 4, so neither overwrites the other's
        // registrations.
        Assert.Equal((2, 4), (Middleware<int>.Invoke_Publish("k"), "k".Dispatch<int>()));
        Assert.Equal((0, 0), (Middleware<int>.Invoke_Publish("none"), "none".Dispatch<int>()));
        Assert.Null(Middleware.Invoke_IEnumerator("none"));
        // With no handler, the plain form gives a faulted task, while the form with a result gives
        // a completed one.
        Assert.True(Middleware.Invoke_Task("none").IsFaulted);
        Assert.True(Middleware<string, int>.Invoke_Task("none", "").IsCompletedSuccessfully);
    }

    [Fact]
    public void A_request_has_one_owner_and_its_wrapper_adds_a_frame()
    {
        // An enumerator over an array of three nulls lasts three frames, and the wrapper's own
        // frame makes four.
        Middleware<int>.Subscribe_IEnumerator(true, "k", frames => new object[frames].GetEnumerator());
        Assert.Throws<ArgumentException>(() => Middleware<int>.Subscribe_IEnumerator(true, "k", _ => null!));
        Assert.Equal(4, Run(Middleware<int>.Invoke_IEnumerator("k", 3)));

        // This lambda is not the one registered, so removal goes by the key. The next run then
        // takes only the wrapper's frame.
        Middleware<int>.Subscribe_IEnumerator(false, "k", _ => null!);
        Assert.Equal(1, Run(Middleware<int>.Invoke_IEnumerator("k", 3)));
    }

    [Fact]
    public void A_state_tells_of_changes_and_briefs_a_late_listener()
    {
        "k".StoreState<int>(heard.Add, true);
        // Registering a listener does not create a state; only a dispatch does. Dispatching 0
        // creates it but is not heard, since 0 is already the default of int.
        Assert.False("k".GetState(out int _));
        "k".DispatchState(0);
        Assert.True("k".GetState(out int _));
        "k".DispatchState(5);
        "k".DispatchState(5);
        Relay.DispatchState((1, "k"), 9);
        "k".StoreState<int>(value => heard.Add(-value), true);

        // The repeated 5 is no change and the 9 went to another key, so the first listener hears 5
        // once. The late one is given the current 5 on registering and notes it as -5.
        Assert.Equal([5, -5], heard);
    }

    [Fact]
    public void Marked_methods_are_on_the_bus_once_while_enabled()
    {
        var relay = Place(new Marked(heard));
        relay.Enabled = false;
        Assert.Empty(HandlerCensus.Take());

        relay.Enabled = true;
        "plain".Dispatch();
        7.Dispatch(2);
        "state".DispatchState(3);
        Assert.Equal([1, 2, 3], heard);
        Assert.Equal(8, "twice".Dispatch<int, int>(4));
        // Four marked methods give four entries of one handler, so switching off and on again has
        // not doubled them.
        Assert.Equal([1, 1, 1, 1], HandlerCensus.Take().Values);
    }

    [Fact]
    public void A_state_listener_of_the_wrong_shape_is_refused() => Assert.Equal(
        "Error 'Wrong' : not treated as StateRelayAttribute, Remove Return value",
        Assert.Throws<InvalidOperationException>(() => MonoRelayExtension.Subscribe(new Misshapen(), true)).Message);

    [Fact]
    public void A_watched_value_briefs_new_listeners_and_calls_those_that_take_it_first()
    {
        var value = new ActionSuscriber<int>(4);
        // Registered first but called last: Subscribe reports the current 4 at once, then
        // Invoke(5) reaches the listener that takes the value before this one.
        value.SubscribeWithoutNotify_Void(true, () => heard.Add(0));
        value.Subscribe(true, heard.Add);
        value.Invoke(5);

        Assert.Equal([4, 5, 0], heard);
    }

    [Fact]
    public void What_runs_every_frame_allocates_nothing()
    {
        Load(SceneData.ZKT_Localization);
        // The language is set before measuring, so that Translate below has finished its loading.
        Run(Service.Localization.SetOSLang());
        var pointer = new Pointer { [EPointerRoute.POINTS_PARKS] = new Node() };
        var table = new ListEnum<DayOfWeek, int> { [DayOfWeek.Friday] = 1 };
        int sum = 0;
        Middleware<int>.Subscribe_Publish(true, "k", value => sum += value);
        Relay.Store((DayOfWeek.Friday, "k"), () => 1, true);
        "k".Store<int>(value => sum += value, true);

        // The first pass absorbs one-time costs such as compilation and lazily built caches, so
        // only the second is measured. sum goes from 0 to 2 and then to 4, so both passes dispatch
        // a changed state.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ask()
        {
            Middleware<int>.Invoke_Publish("k", Relay.Dispatch<(DayOfWeek, string), int>((DayOfWeek.Friday, "k")));
            "k".Dispatch(table.Get(DayOfWeek.Friday));
            "k".DispatchState(sum);
            pointer.Transform(EPointerRoute.POINTS_PARKS);
            Service.Scene.Contains("Modal_", "Map");
            Service.Scene.Exist("Map");
            TranslateSystem.Translate("common_play");
        }
    }

    private sealed class Marked(List<int> heard) : MonoRelay
    {
        [MethodRelay("twice")]
        public int Twice(int value) => value * 2;

        [MethodRelay("plain")]
        private void Plain() => heard.Add(1);

        [MethodRelay(7)]
        private void WithValue(int value) => heard.Add(value);

        [StateRelay("state")]
        private void State(int value) => heard.Add(value);
    }

    private sealed class Misshapen : MonoRelay
    {
        /// <summary>
        /// A state listener must return nothing, so the int result is what gets this method
        /// refused.
        /// </summary>
        [StateRelay("state")]
        public int Wrong(int value) => value;
    }
}
