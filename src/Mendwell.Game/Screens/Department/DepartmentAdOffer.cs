using Service;

namespace Mendwell;

/// <summary>An upgrade of the shown department in return for an ad. The offers are switched off: every refresh hides them.</summary>
public abstract class DepartmentAdOffer : FrameWidget
{
    public required Node obj_container;

    /// <summary>When the shown department's offer comes back; null when it is not resting.</summary>
    protected static DateTime? RestsUntil(Dictionary<DepartmentData.Type, DateTime> cooldowns) =>
        cooldowns.TryGetValue(Department.Type_UI, out DateTime end) && GameTime.Now < end ? end : null;

    protected static void OnFail() => Supply.Print("OnFail", "null");

    protected static void OnUserInterrupt() => Supply.Print("OnUserInterrupt", "null");

    /// <summary>The button is out of reach for as long as the ad runs, which may be longer than the screen lasts.</summary>
    protected static void Watch(Button button, IEnumerator ad)
    {
        button.Node.Active = false;
        ad.DoNext(() =>
        {
            if (button.Exists())
                button.Node.Active = true;
        }).Coroutine();
    }

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        Data.OnSaved.Subscribe_Void(condition, Refresh);
    }

    protected virtual void Refresh() => obj_container.Active = false;
}
