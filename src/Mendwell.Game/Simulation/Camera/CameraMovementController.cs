using static Mendwell.CameraManager;

namespace Mendwell;

/// <summary>Pans the camera: under a finger, gliding after a fling, or travelling to a target.</summary>
public sealed class CameraMovementController
{
    /// <summary>World units of drag after which a press no longer counts as a tap.</summary>
    private const float TapSlack = 1;

    /// <summary>Seconds. In a shorter frame the camera has no time to follow, so the whole of the finger's move is left as lag.</summary>
    private const float ShortestStep = 1e-3f;

    /// <summary>Smoothing time while dragging, in seconds.</summary>
    public required float speedCamera_pressing;

    /// <summary>Smoothing time after release, in seconds.</summary>
    public required float speedCamera_noPressing;

    /// <summary>How many times its lag behind the finger a fling carries the camera on.</summary>
    public required float end_NoPress_intensity;

    /// <summary>Units per unscaled second.</summary>
    public required float speedCamera_target;

    public Vector2 minMax_CurrentCamera_X;
    public Vector2 minMax_CurrentCamera_Z;
    public Node? target;
    public bool userMovedCamera;

    private OrthoCamera cam = null!;
    private Vector3 Init_Camera_Position;
    private Vector3 Init_Mouse_Position;
    private Vector3 Current_Camera_Position;
    private Vector3 End_Camera_Position;
    private Vector3 End_NoPress_Camera_Position;
    private Vector3 Velocity_Camera;
    private Vector3 fling;

    /// <summary>The distance along the view to the ground at the screen's centre.</summary>
    public float Hypotenuse_Center => float.Hypot(Height, Height);

    private float Height => cam.Node.Position.Y;

    private float Get_OrtoSize => 2 * cam.Size * Maths.Clamp01(WorldFingers.Position.Y / App.ScreenSize.Y) - cam.Size;

    private Vector3 Get_Z_MousePosition => new(WorldFingers.Position, Hypotenuse_Center + Get_OrtoSize);

    private Vector3 Get_Current_Mouse_Position => cam.ScreenToWorld(Get_Z_MousePosition) - Current_Camera_Position;

    private Vector3 Get_End_Camera_Position => AtHeight(Init_Camera_Position - (Get_Current_Mouse_Position - Init_Mouse_Position));

    private Vector3 Get_End_NoPress_Camera_Position =>
        AtHeight(End_Camera_Position + (End_Camera_Position - Current_Camera_Position) * end_NoPress_intensity);

    private Vector3 Get_TargetPosition =>
        target.Exists() ? target.Position - cam.Node.Forward * Vector3.Distance(cam.Node.Position, target.Position) : cam.Node.Position;

    /// <summary>Comes to rest where the camera now is.</summary>
    public void Init(OrthoCamera camera)
    {
        cam = camera;
        Current_Camera_Position = cam.Node.Position;
        ResetInitPos();
        Halt();
    }

    /// <summary>
    /// Whether the press has travelled far enough to pan. A fast drag can move and lift within one frame, before the camera has seen
    /// the move, so a finger that is still counted is measured where it is now.
    /// </summary>
    public bool HasDragged(Status status) =>
        userMovedCamera || (status == Status.Pressing && WorldFingers.Count == 1 && Vector3.Distance(Init_Mouse_Position, Get_Current_Mouse_Position) > TapSlack);

    public void ResetInitPos()
    {
        Init_Camera_Position = Current_Camera_Position;
        Init_Mouse_Position = Get_Current_Mouse_Position;
        userMovedCamera = false;
        Velocity_Camera = Vector3.Zero;
        fling = Vector3.Zero;
    }

    public void Halt() => End_Camera_Position = End_NoPress_Camera_Position = Current_Camera_Position;

    public void Update_Status_Press(Status status)
    {
        switch (status)
        {
            case Status.NoPressing:
                Approach(End_NoPress_Camera_Position, speedCamera_noPressing);
                break;
            case Status.Pressing:
                Drag();
                break;
            case Status.PressingX2:
                userMovedCamera = true;
                break;
            case Status.Target:
                Travel();
                break;
        }

        cam.Node.Position = Current_Camera_Position = new Vector3(
            Utils.MinMax(Current_Camera_Position.X, minMax_CurrentCamera_X),
            Height,
            Utils.MinMax(Current_Camera_Position.Z, minMax_CurrentCamera_Z));
    }

    private void Drag()
    {
        Current_Camera_Position = cam.Node.Position;
        End_Camera_Position = Get_End_Camera_Position;
        userMovedCamera |= Vector3.Distance(Init_Mouse_Position, Get_Current_Mouse_Position) > TapSlack;
        Approach(End_Camera_Position, speedCamera_pressing);

        // The fling is a multiple of the lag, so that lag would throw the camera far past a quick flick. Such a frame keeps the last fling.
        if (GameTime.Delta >= ShortestStep)
            fling = Get_End_NoPress_Camera_Position - End_Camera_Position;
        End_NoPress_Camera_Position = AtHeight(End_Camera_Position + fling);
    }

    private void Travel()
    {
        End_Camera_Position = End_NoPress_Camera_Position = Get_TargetPosition;
        float step = speedCamera_target * GameTime.UnscaledDelta;
        Current_Camera_Position = Maths.MoveTowards(Current_Camera_Position, End_Camera_Position, step);
    }

    private void Approach(Vector3 goal, float smoothTime) =>
        Current_Camera_Position = Maths.SmoothDamp(Current_Camera_Position, goal, ref Velocity_Camera, smoothTime, GameTime.Delta);

    private Vector3 AtHeight(Vector3 point) => point with { Y = Height };
}
