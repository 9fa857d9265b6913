using static System.FormattableString;

namespace Mendwell;

/// <summary>One entry of the quest catalogue: a task of one kind, and its reward. Progress lives in the record's slots.</summary>
public abstract partial class QuestStateDataBase
{
    public abstract QuestData.QuestType Type { get; }

    public abstract string TranslateDescription { get; }

    /// <summary>The value at which the quest is done.</summary>
    public abstract float GetMax { get; }

    public virtual Sprite? Get_Icon_Type => Service.Local.UI.listEnum_questType.Get(Type).spr;

    /// <summary>Whether the player is on the catalogue's first quest of this kind, and so has yet to be shown how.</summary>
    protected bool IsFirstOfItsKind =>
        Service.Data.Get.quest.IsQuestIndexInCurrents(Service.Local.Get.quest.List_quests.FindIndex(quest => quest.Type == Type));

    /// <summary>True when the slot was still below its target and was measured, whether or not its value changed.</summary>
    public abstract bool TryUpdateProgress(int indexSlot, object? extravalue);

    /// <summary>Leads the player to where the task is done.</summary>
    public abstract IEnumerator TryLetsGo();

    public virtual string VisualProgress(int questIndex) => VisualProgress_Percent(questIndex);

    public string VisualProgress_Percent(int questIndex) => Invariant($"{(int)(Slot(questIndex).Progress * 100)} %");

    public string VisualProgress_Qty(int questIndex) => Invariant($"{Slot(questIndex).QuestValue}/{GetMax}");

    /// <summary>Players count levels from 1.</summary>
    public string VisualProgress_Qty_LevelUpTier(int questIndex) =>
        Invariant($"{Math.Min(Slot(questIndex).QuestValue, GetMax) + 1}/{GetMax + 1}");

    protected bool Measure(int indexSlot, float value) => Slot(indexSlot).UpdateProgress(value, GetMax);

    protected bool CountOne(int indexSlot) => Measure(indexSlot, Slot(indexSlot).QuestValue + 1);

    private static ref SavedData.Quest.Data Slot(int index) => ref Service.Data.Get.quest.Currents[index];
}
