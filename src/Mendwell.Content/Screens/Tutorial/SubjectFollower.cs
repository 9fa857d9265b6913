namespace Mendwell.Content;

/// <summary>Keeps a rectangle of the screen over whatever the camera was last sent to.</summary>
public sealed class SubjectFollower : RectComponent
{
    private const float Edge = 0.15f;

    private Node? target;

    protected override void OnLateFrame()
    {
        target = CameraManager.TargetCamera ?? target;
        if (!target.Exists() || OrthoCamera.Main is not { } camera)
            return;

        // The tap must stay within reach even if the camera was stopped on its way.
        Vector2 pixel = camera.WorldToScreen(CameraSubject.Of(target)).AsVector2();
        pixel = Vector2.Clamp(pixel, App.ScreenSize * Edge, App.ScreenSize * (1 - Edge));
        Node.LocalPosition = new Vector3(((RectNode)Node.Parent!).ScreenToLocal(pixel), 0);
    }
}
