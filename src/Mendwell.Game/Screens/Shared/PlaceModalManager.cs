namespace Mendwell;

/// <summary>The detail screen of a place. It renders after every save, and closes whenever something else wants the stage.</summary>
public abstract class PlaceModalManager : GuidedModalManager
{
    public required Button button_offscreen;
    public required Feedback anim_close;

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        condition.Subscribe(button_offscreen, PressExit);
        Middleware<LoadedScene>.Subscribe_Publish(condition, ZKT.Scenes.Key.OnSceneAdded, OnSceneAdded);
        Service.Data.OnSaved.Subscribe_Void(condition, OnSaved);
    }

    protected override void OnExit() => anim_close.Play();

    protected abstract void Render();

    /// <summary>Whether this screen stays open under another.</summary>
    protected virtual bool Tolerates(string screen) => screen == SceneName || screen == SceneData.Modal_BlockTime;

    private void OnSceneAdded(LoadedScene scene)
    {
        if (scene.Name.Contains(SceneData.MODAL, StringComparison.Ordinal) && !Tolerates(scene.Name))
            PressExit();
    }

    private void OnSaved()
    {
        if (Service.Data.Get.tutorialStep is ETutorialStep.VIP or ETutorialStep.NewDepartment or ETutorialStep.NewHospital)
            PressExit();
        Render();
    }
}
