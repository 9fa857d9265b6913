namespace Mendwell;

/// <summary>Slides the point that the world is heard from along the view as the camera zooms.</summary>
public sealed class CameraListenerController
{
    public required Node listener;

    private float lastProyectionPercentage = 1;

    public void Update_Percentage(float percentage, float groundDistance)
    {
        if (percentage == lastProyectionPercentage)
            return;

        lastProyectionPercentage = percentage;
        RefreshPosition(groundDistance);
    }

    public void RefreshPosition(float groundDistance) =>
        listener.LocalPosition = Vector3.UnitZ * (lastProyectionPercentage * groundDistance);
}
