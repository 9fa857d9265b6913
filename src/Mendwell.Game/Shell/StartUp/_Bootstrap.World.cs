namespace Service;

public static partial class _Bootstrap
{
    private const float BurstLingerSeconds = 5;

    /// <summary>Builds the world, ends the loading screen and shows the first screens, each in its turn.</summary>
    public static IEnumerator Handle_CreateWorldInitialization(bool isTimeOutOfGame)
    {
        yield return InHaste(BuildWorld());
        bool isMilestone = Data.Get.tutorialStep >= ETutorialStep.VIP;
        yield return Initialize(isTimeOutOfGame);
        bool isLessonFirst = Scene.Contains(SceneData.TutorialModal);
        yield return null;
        yield return InHaste(Scene.Add(SceneData.SCENE_HUD));
        yield return null;
        yield return HandleDaylyReward();
        yield return null;
        OnGameInited();
        if (isLessonFirst)
            FollowLesson(isMilestone).Coroutine();
    }

    public static IEnumerator Initialize(bool isTimeOutOfGame)
    {
        yield return WaitForScene(SceneData.LoadingModal);
        LoadingModal.Set_TargetProgress(1);
        while (LoadingModal.Get_CurrentProgress != 1)
            yield return null;

        if (!Tutorial.HandleTutorialOnInitialize())
        {
            yield return OpenHospital(isTimeOutOfGame);
        }
        else if (isTimeOutOfGame)
        {
            // A lesson builds the hospital up, and only ever adds to the balance: the absence is paid first, at the income of the
            // hospital that was left, and the time spent in the lesson is play.
            yield return Welcome();
            yield return OpenTutorial(isLoading: false);
        }
        else
        {
            yield return OpenTutorial(isLoading: true);
        }

        yield return null;
    }

    public static IEnumerator HandleDaylyReward()
    {
        if (Scene.Contains(SceneData.TutorialModal) || !DaylyReward.PuedeRecibirRecompensa)
            yield break;

        yield return LoadDaylyRewardModal();
        yield return WaitForDaylyReward();

        static IEnumerator LoadDaylyRewardModal() => Scene.Add(SceneData.Modal_DaylyReward);

        static IEnumerator WaitForDaylyReward() => Scene.WaitWhileExist(SceneData.Modal_DaylyReward);
    }

    public static void OnGameInited() => Middleware.Invoke_Publish(Data_Key.OnGameMetaManager_Inited);

    private static IEnumerator BuildWorld()
    {
        yield return Scene.Add(SceneData.SCENE_PERMANENT);
        yield return Scene.Add(SceneData.MAP);
        yield return World.InitializeMap();
        yield return null;
    }

    private static IEnumerator OpenTutorial(bool isLoading)
    {
        // The tutorial switches it on again, so nothing can be tapped before it has taken charge.
        EventSystem.Get!.Enabled = false;
        if (isLoading)
            yield return UnloadLoadingModal();
        yield return Addressables.LoadScene(Data_Addressables.Modal_Tutorial);
        yield return WaitForScene(SceneData.TutorialModal);
    }

    private static IEnumerator OpenHospital(bool isTimeOutOfGame)
    {
        yield return InHaste(Parking.Initialize_GenerateRandomVehicles());
        if (!isTimeOutOfGame)
        {
            yield return UnloadLoadingModal();
            yield break;
        }

        yield return Welcome();
    }

    private static IEnumerator Welcome()
    {
        yield return LoadWelcomeModal();
        yield return UnloadLoadingModal();
        yield return WaitForWelcomeModal();
        yield return GenerateFX_Burst_WelcomeAndWait();
    }

    /// <summary>
    /// A lesson at the start stands in for the first screens that follow the welcome back: after a milestone's lesson, once it has
    /// ended and nothing else is on screen, the day's reward. The opening lesson of a new player leaves the reward to the next start.
    /// </summary>
    private static IEnumerator FollowLesson(bool isMilestone)
    {
        // A lesson that falls due as the last one ends is written down before it opens.
        while (Tutorial.IsTutorialPending || Scene.Contains(SceneData.MODAL))
            yield return null;

        if (isMilestone)
            yield return HandleDaylyReward();
    }

    private static IEnumerator LoadWelcomeModal() => Scene.Add(SceneData.WelcomeModal);

    private static IEnumerator UnloadLoadingModal()
    {
        yield return LoadingModal.Fade();
        yield return Addressables.UnloadScene(Data_Addressables.Modal_Loading);
    }

    private static IEnumerator WaitForWelcomeModal()
    {
        yield return Scene.WaitWhileExist(SceneData.WelcomeModal);
        yield return Scene.WaitWhileExist(SceneData.Director);
    }

    private static IEnumerator GenerateFX_Burst_WelcomeAndWait()
    {
        Vector3 position = CameraSystem.CenterPoint.Position;
        Node burst = CameraSystem.GenerateUIElement(Local.Get.prefabs.pref_part_uiFx_money_explosion, position);
        Audio.Play_Sound_Earn_WelcomeScreenEarnMoney();
        burst.Get<ParticleEmitter>()!.Play();
        UIEffectManager.GenerateUIMoneyEarned(position, () =>
        {
            burst.Destroy(BurstLingerSeconds);
            Data.Save();
        });
        yield return null;
    }
}
