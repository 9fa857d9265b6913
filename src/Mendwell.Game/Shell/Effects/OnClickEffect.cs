/*
 * Creates a particle effect at the first finger's place in the frame its touch begins, unless the
 * Modal_EpicBuffs scene exists.
 */
namespace Mendwell;

/// <summary>Marks the place of each new touch.</summary>
public sealed class OnClickEffect : Component
{
    public required Template _particleSystem;

    protected override void OnFrame()
    {
        if (Touches.Count == 0 || Touches.Get(0).Phase != FingerPhase.Began || Service.Scene.Exist(SceneData.Modal_EpicBuffs))
            return;

        CameraSystem.GenerateUIElement(_particleSystem, CameraSystem.Camera.ScreenToWorld(new Vector3(Touches.Get(0).Position, 0)));
    }
}
