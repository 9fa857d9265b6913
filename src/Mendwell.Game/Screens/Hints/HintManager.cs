/*
 * Turns parking usage and queue lengths into a list of standing alerts and publishes the first as
 * the current hint. Each stored state feeds a handler that asks Hint whether its value is an
 * alert, and AddOrRemove then updates the list.
 */
using Service;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell;

/// <summary>Keeps the alerts that stand. The oldest is the hint until it clears.</summary>
public sealed class HintManager : Module
{
    private readonly List<string> list_hints = [];
    private string visual_current_hint = Hint.KEY_NO_HINT;

    public string CurrentHint
    {
        get => visual_current_hint;
        // The field is set before the dispatch, so a listener that reads CurrentHint already gets
        // the new value.
        private set => Key.OnCurrentHint.DispatchState(visual_current_hint = value);
    }

    protected override void OnCreate() => CurrentHint = Hint.KEY_NO_HINT;

    protected override void OnSubscription(bool condition)
    {
        Key.OnParkingUsageUI.StoreState<int>(OnParkingUsage, condition);
        Relay.StoreState<(Kind, string), int>((Kind.Department_Reception, Key.GetWaiters), OnReceptionWaiters, condition);
        Key.GetWaiters.StoreState<(Kind, int)>(OnDepartmentWaiters, condition);
    }

    private void OnParkingUsage(int percent) => AddOrRemove(Hint.KEY_PARKING, Hint.IsParkingInAlert(percent));

    private void OnReceptionWaiters(int waiters) => AddOrRemove(Hint.KEY_RECEPTION, Hint.IsReceptionInAlert(waiters));

    private void OnDepartmentWaiters((Kind Type, int Waiters) queue)
    {
        // The reception has its own handler and rule; without this test it would also be listed
        // under its enum name.
        if (queue.Type != Kind.Department_Reception)
            AddOrRemove(Enum.GetName(queue.Type)!, Hint.IsDepartmentInAlert(queue.Waiters, queue.Type));
    }

    private void AddOrRemove(string key, bool alert)
    {
        // Keeps each key in the list once at most, and dispatches nothing while an alert merely
        // persists.
        if (alert == list_hints.Contains(key))
            return;

        if (alert)
            list_hints.Add(key);
        else
            list_hints.Remove(key);
        CurrentHint = list_hints.Count == 0 ? Hint.KEY_NO_HINT : list_hints[0];
    }
}
