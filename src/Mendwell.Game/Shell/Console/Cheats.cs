namespace Service;

/// <summary>What the console's items do.</summary>
public static class Cheats
{
    private const string TestMessage = "Test exception; please ignore";

    public static void OnPressButton_Generate_Error()
    {
        Supply.Print("Generating Crash...", "red");
        Throw();
    }

    public static void Throw() => throw new Exception(TestMessage);

    public static void ThrowAndCatch()
    {
        try
        {
            Throw();
        }
        catch (Exception error) when (error.Message == TestMessage)
        {
            // Only a debugger that stops at every throw gets to see it.
        }
    }

    public static void NextLanguage()
    {
        Localization.ChangeNextLanguage();
        Localization.Set(Data_Localization.Path_Language(Data.Get.Language)).DoNext(Data.Save).Coroutine();
        Data.Save();
    }

    public static void Restart()
    {
        Data.SaveWitouthNotify();
        SceneLoader.Restart();
    }

    public static void SetMoney(double amount)
    {
        if (!double.IsFinite(amount))
            return;

        Data.Get.__SetCurrency(amount);
        Data.Save();
    }

    public static void SetGems(long gems)
    {
        if (gems < 0)
            return;

        Data.Get.CurrencyGems = gems;
        Data.Save();
    }

    public static void SetMinZoom(float size) => SetZoom(CameraManager.__GetZoom with { X = size });

    public static void SetMaxZoom(float size) => SetZoom(CameraManager.__GetZoom with { Y = size });

    public static void SetLastQuestAssigned(int index)
    {
        Data.Get.quest.LastQuestAssigned = Math.Min(Math.Max(index, 0), Local.Get.quest.List_quests.Count - 1);
        Data.Save();
    }

    public static void SetQuestProgress(int count)
    {
        Data.Get.quest.QuestProgress = count;
        Data.Save();
    }

    public static void OnPress_QuestProgress_Plus_One() => SetQuestProgress(Data.Get.quest.QuestProgress + 1);

    public static void MakeDailyRewardDue()
    {
        DaylyReward.__GenerarTiempoDeEsperaDiario_TERMINARLO();
        SceneLoader.Restart();
    }

    public static void StartNewHospitalTutorial()
    {
        Data.Get.tutorialStep = ETutorialStep.NewHospital;
        Data.Save();
    }

    /// <summary>Fills the quest slots anew, since a record still in the opening tutorial has none to overwrite.</summary>
    public static void MoveBefore(ETutorialStep step, int quest)
    {
        ref SavedData saved = ref Data.Get;
        saved.tutorialStep = ETutorialStep.None;
        Data_Tutorial.Remove(step);
        saved.last_ftue_landmark_completed = quest;
        saved.quest.Currents = [new(quest), new(quest - 1), new(quest - 2)];
        Data.Save();
    }

    // A camera of no size, or of an endless one, has no picture and no way back from a pixel to the ground.
    private static void SetZoom(Vector2 limits)
    {
        if (limits is { X: > 0 and <= float.MaxValue, Y: > 0 and <= float.MaxValue })
            CameraManager.__SetZoom(limits);
    }
}
