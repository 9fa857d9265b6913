namespace ZKT.BackBehaviour;

/// <summary>Publishes the back key, except during the sequences that must not be left.</summary>
public sealed class BackBehaviour_Module : Module
{
    private static readonly string[] Uninterruptible =
        [SceneData.Module_ChangeWorld, SceneData.ModuleLoadingSpinner, SceneData.TutorialModal];

    protected override void OnSubscription(bool condition) { }

    protected override void OnFrame()
    {
        if (Touches.BackPressed && !Service.Scene.Contains(Uninterruptible))
            Middleware.Invoke_Publish(Key.OnPressBack);
    }
}
