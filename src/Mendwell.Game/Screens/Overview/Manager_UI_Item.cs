/*
 * Gives a row its identity and its live values. OnSubscription takes Index from the row's place
 * among its siblings, and Index then decides which keys are followed: usage, arrivals and spaces
 * for the car park, the queue for the reception, the queue and the purchase button for a
 * department. The handlers write straight into the header and the first two lines, and Render
 * redraws the rest after a save. Presses that lead elsewhere are dispatched as keys.
 */
using Service;
using static System.FormattableString;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell;

/// <summary>A row of the overview. Its place in the list makes it the car park's, the reception's or a department's.</summary>
public sealed partial class Manager_UI_Item : Module
{
    private const int FirstDepartmentRow = 2;

    public required Manager_UI_Item_Header Header;
    public required Manager_UI_Item_Body Body;
    public required Feedback Anim_Show;
    public required Feedback Anim_Hide;

    /// <summary>Taken when the row is enabled, so that it lets go of the same keys that it took.</summary>
    public int Index { get; private set; }

    /// <summary>
    /// Row 2 gives department 0 and row 5 gives 3. The reception's row 1 gives -1, and the car
    /// park's -2 is raised to -1 as well, so only Index tells those two apart.
    /// </summary>
    public int DepartmentIndex => Math.Clamp(Index - FirstDepartmentRow, -1, Department.DepartmentsLenght);

    /// <summary>
    /// No field remembers the fold, so ToggleBody relies on Interactable changing as the body shows
    /// and hides.
    /// </summary>
    public bool IsBodyDisplayed => Body.CanvasGroup.Interactable;

    /// <summary>
    /// At level 2, departments 0 to 2 have a body and department 3 has none.
    /// </summary>
    public bool IsDepartmentWithoutBody => Data.Get.CurrentLevel < DepartmentIndex;

    private static UIData UI => Local.UI;

    private Kind Type => (Kind)DepartmentIndex;

    private List<Manager_UI_Item_Body_SubItem> Lines => Body.ItemList.Items;

    public static void OnProgressToggle() => Key.Manager_RefreshLayout.Dispatch();

    public static void OnPressBlockTimeButton() => BlockTime_UI.FinishOrOpen(Data_BlockTime.Type.new_department);

    public void ToggleBody() => ToggleBody(!IsBodyDisplayed);

    public void ToggleBody(bool display)
    {
        // A repeated request does not restart the animation. Unfolding is refused for a department
        // without a body, but folding is always allowed.
        if (display == IsBodyDisplayed || (display && IsDepartmentWithoutBody))
            return;

        (display ? Anim_Hide : Anim_Show).Stop();
        (display ? Anim_Show : Anim_Hide).Play();
    }

    /// <summary>
    /// One line in alert also changes the header, so the warning can be seen while the body is
    /// folded.
    /// </summary>
    public void ToggleAlert(bool isAlert, Manager_UI_Item_Body_SubItem subItem)
    {
        Header.Background.Sprite = isAlert ? UI.sprite_header_status_alert : UI.sprite_header_status_normal;
        subItem.Background.Sprite = isAlert ? UI.sprite_body_subitem_status_alert : UI.sprite_body_subitem_status_normal;
        subItem.Icon_2.Sprite = UI.sprite_icon_alert_small;
        subItem.Icon_2.Enabled = isAlert;
    }

    protected override void OnSubscription(bool condition)
    {
        if (condition)
            Index = Node.SiblingIndex;

        // Index must be settled before this, since it selects the branch and, through Type, the
        // queue's key. The same branch runs for taking and for letting go.
        Manager.OnStatusIndex(Index, () => FollowParking(condition), () => FollowQueue(condition), () => FollowDepartment(condition));
        condition.Subscribe(Header.Button_Background, ToggleBody);
        condition.Subscribe(Body.SeeMore, SeeMore);
        Data.OnSaved.Subscribe_Void(condition, Render);
    }

    private void FollowParking(bool condition)
    {
        Key.OnParkingUsageUI.StoreState<int>(OnParkingUsage, condition);
        Key.Vehicle_OnIntervalChange.StoreState<Vector2>(OnCarInterval, condition);
        Key.OnTotalParks.StoreState<int>(OnTotalParks, condition);
    }

    /// <summary>
    /// The key pairs the row's Type with GetWaiters, so each row hears its own queue only.
    /// </summary>
    private void FollowQueue(bool condition) => Relay.StoreState<(Kind, string), int>((Type, Key.GetWaiters), OnWaiters, condition);

    private void FollowDepartment(bool condition)
    {
        FollowQueue(condition);
        condition.Subscribe(Header.Buttons.Purchase.Button, Build);
    }

    private void SeeMore() => Manager.OnStatusIndex(
        Index,
        static () => Key.Manager_OpenParking.Dispatch(),
        static () => Key.Manager_OpenReception.Dispatch(),
        () => Key.Manager_Open_Department.Dispatch(Type));

    private void Build() => Manager.TryPurchaseDepartment(Type);

    private void OnTotalParks(int spaces) => Header.Info.Description.text = Invariant($"{Translate.Text("parking_parks_qty")}: {spaces}");

    private void OnParkingUsage(int percent)
    {
        Lines[0].Value.text = Invariant($"{percent}%");
        ToggleAlert(Hint.IsParkingInAlert(percent), Lines[0]);
    }

    private void OnCarInterval(Vector2 seconds) => Lines[1].Value.text = Parking.Arrivals_Visual(seconds);

    private void OnWaiters(int waiters)
    {
        // A department that is not built may still have the count that it had in the world before.
        if (IsDepartmentWithoutBody)
            return;

        bool isReception = Type == Kind.Department_Reception;
        // The reception has an alert test of its own, while a department's test also depends on
        // its type.
        ToggleAlert(isReception ? Hint.IsReceptionInAlert(waiters) : Hint.IsDepartmentInAlert(waiters, Type), Lines[0]);
        Lines[0].Value.text = Invariant($"{waiters}");
    }
}
