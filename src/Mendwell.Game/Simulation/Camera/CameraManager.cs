namespace Mendwell;

/// <summary>Turns touches into panning and zooming, and sends the camera to a target. Nothing moves while it is disabled.</summary>
public sealed partial class CameraManager : Module
{
    public required OrthoCamera cam;

    /// <summary>Where the camera may be when zoomed in: highest x, lowest x, lowest z, highest z.</summary>
    public Vector4 limit_Max;

    /// <summary>The same when zoomed out.</summary>
    public Vector4 limit_Min;

    public required CameraListenerController ctrl_camera_listener;
    public required CameraMovementController ctrl_camera_movement;
    public required CameraScrollController ctrl_camera_scroll;

    private readonly CameraStatusController ctrl_status = new();
    private Vector4 currentLimit;

    /// <summary>From 0 up, the number of fingers.</summary>
    public enum Status : sbyte
    {
        Target = -1,
        NoPressing,
        Pressing,
        PressingX2,
    }

    /// <summary>Keeps the middle of the screen over these stretches of ground, the one when zoomed in and the other when out.</summary>
    public void SetPanArea(Bounds zoomedIn, Bounds zoomedOut)
    {
        Vector3 offset = cam.Node.Position - cam.ScreenToGround(App.ScreenSize / 2);
        (limit_Max, limit_Min) = (Limit(zoomedIn), Limit(zoomedOut));
        CalculatePercentage();

        Vector4 Limit(Bounds area) => new(area.Max.X + offset.X, area.Min.X + offset.X, area.Min.Z + offset.Z, area.Max.Z + offset.Z);
    }

    /// <summary>Cuts to a point of the ground.</summary>
    public void CentreOn(Vector3 point)
    {
        cam.Node.Position += (point - cam.ScreenToGround(App.ScreenSize / 2)).Flat();
        ctrl_camera_movement.Init(cam);
    }

    protected override void OnCreate()
    {
        Supply.Singleton(this, ref _);
        ctrl_camera_movement.Init(cam);
        ctrl_camera_scroll.Init(cam);
        ctrl_camera_listener.RefreshPosition(ctrl_camera_movement.Hypotenuse_Center);
        CalculatePercentage();
    }

    protected override void OnSubscription(bool condition) => condition.Subscribe(ref ctrl_status.OnChangeStatus, OnChangeStatus);

    // The tap that opens a screen locks the camera in mid-press. The tap that closes it must not go on with that drag.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (ctrl_status.currentStatus != Status.Target)
            ctrl_status.currentStatus = Status.NoPressing;
    }

    protected override void OnFrame() => Update_CheckInputs();

    private void Update_CheckInputs()
    {
        ctrl_status.Update_Status();

        // The latest press is now one on the interface, and it has dragged nothing, so the last drag no longer spoils its tap.
        if (WorldFingers.Count == 0 && WorldFingers.InterfacePressed)
            ctrl_camera_movement.userMovedCamera = false;
        ctrl_camera_movement.Update_Status_Press(ctrl_status.currentStatus);
        ctrl_camera_scroll.Update_Status_PressX2(ctrl_status.currentStatus);
        ctrl_camera_listener.Update_Percentage(ctrl_camera_scroll.proyectionPercentage, ctrl_camera_movement.Hypotenuse_Center);
        CalculatePercentage();
    }

    private void OnChangeStatus(Status current, Status last)
    {
        if (current == Status.Pressing && last != Status.Pressing)
        {
            ctrl_camera_movement.ResetInitPos();
        }
        else if (current == Status.PressingX2 && last == Status.PressingX2)
        {
            ctrl_camera_movement.ResetInitPos();
            ctrl_camera_movement.Halt();
        }
    }

    private void CalculatePercentage()
    {
        currentLimit = limit_Min + (limit_Max - limit_Min) * ctrl_camera_scroll.proyectionPercentage;
        ctrl_camera_movement.minMax_CurrentCamera_X = new Vector2(currentLimit.Y, currentLimit.X);
        ctrl_camera_movement.minMax_CurrentCamera_Z = new Vector2(currentLimit.Z, currentLimit.W);
    }
}
