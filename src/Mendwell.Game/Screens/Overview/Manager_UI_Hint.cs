/*
 * Shows a title, a description and, if there is somewhere to go, a button. The OnCurrentHint state
 * selects one of the Render_ methods, and they all end in Render, which keeps the action that Go
 * invokes on a press. That action dispatches a key, which ManagerModalManager answers by opening
 * the place.
 */
using Service;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell;

/// <summary>Names the place that most needs attention, and leads there.</summary>
public sealed class Manager_UI_Hint : Module, IUpdater<IHalfUpdate>
{
    public required Image Icon_Alert;
    public required TextUI Title;
    public required TextUI Description;
    public required Button ButtonAction;
    public required TextUI Text_ButtonAction;
    public Action? OnPressButtonHint;

    public void OnUpdate() => RenderScreen();

    /// <summary>While no alert stands, the panel follows the queues as they change.</summary>
    public void RenderScreen()
    {
        Text_ButtonAction.text = Hint.UI_Go;
        // A standing alert stays as OnCurrentHint drew it. Only the state without a hint is drawn
        // again, because the department with the most patients waiting can change between two
        // updates.
        if (Key.OnCurrentHint.GetState(out string? hint) && hint == Hint.KEY_NO_HINT)
            Render_As_Nothing();
    }

    public void Render_Department(Kind type) =>
        Render(Hint.UI_Title_Department(type), Hint.UI_hint_department(type), () => Key.Manager_Open_Department.Dispatch(type));

    public void Render_As_Nothing()
    {
        // With every current department fully maxed there is nothing left to suggest, so the panel
        // gives praise without a button.
        if (Hint.IsAllCurrentDepartmetsFullyMaxed)
            Render_As_Nothing_AllCompleted();
        else
            Render_Department(Hint.FindTypeWithMorePatientsWait);
    }

    public void Render_As_Nothing_AllCompleted() => Render("", Translate.Text("hint_well_done"), null);

    protected override void OnSubscription(bool condition)
    {
        Key.OnCurrentHint.StoreState<string>(OnCurrentHint, condition);
        condition.Subscribe(ButtonAction, Go);
        Data.OnSaved.Subscribe_Void(condition, RenderScreen);
        this.Subscribe<IHalfUpdate>(condition);
    }

    /// <summary>
    /// The parse sits inside the lambda, so it runs only when Handle_Status takes the hint for a
    /// department. Text that matches no Kind would throw there.
    /// </summary>
    private void OnCurrentHint(string hint) =>
        Hint.Handle_Status(hint, Render_Parking, Render_Reception, () => Render_Department(Enum.Parse<Kind>(hint)), Render_As_Nothing);

    private void Render_Parking() => Render(Hint.UI_Title_Parking, Hint.UI_hint_parking, () => Key.Manager_OpenParking.Dispatch());

    private void Render_Reception() => Render(Hint.UI_Title_Reception, Hint.UI_hint_reception, () => Key.Manager_OpenReception.Dispatch());

    private void Render(string title, string description, Action? go)
    {
        (Title.text, Description.text, OnPressButtonHint) = (title, description, go);
        ButtonAction.Node.Active = Icon_Alert.Enabled = go is not null;
    }

    private void Go() => OnPressButtonHint?.Invoke();
}
