/*
 * Keeps one static list of callbacks for each channel and runs the lists that are due from
 * OnFrame. Suscribe finds a list by its channel type, and RunChannels passes the same list objects
 * to Run, so both always see the same updaters. Updaters can subscribe before an instance exists,
 * but routines need one, because GetCoroutine starts them on it. Launch empties the lists and
 * forgets the instance, since static state would otherwise carry over.
 */
namespace Mendwell;

/// <summary>Runs the five update channels, and hosts the routines that must outlive the scene that starts them.</summary>
public sealed class OrvaneEventSystem : Module
{
    private static readonly Type TYPE_UPDATE_UPDATE = typeof(IUpdate);
    private static readonly Type TYPE_UPDATE_UPDATE_2 = typeof(IUpdate_2);
    private static readonly Type TYPE_UPDATE_UPDATE_3 = typeof(IUpdate_3);
    private static readonly Type TYPE_UPDATE_HALF = typeof(IHalfUpdate);
    private static readonly Type TYPE_UPDATE_LAZY = typeof(ILazyUpdate);
    private static readonly List<Action> LIST_UPDATE_UPDATE = [];
    private static readonly List<Action> LIST_UPDATE_UPDATE_2 = [];
    private static readonly List<Action> LIST_UPDATE_UPDATE_3 = [];
    private static readonly List<Action> LIST_UPDATE_HALF = [];
    private static readonly List<Action> LIST_UPDATE_LAZY = [];
    /// <summary>
    /// A new channel needs an entry here as well as a line in RunChannels: without the entry
    /// Suscribe throws, and without the line its updaters never run.
    /// </summary>
    private static readonly Dictionary<Type, List<Action>> DIC_LIST_UPDATES = new()
    {
        [TYPE_UPDATE_UPDATE] = LIST_UPDATE_UPDATE,
        [TYPE_UPDATE_UPDATE_2] = LIST_UPDATE_UPDATE_2,
        [TYPE_UPDATE_UPDATE_3] = LIST_UPDATE_UPDATE_3,
        [TYPE_UPDATE_HALF] = LIST_UPDATE_HALF,
        [TYPE_UPDATE_LAZY] = LIST_UPDATE_LAZY,
    };

    private static OrvaneEventSystem? _;

    private readonly InputSwitch eventSystem = new();
    private int i_updater_1;
    private int i_updater_2;
    private int i_updater_3;
    private int i_updater_30;
    private int i_updater_60;

    static OrvaneEventSystem()
    {
        HandlerCensus.Track("channels", () => DIC_LIST_UPDATES.Select(channel => ((object)channel.Key.Name, channel.Value.Count)));
        Runtime.AtLaunch(() =>
        {
            _ = null;
            // The lists are emptied in place, because the dictionary and the static fields must go
            // on sharing them.
            foreach (List<Action> channel in DIC_LIST_UPDATES.Values)
                channel.Clear();
        });
    }

    /// <summary>
    /// TChannel picks the list, so an element with several channels subscribes once for each.
    /// Removal works though each call makes a new delegate, because delegates with the same target
    /// and method are equal. Adding twice runs the element twice a pass and takes two removals;
    /// removing an absent one does nothing.
    /// </summary>
    public static void Suscribe<TChannel>(IUpdater<TChannel> element, bool condition)
    {
        List<Action> channel = DIC_LIST_UPDATES[typeof(TChannel)];
        if (condition)
            channel.Add(element.OnUpdate);
        else
            channel.Remove(element.OnUpdate);
    }

    public static void Coroutine(IEnumerator routine) => GetCoroutine(routine);

    public static Routine GetCoroutine(IEnumerator routine) =>
        _?.StartRoutine(routine) ?? throw new InvalidOperationException("The scheduler's scene is not loaded yet.");

    /// <summary>Runs the channels that are due in a frame.</summary>
    public void RunChannels(long frameCount)
    {
        // Channels run in this fixed order within a frame. Frame 6 runs the first three, frame 30
        // the first four, and frames 0 and 60 all five.
        Run(LIST_UPDATE_UPDATE, ref i_updater_1);
        if (frameCount % 2 == 0)
            Run(LIST_UPDATE_UPDATE_2, ref i_updater_2);
        if (frameCount % 3 == 0)
            Run(LIST_UPDATE_UPDATE_3, ref i_updater_3);
        if (frameCount % 30 == 0)
            Run(LIST_UPDATE_HALF, ref i_updater_30);
        if (frameCount % 60 == 0)
            Run(LIST_UPDATE_LAZY, ref i_updater_60);
    }

    protected override void OnCreate()
    {
        // The singleton call comes first because the next test depends on the field it is given:
        // only the instance held there adds the input switch, so a second scheduler brings no
        // second switch.
        Supply.Singleton(this, ref _, isMultiScene: false);
        if (_ == this)
            Node.Add(eventSystem);
    }

    /// <summary>
    /// Module calls this with true on enable and false on disable, so the getter is offered only
    /// while the scheduler is enabled.
    /// </summary>
    protected override void OnSubscription(bool condition) =>
        Middleware<InputSwitch>.Subscribe_Publish(condition, Key.GetEventSystem, GetEventSystem);

    protected override void OnFrame() => RunChannels(GameTime.Frame);

    // By position: an updater added meanwhile runs in this pass, and one that leaves makes its successor miss it.
    // One that throws is logged and the pass goes on, or a single fault would stop the rooms, patients and car park.
    private static void Run(List<Action> channel, ref int position)
    {
        // Count is read again at each turn. If A in the list A, B, C removes itself at position 0,
        // B moves to 0 while the position goes to 1, so C runs now and B waits for the next pass.
        for (position = 0; position < channel.Count; position++)
            Log.Guard(channel[position]);
    }

    private InputSwitch GetEventSystem() => eventSystem;
}
