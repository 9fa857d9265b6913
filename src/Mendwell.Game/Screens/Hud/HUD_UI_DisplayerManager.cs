/*
 * Decides which HUD groups should show and moves their alpha towards that choice.
 * Render_CanvasGroups picks a rule, by open screens when the tutorial step is None and by the step
 * otherwise. The rule rewrites the five display flags that the tweens then read, so a value set on
 * them from outside lasts only until the next pass.
 */
namespace Mendwell;

/// <summary>Fades the HUD's groups in and out, by which screens are open and how far the tutorial is.</summary>
public sealed class HUD_UI_DisplayerManager : Module
{
    /// <summary>The screens that leave room for the quests and the offers.</summary>
    public static readonly string[] ScenesModalPanelsAvailables =
        [SceneData.ParkingModal, SceneData.ReceptionModal, SceneData.DepartmentModal, SceneData.Modal_EpicBuffs];

    public required CanvasGroup CanvasGroup;
    public required CanvasGroup canvasGroup_top;
    public required CanvasGroup canvasGroup_ads;
    public required CanvasGroup canvasGroup_booster;
    public required CanvasGroup canvasGroup_iap;
    public required CanvasGroup canvasGroup_footer;
    public required CanvasGroup canvasGroup_ads_container;
    public bool display_CanvasGroup;
    public bool display_canvasGroup_top;
    public bool display_canvasGroup_ads;
    public bool display_canvasGroup_booster;
    public bool display_canvasGroup_iap;
    public bool display_canvasGroup_footer;

    /// <summary>Alpha a second, whatever the time scale.</summary>
    public required float speed_fade_canvasGroup;
    /// <summary>
    /// More than decoration: in the Quest step the groups show only while this node is active, and
    /// obj_world_highlight does the same for NewHospital.
    /// </summary>
    public required Node obj_quest_highlight;
    public required Node obj_world_highlight;

    public void OnIUpdate() => Render_CanvasGroups();

    public void OnILazyUpdate() => Render_AdsContainer();

    public void Highlight_Quest(bool display) => obj_quest_highlight.Active = display;

    public void Highlight_World(bool display) => obj_world_highlight.Active = display;

    public void Render_AdsContainer() => Handle_CanvasGroup_Instant(canvasGroup_ads_container, true);

    public void Render_CanvasGroups()
    {
        ETutorialStep step = Service.Data.Get.tutorialStep;
        if (step == ETutorialStep.None)
            ChooseByScreens();
        else
            ChooseByTutorial(step);

        Handle_CanvasGroup_Tween(CanvasGroup, display_CanvasGroup);
        Handle_CanvasGroup_Tween(canvasGroup_top, display_canvasGroup_top);
        Handle_CanvasGroup_Tween(canvasGroup_ads, display_canvasGroup_ads);
        Handle_CanvasGroup_Tween(canvasGroup_booster, display_canvasGroup_booster);
        Handle_CanvasGroup_Tween(canvasGroup_footer, display_canvasGroup_footer);
    }

    protected override void OnCreate()
    {
        // Starting from alpha 0 makes the groups fade in on the first passes instead of appearing
        // at once.
        foreach (CanvasGroup group in new[] { CanvasGroup, canvasGroup_top, canvasGroup_ads, canvasGroup_booster, canvasGroup_footer })
            Handle_CanvasGroup_Instant(group, false);
        Highlight_Quest(false);
        Highlight_World(false);
    }

    protected override void OnSubscription(bool condition)
    {
        Middleware<bool>.Subscribe_Publish(condition, Key.Tutorial_Quest_Highlight, Highlight_Quest);
        Middleware<bool>.Subscribe_Publish(condition, Key.Tutorial_World_Highlight, Highlight_World);
    }

    private static void Handle_CanvasGroup_Instant(CanvasGroup group, bool display) => Apply(group, display, display ? 1 : 0);

    private static void Apply(CanvasGroup group, bool display, float alpha)
    {
        group.Alpha = alpha;
        // Input follows the wanted state and not the alpha, so a group stops taking presses as
        // soon as it begins to fade out.
        group.CanvasInteract(display);
        // The node goes inactive only at exactly 0, so the fade has to land on its target and not
        // just come near it.
        group.Node.Active = alpha != 0;
    }

    /// <summary>
    /// At a speed of 4 a frame of 0.02 seconds moves the alpha by 0.08, and a whole fade takes a
    /// quarter of a second. Unscaled time keeps it going while the game is paused.
    /// </summary>
    private void Handle_CanvasGroup_Tween(CanvasGroup group, bool display) =>
        Apply(group, display, Maths.MoveTowards(group.Alpha, display ? 1 : 0, speed_fade_canvasGroup * GameTime.UnscaledDelta));

    private void ChooseByScreens()
    {
        int screens = Service.Scene.CountOf(SceneData.MODAL);
        // With Modal_BlockTime among two or more open screens, a screen from the list no longer
        // keeps the groups in view.
        bool isWaitOnTop = screens >= 2 && Service.Scene.Exist(SceneData.Modal_BlockTime);
        DisplayAll(screens == 0 || (!isWaitOnTop && Service.Scene.Exist(ScenesModalPanelsAvailables)));
        // Must follow DisplayAll, which sets these two as well. With only ParkingModal open, the
        // top and ads groups stay while the booster and footer fade.
        display_canvasGroup_booster = display_canvasGroup_footer = screens == 0;
    }

    private void ChooseByTutorial(ETutorialStep step)
    {
        // Without the TutorialModal nothing shows, whatever the step.
        DisplayAll(Service.Scene.Exist(SceneData.TutorialModal) && step switch
        {
            ETutorialStep.Quest => obj_quest_highlight.Active,
            ETutorialStep.NewHospital => obj_world_highlight.Active,
            _ => true,
        });
        // Narrows the result for this one group: in steps other than Quest and NewHospital the
        // other four flags may be true while this one is false.
        display_CanvasGroup &= step is ETutorialStep.Quest or ETutorialStep.NewHospital;
    }

    private void DisplayAll(bool display) => display_CanvasGroup = display_canvasGroup_top = display_canvasGroup_ads =
        display_canvasGroup_booster = display_canvasGroup_footer = display;
}
