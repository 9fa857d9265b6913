namespace Mendwell.Content;

/// <summary>Makes the camera's background the town's lawn, which thereby has no edge and costs nothing to draw.</summary>
internal sealed class Backdrop(Color lawn) : Component
{
    protected override void OnStart() => OrthoCamera.Main?.Background = lawn;
}
