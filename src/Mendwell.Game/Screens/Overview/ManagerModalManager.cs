/*
 * Lists the places as rows and opens the screen of the one that a row or the hint asks for. Their
 * dispatched keys arrive at the handlers stored in OnSubscription, and each handler passes a place
 * and an opening routine to Open. Visit then moves the camera to the place, runs the opening and
 * presses this screen's own exit. The tutorial keys give out buttons and a scroll in the same way.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>The whole hospital in one list, from which each place's own screen is reached.</summary>
public sealed class ManagerModalManager : ModalManagerBase
{
    private const float ScrollSeconds = 1;
    /// <summary>
    /// Rows 0 and 1 are the car park and the reception, so the departments start at row 2 and the
    /// second is row 3.
    /// </summary>
    private const int SecondDepartmentRow = 3;

    public required TextUI text_title;
    public required RectNode tr_parent_container;
    public required Template template_item;
    public required ColumnLayout layout_vertical;
    public required ContentFitter ContentSizeFitter;
    private Routine? visit;
    private bool isTravelling;

    /// <summary>The car park, the reception and every department.</summary>
    public static int MAX_ITEMS => Service.Department.DepartmentsLenght + 1;

    public override string SceneName => SceneData.ManagerModal;

    public void RenderScreen()
    {
        text_title.text = Service.Manager.Title;
        tr_parent_container.KeepRows(MAX_ITEMS, template_item);
    }

    /// <summary>Brings the row after this one to the top. A press stops it.</summary>
    public IEnumerator Tween_Scroll_To_Section(int index)
    {
        var row = (RectNode)tr_parent_container.Children[index];
        // A row at Y -300 with a height of 100 gives a goal of 350. Row 0 is the exception and
        // returns the list to its start.
        float goal = index == 0 ? 0 : MathF.Abs(row.AnchoredPosition.Y) + row.Height / 2;
        double start = GameTime.Seconds;
        for (bool pressed = false; !pressed && GameTime.Seconds - start < ScrollSeconds;)
        {
            pressed = Touches.Count > 0 && Touches.Get(0).Phase == FingerPhase.Began;
            Vector2 position = tr_parent_container.AnchoredPosition;
            // The elapsed seconds serve directly as the weight, which reaches 1 only because
            // ScrollSeconds is 1; another duration would need a division. Each step starts from
            // the current position, so the motion is eased and not linear.
            position.Y = Maths.Lerp(position.Y, goal, (float)(GameTime.Seconds - start));
            tr_parent_container.AnchoredPosition = position;
            yield return null;
        }

        yield return null;
    }

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, RenderScreen);
        Key.Manager_RefreshLayout.Store(RefreshLayout, condition);
        Key.Manager_OpenParking.Store(OpenParking, condition);
        Key.Manager_OpenReception.Store(OpenReception, condition);
        Key.Manager_Open_Department.Store<DepartmentData.Type>(OpenDepartment, condition);
        "Tutorial_Buy_Department_1".Store(SecondDepartmentButton, condition);
        Key.Tutorial_ExitButton.Store(ExitButton, condition);
        "Tutorial_MoveTo_Department_1".Store(ScrollToSecondDepartment, condition);
    }

    // A journey that is cut short must let go of the camera, which would otherwise stay fixed on the place.
    protected override void OnExit()
    {
        // Once the camera has arrived there is no journey to undo, and the opening is left to run.
        if (!isTravelling)
            return;

        visit?.Stop();
        CameraManager.TargetCamera = null;
    }

    private void RefreshLayout() => layout_vertical.RectNode.RebuildNow();

    private void OpenParking() => Open(Service.Parking.Totem, Service.Scene.Add(SceneData.ParkingModal));

    private void OpenReception() => Open(Service.Reception.Reception_Zone, Service.Scene.Add(SceneData.ReceptionModal));

    private void OpenDepartment(DepartmentData.Type type) => Open(Service.Department.Zone(type), Service.Department.OpenModal(type));

    private void Open(Node place, IEnumerator opening)
    {
        // The field is not cleared after a visit, so the first request wins and later ones, such
        // as a double press, are ignored.
        if (visit is not null)
            return;

        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        visit = StartRoutine(Visit(place, opening));
    }

    private IEnumerator Visit(Node place, IEnumerator opening)
    {
        isTravelling = true;
        yield return Service.Camera.Wait_Reach(place);
        // Cleared before the opening starts, so that the exit pressed below does not stop this
        // very routine through OnExit.
        isTravelling = false;
        yield return opening;
        PressExit();
    }

    /// <summary>
    /// The row must already exist, so RenderScreen has to have filled the list before the tutorial
    /// asks.
    /// </summary>
    private Button SecondDepartmentButton() =>
        tr_parent_container.Children[SecondDepartmentRow].Get<Manager_UI_Item>()!.Header.Buttons.Purchase.Button;

    private Button ExitButton() => btn_exit!;

    /// <summary>
    /// The scroll brings up the row after the one it is given, so row 2 is passed to show row 3.
    /// </summary>
    private IEnumerator ScrollToSecondDepartment() => Tween_Scroll_To_Section(SecondDepartmentRow - 1);
}
