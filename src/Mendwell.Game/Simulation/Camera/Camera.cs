namespace Service;

/// <summary>Moves of the camera that can be waited for.</summary>
public static partial class Camera
{
    private const float StillDistance = 0.001f;
    private const int StillFrames = 3;
    private const int SettleFrames = 2;

    /// <summary>
    /// Travels until the target is centred or the camera can get no nearer. It leaves the camera locked,
    /// for the screen that opens next to release.
    /// </summary>
    public static IEnumerator Wait_Reach(Node target)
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

        yield return Wait.Frames(SettleFrames);
        CameraManager.TargetCamera = null;
        CameraManager.Enabled = false;
    }
}
