/*
 * Leads patients through a department: waiting area, seat, worker. TryAddHuman gives a newcomer
 * the first spot, and the IUpdate_2 update then moves patients on as seats and workers become
 * free. Where seats exist, those who wait must pass through one; without seats they go straight to
 * a worker. A patient whose patience runs out leaves the waiting list and wants to exit.
 */
using EPointer.DepartmentInfo;
using Pose = Mendwell.HumanComponent.AnimatorParams;

namespace Mendwell;

public sealed partial class DepartmentComponent
{
    public const int QTY_WAIT_CONGESTION = 2;

    /// <summary>How far either way from a waiting point a patient may stand.</summary>
    public float radiusArea = 5;

    private readonly List<HumanComponent> list_humans_wait = [];
    private readonly List<HumanComponent> list_humans_seats = [];
    /// <summary>
    /// Indexed like the seat points, with null for a free seat. Seated patients are also in
    /// list_humans_seats, so both must change together.
    /// </summary>
    private HumanComponent?[] seat_humanSlots = [];

    public bool ExistSeats => seat_humanSlots.Length > 0;

    public bool CanSeat => Utils.AvailableIndex(seat_humanSlots) >= 0;

    public bool IsAnyWorkerAvailable => FreeWorker is not null;

    public bool IsCongested => GetWaiters >= QTY_WAIT_CONGESTION;

    public int GetWaiters => list_humans_wait.Count;

    public (int Seats, int Seated) GetSits => (seat_humanSlots.Length, list_humans_seats.Count);

    private WorkerComponent? FreeWorker => Array.Find(workers, static worker => worker.IsAvailableToWork);

    private Node[] SeatPoints => pointer_departmentInfo.DepartmentInfo_PointsSeat().Points;

    public void TryAddHuman(HumanComponent human)
    {
        // A free worker is not enough when all seats are taken: those seated came first, so the
        // newcomer falls through to the waiting area.
        if (IsAnyWorkerAvailable && (CanSeat || !ExistSeats))
            SetHumanIn_Worker(human);
        else if (CanSeat)
            SetHumanIn_Seat(human);
        else
            SetHumanIn_Wait(human);
    }

    public void SetHumanIn_Wait(HumanComponent human)
    {
        list_humans_wait.Add(human);
        SetHumanRandomPositionInWaitArea(human, goInstant: false);
    }

    public void SetHumanIn_Seat(HumanComponent human)
    {
        // Callers check CanSeat first, as at least one seat must be free.
        int seat = Get.Any(Utils.GetAvailablesIndex(seat_humanSlots));
        seat_humanSlots[seat] = human;
        human.SetPosition(SeatPoints[seat].Position);
        list_humans_seats.Add(human);
    }

    public void SetHumanIn_Worker(HumanComponent human)
    {
        // Callers check IsAnyWorkerAvailable first; without a free worker this would be null.
        WorkerComponent worker = FreeWorker!;
        worker.SetHuman(human);
        worker.comp_wait.OnFinish += worker.WorkFinished;
        // Raised when a patient is handed to a worker. The manager answers the reception's event
        // by calling the next number.
        OnWorkerAvailable?.Invoke(Type);
    }

    public void SetHumanRandomPositionInWaitArea(HumanComponent human, bool goInstant)
    {
        // Each axis is drawn on its own, so patients spread over a square: with a radius of 5, up
        // to 5 either way along X and along Z.
        var offset = new Vector3(Get.MinusMax(radiusArea), human.Node.Position.Y, Get.MinusMax(radiusArea));
        Node point = Get.Any(pointer_departmentInfo.DepartmentInfo_PointsWaitArea().Points);
        human.SetPosition(point.Position + offset);
        if (goInstant)
            human.Warp(point.Position + offset, point.Rotation);
    }

