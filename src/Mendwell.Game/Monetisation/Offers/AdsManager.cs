/*
 * Owns the VIP visits and the two timed boosts that take away the workers' waiting. Once
 * subscribed it stores itself under Key.AdsManager and answers the getter keys with which the
 * offer dialog asks for durations and the VIP's money. Each StartBoost method raises its flag and
 * runs Boost for its departments; the flag falls when that routine has ended. Every update also
 * decides again whether the VIP generator may run.
 */
namespace Mendwell;

/// <summary>The offers that live in the hospital itself: the VIP's visits and the two boosts.</summary>
public sealed partial class AdsManager : Module, IDoorChecker, IUpdater<IUpdate>
{
    private static readonly DepartmentData.Type[] Desks = [DepartmentData.Type.Department_Reception];
    /// <summary>
    /// All department types from 0 up; negative members of the enum are left out.
    /// </summary>
    private static readonly DepartmentData.Type[] Wards = [.. Enum.GetValues<DepartmentData.Type>().Where(type => type >= 0)];

    public required Pointer p_map;

    /// <summary>Seconds of game time.</summary>
    public required float timer_boostWithoutDelay_reception;

    /// <inheritdoc cref="timer_boostWithoutDelay_reception"/>
    public required float timer_boostWithoutDelay_departments;

    public bool IsBoostReceptionWithoutDelay { get; private set; }

    public bool IsBoostDepartmentWithoutDelay { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private WorldManager World => field ??= p_map.Get<WorldManager>(EPointerMap.WorldManager);

    public void StartBoostReceptionWithoutDelay()
    {
        // Raised before the routine starts, so the boost counts as running during the frame that
        // Boost waits first.
        IsBoostReceptionWithoutDelay = true;
        StartRoutine(Boost(Desks, timer_boostWithoutDelay_reception).DoNext(() => IsBoostReceptionWithoutDelay = false));
    }

    public void StartBoostDepartmentWithoutDelay()
    {
        IsBoostDepartmentWithoutDelay = true;
        StartRoutine(Boost(Wards, timer_boostWithoutDelay_departments).DoNext(() => IsBoostDepartmentWithoutDelay = false));
    }

    public void OnUpdate() => Check_VIP_Availability();

    protected override void OnCreate()
    {
        // Lets the VIP's spawn points and a car already present follow a change of parking.
        World.OnChangeParking += OnChangeParking;
        Check_VIP_Availability();
    }

    protected override void OnSubscription(bool condition)
    {
        Key.AdsManager.Store(Self, condition);
        this.Subscribe(condition);
        // Without this hook a generated car would get no income, status or route.
        condition.Subscribe(ref generator_vip.onCreate, OnGenerateVIP);
        Middleware<float>.Subscribe_Publish(condition, Key.Get_AskAds_Reception, ReceptionSeconds);
        Middleware<float>.Subscribe_Publish(condition, Key.Get_AskAds_Departments, DepartmentsSeconds);
        Middleware<MoneyData>.Subscribe_Publish(condition, Key.Get_AskAds_VIP, MoneyVIP);
        // Lets the tutorial replace the drawn amount; the dialog publishes it before it reads the
        // money back.
        Middleware<MoneyData>.Subscribe_Publish(condition, Key.Tutorial_FixMoneyVIP, FixMoneyVIP);
    }

    private AdsManager Self() => this;

    private float ReceptionSeconds() => timer_boostWithoutDelay_reception;

    private float DepartmentsSeconds() => timer_boostWithoutDelay_departments;

    private IEnumerator Boost(DepartmentData.Type[] types, float seconds)
    {
        yield return Wait.EndOfFrame;
        var departments = p_map.Get<DepartmentsManager>(EPointerMap.DepartmentsManager);
        // Counts game time and includes the current frame from the start. With 2 seconds and
        // frames of 0.5 the body runs at 0.5, 1, 1.5 and 2, so 4 times.
        for (float count = GameTime.Delta; count <= seconds; count += GameTime.Delta)
        {
            // Every frame, so that whoever is hired meanwhile joins in.
            departments.ChangeWaitInstantWorkersOfType(types, true);
            yield return null;
        }

        // The instant work stays on until it is switched off here, so the routine must reach this
        // line for the wait to come back.
        departments.ChangeWaitInstantWorkersOfType(types, false);
    }
}
