/*
 * Draws the quest held in one slot and skips the work while nothing relevant has changed.
 * OnRenderScreen compares the quest's index, value, reward and language with the set drawn last,
 * and a subclass words the progress through ProgressText. Anything else that affects the texts is
 * picked up only when one of those four changes.
 */
namespace Mendwell;

/// <summary>One of the two faces of a quest card.</summary>
public abstract class QuestView : Component
{
    public required Image img_background;
    public required Image img_icon;
    public required TextUI text_description;
    public required TextUI text_currency;
    public required Image img_icon_currency;
    public required TextUI text_progress;

    /// <summary>
    /// The index of -1 makes the first call differ from any quest counted from zero, so it draws.
    /// </summary>
    private (int Quest, float Value, double Reward, DeviceLanguage Language) shown = (-1, 0, 0, default);

    public void SetTargetGraphic(Button button) => button.TargetGraphic = img_background;

    public void OnRenderScreen(int slot)
    {
        // This is asked at every treatment and payment, and nearly always has nothing new to say.
        SavedData.Quest.Data data = Service.Data.Get.quest.Currents[slot];
        QuestStateDataBase state = data.QuestStateDataBase;
        var now = (data.LevelQuestIndex, data.QuestValue, state.Reward, Service.Data.Get.Language);
        if (now == shown)
            return;

        shown = now;
        img_icon.Sprite = state.Get_Icon_Type;
        text_description.text = state.TranslateDescription;
        text_currency.text = state.Tiny_VisualReward;
        img_icon_currency.Sprite = state.Get_Currency_Icon_HUD_Quest;
        text_progress.text = ProgressText(state, slot);
    }

    protected abstract string ProgressText(QuestStateDataBase state, int slot);
}
