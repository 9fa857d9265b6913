namespace Mendwell;

public sealed partial class CameraManager
{
    private static CameraManager? _;

    static CameraManager() => Runtime.AtLaunch(() => (_, OnZoomOutput) = (null, new ActionSubscriber<float>(0)));

    /// <summary>Carries the camera's size in every frame in which the camera is enabled.</summary>
    public static ActionSubscriber<float> OnZoomOutput { get; private set; } = null!;

    public static CameraManager? Instance => _.Exists() ? _ : null;

    /// <summary>Switches all handling of touches, and all travel, on or off.</summary>
    public static new bool Enabled
    {
        get => Instance is Component { Enabled: true };
        set => (Instance as Component)?.Enabled = value;
    }

    public static Node? TargetCamera
    {
        get => Instance?.ctrl_camera_movement.target;
        set
        {
            Instance?.ctrl_camera_movement.target = value;
            Instance?.ctrl_status.currentStatus = value is null ? Status.NoPressing : Status.Target;
        }
    }

    public static bool CameraIsTargeted => TargetCamera.Exists();

    /// <summary>The present or latest press has dragged or pinched, so it is no tap.</summary>
    public static bool CameraMovedByUser => Instance is { } rig && rig.ctrl_camera_movement.HasDragged(rig.ctrl_status.currentStatus);

    /// <summary>The point of the ground at the screen's centre.</summary>
    public static Vector3 EndPosHypotenuse => Instance is { cam.Node: var view } rig
        ? view.Position + view.Forward * rig.ctrl_camera_movement.Hypotenuse_Center
        : Vector3.Zero;

    /// <summary>The lowest and the highest size.</summary>
    public static Vector2 __GetZoom => Instance?.ctrl_camera_scroll.smooth_zoom.Limit ?? Vector2.Zero;

    public static void __SetZoom(Vector2 limits) => Instance?.ctrl_camera_scroll.smooth_zoom.Update_Limit(limits);

    /// <summary>Whether the ground under the node shows within a pixel of the screen's centre.</summary>
    public static bool Camera_TargetAndReach(Node target)
    {
        Vector3 point = OrthoCamera.Main!.WorldToScreen(target.Position.Flat());
        return Vector2.Distance(new Vector2(point.X, point.Y), Vector2.Truncate(App.ScreenSize / 2)) < 1;
    }

    /// <summary>Puts the node where the point shows on the screen, at the given depth along the view.</summary>
    public static void AdjustZByCamera(Node node, Vector3 point, float depth)
    {
        if (OrthoCamera.Main is { Node: var view })
            node.Position = view.ToWorld(view.ToLocal(point) with { Z = depth });
    }

    public static void AdjusLocalScaleByZoomOutput(Node node, float size, float output) => node.LocalScale = new Vector3(size * output);
}
