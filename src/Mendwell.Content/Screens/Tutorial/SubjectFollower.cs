namespace Mendwell.Content;

/// <summary>Keeps a rectangle of the screen over whatever the camera was last sent to.</summary>
public sealed class SubjectFollower : RectComponent
{
    private Node? target;

    protected override void OnLateFrame()
    {
        target = CameraManager.TargetCamera ?? target;
        if (!target.Exists() || OrthoCamera.Main is not { } camera)
            return;

        Vector2 pixel = camera.WorldToScreen(CameraSubject.Of(target)).AsVector2();
        Node.LocalPosition = new Vector3(((RectNode)Node.Parent!).ScreenToLocal(pixel), 0);
    }
}
