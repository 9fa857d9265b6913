/*
 * Shows the quest in the slot that Index names, and lets the player collect it or be led to its
 * task. Render fills in the texts, icons and buttons when the index is set and after each save,
 * while OnUpdate moves the progress bar. Both first ask HasQuest, because the slot may have been
 * emptied since.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>One quest in detail. The HUD's cards show all of this already, so nothing opens it.</summary>
public sealed class QuestsModalManager : ModalManagerBase, IUpdater<IUpdate>
{
    public required TextUI text_title;
    public required Image img_quest_type;
    public required TextUI text_description;
    public required Image img_progress_bar;
    public required TextUI text_progress;
    public required TextUI text_reward;
    public required Image icon_currency;
    public required TextUI text_currency;
    public required Button btn_collect;
    public required TextUI text_collect;
    public required Button btn_letsgo;
    public required TextUI text_letsgo;

    /// <summary>
    /// Static, so the chosen slot outlives a closed modal; the launch hook puts it back to 0.
    /// </summary>
    static QuestsModalManager() => Runtime.AtLaunch(() => Index = 0);

    public static int Index { get; private set; }

    public override string SceneName => SceneData.Module_QuestsUI;

    private static bool HasQuest => Service.Quest.IsDisplayableCurrentIndexQuest(Index);

    /// <summary>
    /// Indexes the array without a check, so ask HasQuest first.
    /// </summary>
    private static SavedData.Quest.Data Slot => Service.Data.Get.quest.Currents[Index];

    public void OnUpdate()
    {
        if (HasQuest)
            img_progress_bar.EaseFill(Slot.Progress, rate: 10);
        // The or belongs to the pattern and binds before &&, so both steps close the modal only
        // during the tutorial.
        if (Service.Data.Get.tutorialStep is ETutorialStep.NewDepartment or ETutorialStep.NewHospital && Utils.IsTutorial)
            PressExit();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(btn_collect, Collect);
        condition.Subscribe(btn_letsgo, LetsGo);
        Service.Data.OnSaved.Subscribe_Void(condition, Render);
        Middleware<int>.Subscribe_Publish(condition, Key.QuestModal_SetIndex, SetIndex);
        this.Subscribe(condition);
    }

    private void SetIndex(int index)
    {
        Index = index;
        Render();
    }

    private void Collect()
    {
        // Collect replaces or removes the slot, so the modal is told to close before its quest
        // changes.
        PressExit();
        Service.Quest.Collect(Index);
    }

    /// <summary>
    /// The modal closes after the guidance has run, not before.
    /// </summary>
    private void LetsGo() => StartRoutine(Service.Quest.Yield_LetsGo(Index).DoNext(PressExit));

    private void Render()
    {
        if (!HasQuest)
            return;

        // One of the two buttons shows at a time. The bar is left to OnUpdate, and the text is a
        // percentage even for kinds that show amounts elsewhere.
        QuestStateDataBase quest = Slot.QuestStateDataBase;
        (btn_collect.Node.Active, btn_letsgo.Node.Active) = (Slot.IsQuestDone, !Slot.IsQuestDone);
        text_title.text = Service.Translate.Text("quest_modal_title");
        text_reward.text = Service.Translate.Text("quest_modal_reward");
        text_collect.text = Service.Translate.Text("quest_modal_obtain_button");
        text_letsgo.text = Service.Translate.Text("quest_modal_letsgo_button");
        img_quest_type.Sprite = quest.Get_Icon_Type;
        text_description.text = quest.TranslateDescription;
        text_progress.text = quest.VisualProgress_Percent(Index);
        icon_currency.Sprite = quest.Get_Currency_Icon;
        text_currency.text = quest.VisualReward;
    }
}
