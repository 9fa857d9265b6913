/*
 * Runs one routine, CheckCurrentQuest, for each trigger: a save, a tapped tree, an ambulance or a
 * treated patient. The trigger picks which kinds may advance; the routine first drops slots that
 * may not be shown, corrects the last index handed out, fills the free slots, and then advances
 * the matching ones. All of it works on the shared quest record, which the HUD and the modal read.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>Keeps the three quest slots filled and up to date, after every save and every event that a quest can count.</summary>
public sealed class QuestManager : Module
{
    /// <summary>
    /// These kinds read a present total, so checking them again does no harm. Kinds that add one
    /// per call must stay out, or each save would count. Advance compares exact types, so a new
    /// kind advances only once it is listed.
    /// </summary>
    private static readonly Type[] OnSave_states =
    [
        typeof(Department_Add_QuestState), typeof(Department_Boost_QuestState), typeof(Department_LevelUpTier_QuestState),
        typeof(Manager_Add_QuestState), typeof(Parking_Boost_QuestState), typeof(Parking_LevelUp_QuestState),
        typeof(Reception_Add_QuestState), typeof(Reception_Boost_QuestState), typeof(World_NextWorld_QuestState),
    ];

    private static readonly Type[] OnAmbulanceInteraction_state = [typeof(Ambulance_Interact_QuestState)];
    private static readonly Type[] OnDepartmentAttended_state = [typeof(Department_Attended_QuestState)];
    private static readonly Type[] OnMoneyInteraction_state = [typeof(InteractableMoney_Interact_QuestState)];
    private static readonly Type[] OnReceptionAttended_state = [typeof(Reception_Attended_QuestState)];

    public required Pointer p_map;

    private static ref SavedData.Quest Record => ref Service.Data.Get.quest;

    /// <summary>
    /// TryAssignNext calls this before it acts on a refusal, so the index may lie past the end of
    /// the catalogue.
    /// </summary>
    public static SavedData.Quest.Data NewQuest(int index) => new(index);

    public static void CheckCurrentQuest(Type[] typesCheck, object? extraValue = null)
    {
        if (!Data_Tutorial.Exist(ETutorialStep.Reception))
            return;

        Record.Currents ??= [];
        // Both steps come before the filling: removal frees the slots, and TryAssignNext hands out
        // the quest after LastQuestAssigned.
        CheckToRemove();
        CheckLastQuest();
        // Ends at three slots or at the first refusal. With one slot, last index 4 and a limit of
        // 5, quest 5 is added and 6 refused, which leaves two.
        while (Record.Currents.Length < SavedData.Quest.MAX_LENGTH && Service.Quest.TryAssignNext(out SavedData.Quest.Data next))
            Record.Currents = [.. Record.Currents, next];

        bool changed = false;
        // The |= calls Advance for each slot even once changed is true; a short-circuiting ||
        // would leave later slots without this event.
        for (int slot = 0; slot < Record.Currents.Length; slot++)
            changed |= Advance(slot, typesCheck, extraValue);
        // OnSave listens to OnSaved, so a save that raised it would start this check again from
        // within itself.
        if (changed)
            Service.Data.SaveWitouthNotify();
        Middleware.Invoke_Publish(Key.Quest_UI_Refresh);
    }

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, OnSave);
        Middleware.Subscribe_Publish(condition, Key.OnMoneyInteraction_tree, OnMoneyInteraction);
        condition.Subscribe(ref p_map.Get<AmbulanceManager>(EPointerMap.AmbulanceManager).OnAmbulanceInteraction, OnAmbulanceInteraction);
        condition.Subscribe(ref p_map.Get<DepartmentsManager>(EPointerMap.DepartmentsManager).OnDepartmentAttended, OnDepartmentAttended);
    }

    private static void OnSave() => CheckCurrentQuest(OnSave_states);

    private static void OnMoneyInteraction() => CheckCurrentQuest(OnMoneyInteraction_state);

    private static void OnAmbulanceInteraction() => CheckCurrentQuest(OnAmbulanceInteraction_state);

    private static void OnDepartmentAttended(DepartmentData.Type type) =>
        CheckCurrentQuest(type == DepartmentData.Type.Department_Reception ? OnReceptionAttended_state : OnDepartmentAttended_state, type);

    private static void CheckToRemove()
    {
        // Goes backwards because RemoveSlot moves the later slots down by one, and a forward walk
        // would step over the next.
        for (int slot = Record.Currents.Length - 1; slot >= 0; slot--)
        {
            if (Service.Quest.IsDisplayableCurrentIndexQuest(slot))
                continue;

            Supply.Print(Invariant($"NO ADD [{slot}] => Level Quest Index {Record.Currents[slot].LevelQuestIndex}"));
            Service.Quest.RemoveSlot(slot);
        }
    }

    // In the first world nothing has been handed out before quest 0.
    private static void CheckLastQuest()
    {
        // Never falls behind the earlier world's limit nor runs past this one's. With limits 20
        // and 40 in the second world, a saved 12 becomes 20, so 21 comes next, and a saved 45
        // becomes 40.
        int last = Math.Max(Record.LastQuestAssigned, Service.Data.Get.CurrentWorld == 0 ? -1 : Service.Quest.CurrentMinQuest);
        Record.LastQuestAssigned = Service.Local.Get.quest.CanAddQuest(last) ? last : Service.Quest.CurrentMaxQuest;
    }

    /// <summary>Whether the slot's value changed.</summary>
    private static bool Advance(int slot, Type[] typesCheck, object? extraValue)
    {
        SavedData.Quest.Data before = Record.Currents[slot];
        QuestStateDataBase quest = before.QuestStateDataBase;
        // TryUpdateProgress comes last because it writes to the slot; done quests and other kinds
        // stop before it.
        if (before.IsQuestDone || Array.IndexOf(typesCheck, quest.GetType()) < 0 || !quest.TryUpdateProgress(slot, extraValue))
            return false;

        // A quest that was done before has already returned, so the announcement goes out once, on
        // the check that completes it. The first message carries the catalogue index, not the
        // slot.
        if (Record.Currents[slot].IsQuestDone)
        {
            Middleware<int>.Invoke_Publish(Data_Key.ShowCompletedMission, before.LevelQuestIndex);
            Middleware.Invoke_Publish(Data_Key.ShowCompletedMission);
        }

        // A measurement can succeed and find the same value, such as three workers again, and that
        // needs no save.
        return Record.Currents[slot].QuestValue != before.QuestValue;
    }
}
