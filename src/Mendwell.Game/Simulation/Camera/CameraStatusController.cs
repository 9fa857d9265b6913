using static Mendwell.CameraManager;

namespace Mendwell;

/// <summary>Says what the fingers are doing to the camera.</summary>
public sealed class CameraStatusController
{
    public Status lastStatus;
    public Status currentStatus;

    /// <summary>Raised every frame with the current and the last status, changed or not.</summary>
    public Action<Status, Status>? OnChangeStatus;

    public void Update_Status()
    {
        lastStatus = currentStatus;

        // The finger that is left over from a pinch must not start a pan.
        bool holds = currentStatus == Status.Target || (currentStatus == Status.PressingX2 && WorldFingers.Count == 1);
        if (!holds)
            currentStatus = (Status)WorldFingers.Count;
        OnChangeStatus?.Invoke(currentStatus, lastStatus);
    }
}
