namespace Mendwell;

/// <summary>Makes the icons that fly to the counters. They credit nothing: a reward is saved before its icon sets off.</summary>
public sealed class UIEffectManager : Module
{
    private const float LingerSeconds = 2;

    private Pointer p_permanent_modal = null!;
    private LocalData local = null!;

    public PermanentModalManager manager_permanent => p_permanent_modal.Get<PermanentModalManager>(EPointerModal.MODAL_MANAGER);

    public UIFollowComponent GenerateUIMoneyEarned(Vector3 position)
    {
        UIFollowComponent icon = Launch(local.prefabs.pref_UiMoneyItem, position, manager_permanent.tr_total_currency_icon_point);
        Service.Audio.Play_Sound_Earn_Money();
        icon.OnReach += manager_permanent.PlayEarnMoneyValue;
        return icon;
    }

    public UIFollowComponent GenerateUIGemEarned(Vector3 position)
    {
        UIFollowComponent icon = Launch(local.prefabs.pref_UiGemsItem, position, manager_permanent.tr_total_gem_icon_point);
        Service.Audio.Play_Sound_Earn_Gems();
        icon.OnReach += manager_permanent.PlayEarnGemValue;
        return icon;
    }

    public UIFollowComponent GenerateUIEpicBuffEarned((Vector3 position, EpicBuffData.EpicBuffID id) buff)
    {
        // Before the HUD is up there is no button to aim at.
        RectNode goal = Middleware<Button>.Invoke_Publish(Key.HUD_GetButtonEpicBuff)?.RectNode ?? manager_permanent.tr_total_gem_icon_point;
        UIFollowComponent icon = Launch(local.prefabs.pref_UiEpicBuffItems, buff.position, goal);
        PictureOf(icon).Sprite = local.epicBuff[buff.id].spr_icon;
        Service.Audio.Play_Sound_Rewards();
        return icon;
    }

    protected override void OnCreate()
    {
        local = Service.Local.Get;
        p_permanent_modal = Service.Scene.First(SceneData.SCENE_PERMANENT, out Pointer? _)!;
    }

    protected override void OnSubscription(bool condition)
    {
        nameof(UIEffectManager).Store(Self, condition);
        Middleware<Vector3, UIFollowComponent>.Subscribe_Publish(
            condition, Key.UIEffectManager_GenerateUIMoneyEarned, GenerateUIMoneyEarned);
        Middleware<(Vector3, EpicBuffData.EpicBuffID), UIFollowComponent>.Subscribe_Publish(
            condition, Key.UI_GenerateUI_EpicBuff, GenerateUIEpicBuffEarned);
    }

    private static UIFollowComponent Launch(Template template, Vector3 position, RectNode goal)
    {
        // Some rewards start far below the view, and would fly unseen for seconds. They come in from the window's edge.
        OrthoCamera camera = CameraSystem.Camera;
        Vector3 seen = camera.WorldToScreen(position);
        var start = new Vector3(Vector2.Clamp(seen.AsVector2(), Vector2.Zero, App.ScreenSize), seen.Z);
        UIFollowComponent icon = CameraSystem.GenerateUIElement(template, camera.ScreenToWorld(start)).Get<UIFollowComponent>()!;

        // The goal takes the icon's own depth, so that all of its speed shows on the screen.
        icon.SetTargetToFollow(new Vector3(goal.ScreenPoint, start.Z));
        icon.Landed += () =>
        {
            PictureOf(icon).Node.Active = false;
            icon.Node.Destroy(LingerSeconds);
        };
        return icon;
    }

    private static Image PictureOf(UIFollowComponent icon) => icon.Node.Get<Pointer>()!.Get<Image>(EPointerUI3D_MoneyItem.SPRITE);

    private UIEffectManager Self() => this;
}
