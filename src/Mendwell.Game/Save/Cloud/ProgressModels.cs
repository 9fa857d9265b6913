/*
 * Turns parts of the save into plain values for the cloud document and back. A constructor that
 * takes the save copies the values out, and Patch writes them over the same fields by reference,
 * leaving the rest of the save alone. Enums travel as ints, and a missing collection becomes an
 * empty one in both directions. QuestModel hands its slots to QuestDataModel, and EpicBuffModel
 * its entries to EpicBuffItemModel.
 */
namespace Mendwell;

public record struct TutorialModel(int Step, int[]? Steps) : IPatch<SavedData>
{
    public TutorialModel(SavedData saved) : this((int)saved.tutorialStep, [.. saved.tutorial_steps?.Select(step => (int)step) ?? []]) { }

    public readonly void Patch(ref SavedData target)
    {
        // The cast does not check that the number names a step, so an unknown one is kept as it
        // is.
        target.tutorialStep = (ETutorialStep)Step;
        target.tutorial_steps = [.. Steps?.Select(step => (ETutorialStep)step) ?? []];
    }
}

public record struct QuestModel(
    QuestDataModel[]? Currents, int LastQuestAssigned, int QuestProgress, int QuestProgressStep, int QuestProgressInGameSeconds,
    int QuestWorldIndex) : IPatch<SavedData>
{
    public QuestModel(SavedData saved) : this(
        [.. saved.quest.Currents?.Select(slot => new QuestDataModel(slot)) ?? []], saved.quest.LastQuestAssigned,
        saved.quest.QuestProgress, saved.quest.QuestProgressStep, saved.quest.QuestProgressInGameSeconds, saved.quest.QuestWorldIndex)
    { }

    public readonly void Patch(ref SavedData target)
    {
        // The whole quest is replaced, with one slot per stored entry, or none when Currents is
        // null.
        target.quest = new SavedData.Quest(Currents?.Length ?? 0)
        {
            LastQuestAssigned = LastQuestAssigned,
            QuestProgress = QuestProgress,
            QuestProgressStep = QuestProgressStep,
            QuestProgressInGameSeconds = QuestProgressInGameSeconds,
            QuestWorldIndex = QuestWorldIndex,
        };
        // With Currents null the comparison is false and the loop is skipped. The slot goes by
        // reference, so that Patch replaces the array's own element and not a copy.
        for (int i = 0; i < Currents?.Length; i++)
            Currents[i].Patch(ref target.quest.Currents[i]);
    }
}

public record struct QuestDataModel(int Index, float Value, int InGameSeconds) : IPatch<SavedData.Quest.Data>
{
    public QuestDataModel(SavedData.Quest.Data slot) : this(slot.LevelQuestIndex, slot.QuestValue, slot.InGameSeconds) { }

    public readonly void Patch(ref SavedData.Quest.Data target) =>
        target = new SavedData.Quest.Data(Index) { QuestValue = Value, InGameSeconds = InGameSeconds };
}

public record struct EpicBuffModel(EpicBuffItemModel[]? Items) : IPatch<SavedData>
{
    /// <summary>
    /// A save without a buff object or without its dictionary gives an empty array.
    /// </summary>
    public EpicBuffModel(SavedData saved) : this(
        saved.epicBuff?.dic_active_buffs?.Select(buff => new EpicBuffItemModel((int)buff.Key, buff.Value)).ToArray() ?? [])
    { }

    /// <summary>
    /// Replaces the buff object, so buffs that are not in Items are gone afterwards. Two items with
    /// the same Id make ToDictionary throw.
    /// </summary>
    public readonly void Patch(ref SavedData target) =>
        target.epicBuff = new() { dic_active_buffs = Items?.ToDictionary(item => item.ToEpicBuffID, item => item.Value) ?? [] };
}

public record struct EpicBuffItemModel(int Id, int Value)
{
    public readonly EpicBuffData.EpicBuffID ToEpicBuffID => (EpicBuffData.EpicBuffID)Id;
}

public record struct WelcomePackModel(DateTime Start) : IPatch<SavedData>
{
    public WelcomePackModel(SavedData saved) : this(saved.welcomePackBeginsAt) { }

    public readonly void Patch(ref SavedData target) => target.welcomePackBeginsAt = Start;
}

public record struct DaylyRewardModel(DateTime DaylyRewardAt, int DaylyRewardCount) : IPatch<SavedData>
{
    public DaylyRewardModel(SavedData saved) : this(saved.DaylyRewardAt, saved.DaylyRewardCount) { }

    public readonly void Patch(ref SavedData target) => (target.DaylyRewardAt, target.DaylyRewardCount) = (DaylyRewardAt, DaylyRewardCount);
}
