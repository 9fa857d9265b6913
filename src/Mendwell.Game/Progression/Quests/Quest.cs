namespace Service;

/// <summary>The quests that this world allows, and collecting them. A slot is a position in the record's list, from 0 to 2.</summary>
public static partial class Quest
{
    public static int CurrentLimitQuestsAvailable => World.GetWorldData(Data.Get.CurrentWorld).LimitQuestsAvailable;

    public static int CurrentMaxQuest => CurrentLimitQuestsAvailable;

    public static int CurrentMinQuest =>
        Data.Get.CurrentWorld == 0 ? 0 : World.GetWorldData(Data.Get.CurrentWorld - 1).LimitQuestsAvailable;

    private static ref SavedData.Quest Record => ref Data.Get.quest;

    public static bool IsIndexFromOldLimits(int index) => index <= CurrentMinQuest;

    public static bool IsIndexInCurrentLimits(int index) => index >= CurrentMinQuest && index <= CurrentMaxQuest;

    public static bool IsQuestOldButCompleted(SavedData.Quest.Data quest) =>
        IsIndexFromOldLimits(quest.LevelQuestIndex) && quest.IsQuestDone;

    /// <summary>
    /// A world shows its own quests, and the done ones of earlier worlds. One that the catalogue has lost is never shown.
    /// </summary>
    public static bool IsDisplayableCurrentIndexQuest(int slot)
    {
        if (Record.Currents is not { } slots || !Know.IsOnBounds(slot, slots.Length))
            return false;

        int index = slots[slot].LevelQuestIndex;
        QuestData catalogue = Local.Get.quest;
        return catalogue.IsQuestAvailable(index)
            && ((index >= CurrentMinQuest && catalogue.CanAddQuest(index)) || IsQuestOldButCompleted(slots[slot]));
    }

    public static void Collect(int slot)
    {
        if (!Record.Currents[slot].IsQuestDone)
            return;

        QuestStateDataBase quest = Record.Currents[slot].QuestStateDataBase;
        Vibrations.Vibrate(50);

        // The quest goes, and its reward comes, before the meter counts it and saves: whichever write a kill follows holds
        // all three or none, and the icon that flies afterwards only shows the reward.
        if (TryAssignNext(out SavedData.Quest.Data next))
            Record.Currents[slot] = next;
        else
            RemoveSlot(slot);
        Credit(quest);
        Middleware.Invoke_Publish(Key.OnQuestCompletedAccept);
        Audio.Play(Get.RandomBool ? (GeneralSounds)21 : (GeneralSounds)20);
        Data.Save();
        Fly(quest);
    }

    public static IEnumerator Yield_LetsGo(int slot)
    {
        yield return Record.Currents[slot].QuestStateDataBase.TryLetsGo();
    }

    internal static bool TryAssignNext(out SavedData.Quest.Data quest)
    {
        bool allowed = Local.Get.quest.TryGetNextIndex(out int index);
        quest = QuestManager.NewQuest(index);
        if (allowed)
            Record.LastQuestAssigned = index;
        return allowed;
    }

    internal static void RemoveSlot(int slot) => Record.Currents = [.. Record.Currents[..slot], .. Record.Currents[(slot + 1)..]];

    /// <summary>The caller saves.</summary>
    private static void Credit(QuestStateDataBase quest)
    {
        if (quest.type == QuestStateDataBase.RewardType.MONEY)
            Data.Get.__AddCurrency(quest.Reward);
        else if (quest.type == QuestStateDataBase.RewardType.GEM)
            Data.Get.CurrencyGems += (long)quest.Reward;
    }

    /// <summary>Only for show: the reward is in the record already.</summary>
    private static void Fly(QuestStateDataBase quest)
    {
        var effects = World.Map.Get<Mendwell.UIEffectManager>(EPointerMap.UIEffectManager);
        Vector3 from = CameraSystem.Camera.Node.Position.Flat();
        if (quest.type == QuestStateDataBase.RewardType.MONEY)
        {
            Audio.Play_Sound_Earn_Money();
            effects.GenerateUIMoneyEarned(from);
        }
        else if (quest.type == QuestStateDataBase.RewardType.GEM)
        {
            Audio.Play_Sound_Earn_Gems();
            effects.GenerateUIGemEarned(from);
        }
    }
}
