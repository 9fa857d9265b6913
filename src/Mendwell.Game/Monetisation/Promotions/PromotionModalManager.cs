namespace Mendwell;

/// <summary>A timed offer of a pack, which lists its benefits and gives way to the shop.</summary>
public abstract class PromotionModalManager : StoreOfferModalManager, IUpdater<IHalfUpdate>
{
    public TextUI text_header_title = null!;
    public TextUI text_body_title = null!;
    public TextUI text_body_description = null!;
    public Node tr_list = null!;
    public Node obj_timer = null!;
    public TextUI text_timer = null!;

    public void OnUpdate() => RenderScreen();

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        this.Subscribe(condition);
        Middleware<LoadedScene>.Subscribe_Publish(condition, ZKT.Scenes.Key.OnSceneAdded, OnSceneAdded);
    }

    protected override void RenderScreen()
    {
        base.RenderScreen();
        obj_timer.Active = !IsOwned;
    }

    /// <summary>Keeps the cards that are there already, so that a refresh neither flickers nor builds anything.</summary>
    protected void RenderList(PackBenefitsScriptableData pack)
    {
        for (int i = 0; i < pack.Benefits.Count; i++)
        {
            Node card = i < tr_list.Children.Count
                ? tr_list.Children[i]
                : Service.Local.Get.prefabs.UI_Epic_Benefits_Card_Component.Create(tr_list);
            card.Get<UI_Epic_Benefits_Card_Component>()!.SetBenefit(pack.Benefits[i]);
        }
    }

    private void OnSceneAdded(LoadedScene scene)
    {
        if (scene.Name == SceneData.GemsShop)
            StartRoutine(Service.Scene.Remove(SceneName));
    }
}
