namespace Service;

/// <summary>Moves of the camera that can be waited for.</summary>
public static partial class Camera
{
    private const float StillDistance = 0.001f;
    private const int StillFrames = 3;
    private const int SettleFrames = 2;

    private static Node? destination;

    static Camera() => Runtime.AtLaunch(() => destination = null);

    /// <summary>On its way to a place whose screen opens next, so that a second tap must not open another.</summary>
    public static bool IsTravelling => destination.Exists() && CameraManager.TargetCamera == destination;

    /// <summary>Travels to the target and leaves the camera locked, for the screen that opens next to release.</summary>
    public static IEnumerator Wait_Reach(Node target)
    {
        destination = target;
        yield return Travel(target);
        yield return Wait.Frames(SettleFrames);
        destination = CameraManager.TargetCamera = null;
        CameraManager.Enabled = false;
    }

    /// <summary>Lasts until the target is centred or the camera can get no nearer. The camera keeps its target.</summary>
    public static IEnumerator Travel(Node target)
    {
        CameraManager.TargetCamera = target;
        CameraManager.Enabled = true;
        Node view = CameraSystem.Camera.Node;
        for (int still = 0; still < StillFrames && !CameraManager.Camera_TargetAndReach(target);)
        {
            Vector3 before = view.Position;
            yield return null;
            still = Vector3.Distance(before, view.Position) < StillDistance ? still + 1 : 0;
        }
    }
}
