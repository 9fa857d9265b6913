/*
 * Connects the HUD's buttons, messages and update ticks to the code that answers them.
 * OnSubscription ties in the ticks and messages, while OnStart prepares the offers and hooks up
 * the plain buttons, which all go through OpenScene. Each frame fades the groups and counts the
 * offers down, the half tick checks two components, and the lazy tick chooses which offers show.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>What lies over the world for the whole run: the way into every screen, the quests and the offers.</summary>
public sealed partial class HudModalManager : ModalManagerBase, IUpdater<IUpdate>, IUpdater<IHalfUpdate>, IUpdater<ILazyUpdate>
{
    public required HUD_DirectorComponent hud_director;
    public required Button btn_change_world;
    public required Button btn_admin;
    public required Button btn_settings;
    public required HUD_NoMoreAdsButtonComponent hud_noMoreAds;
    public required HUD_Card_InsuranceButtonComponent hud_cardInsurance;
    public required HUD_WelcomePack_Component hud_welcomePack;
    public required HUD_NoMoreWaitButtonComponent hud_noMoreWait;
    public required Button btn_gems_shop;
    public required Button btn_epic_buff;
    public required Button btn_ad_campaigns;
    public required HUD_UI_DisplayerManager manager_displayer;

    public override string SceneName => SceneData.SCENE_HUD;

    /// <summary>
    /// Guards the handlers that open something, so that buttons pressed with two fingers at once do
    /// not open two screens.
    /// </summary>
    private static bool IsMultiTouch => Touches.Count > 1;

    public void OpenScene(string name)
    {
        if (IsMultiTouch)
            return;

        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        // Keeps a screen from being added twice. The sound comes before this test, so a press is
        // heard even when the screen is already there.
        if (Service.Scene.Contains(name))
            return;

        StartRoutine(Service.Scene.Add(name));
        if (name == SceneData.Director)
            Service.Audio.Play(GeneralSounds._30_Sonidos_Ofertas);
    }

    /// <summary>
    /// The three OnUpdate methods share one signature and are told apart by their interface, so
    /// each needs its own Subscribe call with that type.
    /// </summary>
    void IUpdater<IUpdate>.OnUpdate()
    {
        manager_displayer.Render_CanvasGroups();
        Check_Cooldown_Ads();
    }

    void IUpdater<IHalfUpdate>.OnUpdate()
    {
        hud_cardInsurance.Check();
        hud_welcomePack.Check();
    }

    void IUpdater<ILazyUpdate>.OnUpdate()
    {
        CheckForNewTemporalBuff();
        manager_displayer.Render_AdsContainer();
    }

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<IHalfUpdate>(condition);
        this.Subscribe<ILazyUpdate>(condition);
        Middleware<int>.Subscribe_Publish(condition, Key.OnSelectQuestItem, OnSelectQuestItem);
        // Passed by ref because delegates are immutable: adding or removing a handler means
        // assigning the field anew. Named methods, unlike fresh lambdas, can be matched again for
        // removal.
        condition.Subscribe(ref hud_noMoreAds.OnPress_NoMoreAds, OpenNoMoreAds);
        condition.Subscribe(ref hud_cardInsurance.OnPress_Card, OpenInsuranceCard);
        condition.Subscribe(ref hud_welcomePack.OnPress_Button, OpenWelcomePack);
        condition.Subscribe(ref hud_noMoreWait.OnPress_Button, OpenNoMoreWaiting);
        // The type argument selects the overload that takes a kind, not the one that takes an
        // index.
        Middleware<AskAdType>.Subscribe_Publish(condition, Key.HUD_OpenTemporalScene, OpenTemporalScene);
        // This handler and the next return a button, so a publisher can get hold of it without a
        // reference to the HUD.
        Middleware<Button>.Subscribe_Publish(condition, Key.Tutorial_Get_Button_ChangeWorld, GetButtonChangeWorld);
        Middleware<Button>.Subscribe_Publish(condition, Key.HUD_GetButtonEpicBuff, GetButtonEpicBuff);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartOffers();
        // These lambdas are not kept anywhere and so cannot be taken off again, which is why they
        // stand apart from the conditional subscriptions.
        hud_director.OnPressButton += () => OpenScene(SceneData.Director);
        btn_change_world.Clicked += () => OpenScene(SceneData.Modal_ChangeWorld);
        btn_settings.Clicked += () => OpenScene(SceneData.Modal_Settings);
        btn_admin.Clicked += () => OpenScene(SceneData.ManagerModal);
        btn_gems_shop.Clicked += () => OpenScene(SceneData.GemsShop);
        btn_epic_buff.Clicked += () => OpenScene(SceneData.Modal_EpicBuffs);
        btn_ad_campaigns.Clicked += () => OpenScene(SceneData.Modal_AdsCampaign);
    }

    private void OpenNoMoreAds() => OpenScene(SceneData.NoMoreAds);

    private void OpenInsuranceCard() => OpenScene(SceneData.Modal_InsuranceCard);

    private void OpenWelcomePack() => OpenScene(SceneData.WelcomePack);

    private void OpenNoMoreWaiting() => OpenScene(SceneData.Modal_NoMoreWaiting);

    private Button GetButtonChangeWorld() => btn_change_world;

    private Button GetButtonEpicBuff() => btn_epic_buff;
}
