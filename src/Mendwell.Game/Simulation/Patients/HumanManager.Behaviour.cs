/*
 * Decides what each patient does next, from its status and whether it has arrived. A patient
 * enters, gets a route, and tries its departments in turn, then pays at reception and leaves
 * through the entry towards its exit position. WaitNextRoute is the hub between stops, where
 * HeadForNextStop picks a department or the reception. Nothing runs until a level is set.
 */
using Status = Mendwell.HumanComponent.Status;

namespace Mendwell;

public sealed partial class HumanManager
{
    public void OnUpdate()
    {
        if (!pointer_level.Exists())
            return;

        // One who goes home leaves the list, and the next moves up to the same index.
        for (int i = 0; i < list_human.Count;)
        {
            HumanComponent human = list_human[i];
            HumanBehaviour(human);
            if (i < list_human.Count && list_human[i] == human)
                i++;
        }
    }

    // While a patient is in a department or paying, that department moves it on.
    private void HumanBehaviour(HumanComponent human)
    {
        switch (human.CurrentStatus)
        {
            case Status.Entry when human.ReachDestiny:
                Departments.SetHumanDepartmentsRoute(human);
                // HeadForNextStop adds one before it looks up the department, so -1 makes it begin
                // with the first entry.
                human.CurrentDepartmentIndex = -1;
                human.SetUnlitMaterial_SkinnedMesh(true);
                human.CurrentStatus = Status.WaitNextRoute;
                // Runs the next status at once, so the patient gets its first destination in the
                // same step. The warps in Initialize_HumansOfVehicles rely on this to have
                // somewhere to jump to.
                HumanBehaviour(human);
                break;
            case Status.WaitNextRoute:
                HeadForNextStop(human);
                break;
            case Status.FindingDepartment when human.ReachDestiny:
                JoinOrSkipDepartment(human);
                break;
            // In the opening tutorial the patient is handed to reception without waiting for it to
            // walk there.
            case Status.FindingReception when human.ReachDestiny || Utils.IsTutorial_init:
                Departments.AddHumanInReception(human);
                human.CurrentStatus = Status.Paying;
                break;
            case Status.WantExit:
                // The way out has two legs: first to a point at the entry, then from there to the
                // patient's own exit position.
                human.SetPosition(RandomLineEntry);
                human.CurrentStatus = Status.ExitEntry;
                break;
            case Status.ExitEntry when human.ReachDestiny:
                human.SetUnlitMaterial_SkinnedMesh(false);
                human.Exit();
                human.CurrentStatus = Status.Exit;
                break;
            case Status.Exit when human.ReachDestiny:
                // Leaves the list before the node is destroyed, so that the count published next
                // is right and no later step meets it.
                list_human.Remove(human);
                human.Node.Destroy();
                PublishCount();
                break;
        }
    }

    private void HeadForNextStop(HumanComponent human)
    {
        // For a route of 2 the index goes from -1 to 0 to 1. At 1 none is left, and the patient
        // heads for reception.
        if (!human.HasMoreThanOneDepartmentLeft)
        {
            Departments[DepartmentData.Type.Department_Reception].SetHumanRandomPositionInWaitArea(human, goInstant: false);
            human.CurrentStatus = Status.FindingReception;
            return;
        }

        human.CurrentDepartmentIndex++;
        Departments.GetCurrentHumanDepartment(human).SetHumanRandomPositionInWaitArea(human, goInstant: false);
        human.CurrentStatus = Status.FindingDepartment;
    }

    // Only someone who would otherwise leave untreated queues for a seat.
    private void JoinOrSkipDepartment(HumanComponent human)
    {
        // With no free seat, a patient on the first of 3 stops moves on. At the last stop it moves
        // on only if it has already spent money, otherwise it joins and waits.
        if (!Departments.GetCurrentHumanDepartment(human).CanSeat && (human.HasSpendMoney || human.HasMoreThanOneDepartmentLeft))
        {
            human.CurrentStatus = Status.WaitNextRoute;
            return;
        }

        human.CurrentStatus = Status.InDepartment;
        Departments.AddHumanInCurrentDepartment(human);
    }
}
