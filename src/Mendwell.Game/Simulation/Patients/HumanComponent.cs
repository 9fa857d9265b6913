/*
 * Holds what one patient carries through the hospital: status, route, position in that route, debt
 * and the place to leave by. It makes no decisions itself. HumanManager reads ReachDestiny and the
 * route properties to choose the next status, and sends the patient on with SetPosition or Warp.
 * OnStatus tells listeners of each status set.
 */
namespace Mendwell;

/// <summary>A patient, with a route through the departments and a debt. Passers-by use only its legs and its looks.</summary>
public sealed partial class HumanComponent : Component
{
    /// <summary>
    /// Added on top of the plain price, not in place of it: a debt of 100 becomes 100 + 2 * 100 =
    /// 300.
    /// </summary>
    public const int BUSS_MULTIPLIER = 2;

    public Vector3 exitPosition;
    public required WaitComponent wait;
    public required NavAgent agent;

    /// <summary>Closer than this to its destination, it counts as there.</summary>
    public float range_reach = 5;
    public required Node obj_vip_buss;
    public Action<Status>? OnStatus;

    private MoneyData spendedMoney = new(0);
    private Status _currentStatus;
    /// <summary>
    /// -1 means that no department has been visited yet, so the first increment leads to entry 0 of
    /// the route.
    /// </summary>
    private int _currentDepartmentIndex = -1;
    private bool _isBuss;

    public enum Status : byte
    {
        Entry,
        WaitNextRoute,
        FindingDepartment,
        InDepartment,
        FindingReception,
        Paying,
        WantExit,
        ExitEntry,
        Exit,
    }

    public Status CurrentStatus
    {
        get => _currentStatus;
        set
        {
            _currentStatus = value;
            // Called after the value is stored, and also when the same status is set again.
            OnStatus?.Invoke(value);
        }
    }

    /// <summary>The route: positions in the manager's list of departments.</summary>
    public int[] IndexDepartments { get; set; } = [];

    public int CurrentDepartmentIndex
    {
        get => _currentDepartmentIndex;
        // The route has to be assigned first, since its length is the upper limit.
        set => _currentDepartmentIndex = Math.Clamp(value, -1, IndexDepartments.Length);
    }

    public bool IsBuss
    {
        get => _isBuss;
        set => obj_vip_buss.Active = _isBuss = value;
    }

    /// <summary>Its patience.</summary>
    public WaitComponent Wait => wait;

    public MoneyData SpendedMoney => spendedMoney;

    public bool HasSpendMoney => spendedMoney.Amount > 0;

    public int LastIndexDepartment => IndexDepartments.Length - 1;

    /// <summary>
    /// On a route of 3 this is true from -1 to 1 and false at 2. An empty route has a last index of
    /// -1, so it is false from the start.
    /// </summary>
    public bool HasMoreThanOneDepartmentLeft => CurrentDepartmentIndex != LastIndexDepartment;

    public Vector3 Destination => agent.Destination;

    /// <summary>
    /// Compares squares, which saves a root: with a range of 5, a squared distance under 25 counts
    /// as there.
    /// </summary>
    public bool ReachDestiny => (Destination - Node.Position).Flat().LengthSquared() < range_reach * range_reach;

    public void AddDebt(double amount) => spendedMoney.Amount += IsBuss ? amount + BUSS_MULTIPLIER * amount : amount;

    public void SetPosition(Vector3 point)
    {
        agent.ClearPath();
        agent.Destination = point;
    }

    public void Warp(Node point) => Warp(point.Position, point.Rotation);

    /// <param name="rotation">All zero leaves it facing as it does.</param>
    public void Warp(Vector3 position, Quaternion rotation = default)
    {
        // The destination moves along with the patient, so ReachDestiny holds after the jump and
        // no old path pulls it back.
        SetPosition(position);
        if (!agent.Warp(position))
            Supply.Print($"ERR, {agent} no pudo teletransportarse a su sitio nuevo", "red");
        if (rotation != default)
            Node.Rotation = rotation;
    }

    public void SetExitPosition(Vector3 point) => exitPosition = point;

    /// <summary>
    /// Only sets the destination. The caller changes the status and removes the patient on arrival.
    /// </summary>
    public void Exit() => SetPosition(exitPosition);
}
