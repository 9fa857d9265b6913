namespace Service;

/// <summary>Moves of the camera that can be waited for.</summary>
public static partial class Camera
{
    private const float StillDistance = 0.001f;
    private const int StillFrames = 3;
    private const int SettleFrames = 2;
    private const int FramesForScreen = 10;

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

        // That screen may be refused, as when it is still fading out from the last visit.
        CameraManager.Instance?.StartRoutine(Release(FramesForScreen));
    }

    /// <summary>Gives the camera back to the player as soon as no screen is open.</summary>
    public static void ReleaseAfterScreens() => CameraManager.Instance?.StartRoutine(Release(0));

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

            // A screen that opens on the way holds the camera, and the journey goes on once it has closed. A lesson cannot wait.
            bool isHeld = !CameraManager.Enabled && CameraManager.TargetCamera == target && !Tutorial.ExistTutorialScene;
            still = !isHeld && Vector3.Distance(before, view.Position) < StillDistance ? still + 1 : 0;
        }
    }

    private static IEnumerator Release(int frames)
    {
        yield return Wait.Frames(frames);
        yield return Scene.WaitWhileExist(SceneData.MODAL);
        CameraManager.Enabled = true;
    }
}