    public void RefreshSeats(Pointer? place)
    {
        if (!place.Exists())
            return;

        // The table is read by worker count and its last entry serves larger counts. With 2, 4, 6,
        // two workers get 4 seats and five workers get 6. It needs at least one worker on record.
        int seats = data.seats_perWorker[Math.Min(Record.workerLevels.Length, data.seats_perWorker.Length) - 1];
        // Only grows, so seated patients keep their index.
        if (seats > seat_humanSlots.Length)
            Array.Resize(ref seat_humanSlots, seats);

        foreach (Node point in place.DepartmentInfo_PointsSeat().Points.AsSpan(0, seats))
        {
            // Only empty points get a seat, so repeated calls after each save don't stack them,
            // while a new building's bare points are filled.
            if (point.Children.Count == 0)
                point.AddChild(data.prefab_seats.Build().At(-Vector3.UnitZ, yaw: 180));
        }
    }

    // A patient who leaves a list makes room for the next one at the same index.
    void IUpdater<IUpdate_2>.OnUpdate()
    {
        if (!pointer_departmentInfo.Exists())
            return;

        // Waiting patients go first, so one who takes a seat here can still reach a free worker in
        // the next loop. A seat freed there is filled on the following update.
        for (int i = 0; i < list_humans_wait.Count;)
            i += TryLeaveWaitArea(list_humans_wait[i]) ? 0 : 1;
        for (int i = 0; i < list_humans_seats.Count;)
            i += TryLeaveSeat(list_humans_seats[i]) ? 0 : 1;
        foreach (WorkerComponent worker in workers)
        {
            if (worker.IsReadyToWork)
                worker.BeginHumanWaitWorking();
        }
    }

    void IUpdater<ILazyUpdate>.OnUpdate()
    {
        // Type reads data, which is null until Init.
        if (!inited)
            return;

        // Sent twice: under a key of this department's own, and under a shared key with the type
        // inside the value.
        Relay.DispatchState((Type, Key.GetWaiters), GetWaiters);
        Relay.DispatchState(Key.GetWaiters, (Type, GetWaiters));
    }

    private bool TryLeaveWaitArea(HumanComponent human)
    {
        if (!human.ReachDestiny)
            return false;

        // Patience starts once, on arrival, when no seat is free. Without seats CanSeat is false
        // too, so such a patient waits at least one update before a free worker is considered.
        if (!CanSeat && !human.Wait.IsWaiting)
        {
            BeginLosingPatience(human);
            return false;
        }

        if (ExistSeats ? !CanSeat : !IsAnyWorkerAvailable)
            return false;

        // Patience must end here, or its OnFinish could send a patient who has already moved on to
        // the exit.
        human.Wait.ClearWait();
        list_humans_wait.Remove(human);
        human.SetAnimation(Pose.Move);
        if (ExistSeats)
            SetHumanIn_Seat(human);
        else
            SetHumanIn_Worker(human);
        return true;
    }

    private void BeginLosingPatience(HumanComponent human)
    {
        human.Wait.IsWaiting = true;
        human.SetAnimation(Pose.Waiting);
        // Removing the patient from the list stops further updates from seating them; from then on
        // the WantExit status decides where they go.
        human.Wait.OnFinish = () =>
        {
            human.PlayEmote(HumanComponent.Emote.Angry);
            human.SetAnimation(Pose.Move);
            list_humans_wait.Remove(human);
            human.CurrentStatus = HumanComponent.Status.WantExit;
            human.Wait.IsWaiting = false;
        };
    }

    private bool TryLeaveSeat(HumanComponent human)
    {
        int seat = Utils.FindIndex(human, seat_humanSlots);
        if (IsAnyWorkerAvailable)
        {
            human.SetAnimation(Pose.Move);
            // Slot and list are cleared together before the worker takes over, which makes the
            // seat available again.
            seat_humanSlots[seat] = null;
            list_humans_seats.Remove(human);
            SetHumanIn_Worker(human);
            return true;
        }

        // Runs once per patient, after the walk to the seat is over, because the pose is then
        // already Seat.
        if (human.lastAnimator != Pose.Seat && human.ReachDestiny)
        {
            human.SetAnimation(Pose.Seat);
            human.Warp(SeatPoints[seat]);
        }

        return false;
    }
}
