/*
 * Draws the quest in one slot of the current quests as either a pending or a completed view. A
 * render follows each save, each Quest_UI_Refresh message and each assignment to Index, while the
 * frame hook only updates the pending view. A press publishes the slot number and leaves the
 * response to the subscribers.
 */
namespace Mendwell;

/// <summary>One of the HUD's quest cards.</summary>
public sealed class UIQuestDataItemComponent(int _index) : Module
{
    public required Node obj_container;
    public required Button _btn;
    public required UI_HUD_QuestPending ui_pending;
    public required UI_HUD_QuestCompleted ui_completed;

    /// <summary>The slot that it shows.</summary>
    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            Render();
        }
    }

    public bool CanDisplay => Service.Quest.IsDisplayableCurrentIndexQuest(Index);

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(_btn, Press);
        Service.Data.OnSaved.Subscribe_Void(condition, Render);
        Middleware.Subscribe_Publish(condition, Key.Quest_UI_Refresh, Render);
    }

    protected override void OnFrame()
    {
        if (CanDisplay)
            ui_pending.OnUpdate(Index);
    }

    private void Press() => Middleware<int>.Invoke_Publish(Key.OnSelectQuestItem, Index);

    private void Render()
    {
        obj_container.Active = CanDisplay;
        // Returning here keeps Currents from being indexed for a slot that is not displayable, and
        // leaves both views as they were.
        if (!CanDisplay)
            return;

        bool done = Service.Data.Get.quest.Currents[Index].IsQuestDone;
        QuestView view = done ? ui_completed : ui_pending;
        view.SetTargetGraphic(_btn);
        view.OnRenderScreen(Index);
        (ui_completed.Node.Active, ui_pending.Node.Active) = (done, !done);
    }
}
