namespace Mendwell;

/// <summary>Fires an action at a random interval, for ever or a number of times.</summary>
public sealed class TimerActionComponent : Module, IUpdater<IUpdate>
{
    public bool loop;

    /// <summary>Draws a new interval after each firing.</summary>
    public bool timerChange;
    public int actionQty;
    public Vector2 timer_rangeInterval;
    public Action? onAction;

    private int timerQty;
    private float timer;
    private float count;

    public void ChangeInterval() => timer = Get.Range(timer_rangeInterval);

    public void OnUpdate()
    {
        if ((!loop && timerQty >= actionQty) || !Know.TimerIn(timer, ref count))
            return;

        timerQty++;
        onAction?.Invoke();
        if (timerChange)
            ChangeInterval();
    }

    protected override void OnStart() => ChangeInterval();

    protected override void OnSubscription(bool condition) => this.Subscribe(condition);
}
