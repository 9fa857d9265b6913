/*
 * Runs the shop's modal: it removes the promotion scenes that exist as it is created, and keeps
 * four sections hidden. Each save runs CheckSections, which hides them again and then tells the
 * tabs to follow. Shop_Close lets other code close the modal through PressExit.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>The shop. There is no store, so whatever costs real money stays hidden and the time warps are left.</summary>
public sealed class GemShopModalManager : ModalManagerBase
{
    private static readonly string[] Promotions = [SceneData.WelcomePack, SceneData.Modal_InsuranceCard];

    public required TextUI text_title;
    public required Node obj_NoAds;
    public required Node obj_EpicBuffs;
    public required Node obj_LimitedOffers;
    public required Node obj_gemPacks;

    public override string SceneName => SceneData.GemsShop;

    protected override void OnCreate()
    {
        foreach (string promotion in Promotions.Where(Service.Scene.Exist))
            Service.Scene.Remove(promotion).Coroutine();
    }

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, CheckSections);
        Middleware.Subscribe_Publish(condition, Key.Shop_Close, PressExit);
    }

    protected override void OnStart()
    {
        base.OnStart();
        text_title.text = Service.Translate.Text("gemshop_title");
    }

    private void CheckSections()
    {
        obj_NoAds.Active = obj_EpicBuffs.Active = obj_LimitedOffers.Active = obj_gemPacks.Active = false;
        // Published after the nodes are switched off, because the scroller reads which sections
        // are active to show or hide their tabs.
        Middleware.Invoke_Publish(Key.Shop_OnCheckBlock);
    }
}
