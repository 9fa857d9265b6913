namespace Service;

/// <summary>Which tutorials are done and which are due.</summary>
public static class Tutorial
{
    private const int QuestsBeforeVip = 6;

    public static bool ExistTutorialScene => Scene.Contains(SceneData.TutorialModal);

    public static bool IsTutorialNone => Data.Get.tutorialStep == ETutorialStep.None;

    public static bool IsTutorialPending => !IsTutorialNone;

    public static int QTY_TO_QUEST_TO_CHANGE_WORLD => Quest.CurrentLimitQuestsAvailable;

    public static bool IsRequirementsQuest_VIP => Data.Get.quest.CompletedQuests > QuestsBeforeVip;

    /// <summary>
    /// The world's last quest has been handed out, and every quest collected. The lesson moves the player at once, and a move drops
    /// the unfinished quests in hand and a meter that is not full; the first world's quests fill its meter a whole number of times.
    /// </summary>
    public static bool IsRequirementsQuest_NewHospital =>
        Data.Get.quest.LastQuestAssigned >= QTY_TO_QUEST_TO_CHANGE_WORLD && Data.Get.quest.Currents is not { Length: > 0 };

    public static bool IsCurrentLevel_0 => Data.Get.CurrentLevel == 0;

    public static bool IsCurrentWorld_0 => Data.Get.CurrentWorld == 0;

    public static bool CanBuy_Level_1 => Local.Get.CurrentWorld.Check_Buy_Level(1, Data.Get.GetCurrencyAmount).canBuy;

    public static bool IsTutorialCompleted_VIP => Data_Tutorial.Exist(ETutorialStep.VIP);

    public static bool IsTutorialCompleted_NewDepartment => Data_Tutorial.Exist(ETutorialStep.NewDepartment);

    public static bool IsTutorialCompleted_NewHospital => Data_Tutorial.Exist(ETutorialStep.NewHospital);

    public static bool IsPendingTutorial_VIP => !IsTutorialCompleted_VIP;

    public static bool IsPendingTutorial_NewDepartment => !IsTutorialCompleted_NewDepartment;

    public static bool IsPendingTutorial_NewHospital => !IsTutorialCompleted_NewHospital;

    public static bool IsRequiredTutorial_TutorialManager_VIP => IsPendingTutorial_VIP && IsRequirementsQuest_VIP;

    public static bool IsRequiredTutorial_TutorialManager_NewDepartment =>
        IsPendingTutorial_NewDepartment && IsTutorialCompleted_VIP && IsCurrentLevel_0 && CanBuy_Level_1;

    public static bool IsRequiredTutorial_TutorialManager_NewHospital =>
        IsPendingTutorial_NewHospital && IsTutorialCompleted_NewDepartment && IsCurrentWorld_0 && IsRequirementsQuest_NewHospital;

    public static bool HandleTutorialOnInitialize() => Data_Tutorial.RequireInitialization;

    /// <summary>Ticks off the milestones that the player has passed without being shown.</summary>
    public static void CheckStepTutorial()
    {
        if (IsTutorialPending)
            return;

        if (IsPendingTutorial_NewDepartment && !IsCurrentLevel_0)
            Complete(ETutorialStep.NewDepartment);
        if (IsPendingTutorial_NewHospital && !IsCurrentWorld_0)
            Complete(ETutorialStep.NewHospital);

        static void Complete(ETutorialStep step)
        {
            Data_Tutorial.Add(step);
            Data.SaveWitouthNotify();
        }
    }

    public static void Check_OnChangeWorld_Tutorial() => CheckStepTutorial();

    public static void Check_OnChangeDepartmentLevel_Tutorial() => CheckStepTutorial();

    public static void Check_OnSaved_TutorialManager() => CheckStepTutorial();

    public static IEnumerator OpenTutorial() => Addressables.LoadScene(Data_Addressables.Modal_Tutorial);

    public static void Tutorial_Quest_Highlight(bool shown) => Middleware<bool>.Invoke_Publish(Key.Tutorial_Quest_Highlight, shown);

    public static void Tutorial_World_Highlight(bool shown) => Middleware<bool>.Invoke_Publish(Key.Tutorial_World_Highlight, shown);
}
