/*
 * Shows one limited offer with its contents, countdown and buttons. The owner fills the public
 * fields and then calls SetContents; after that each update and each save check again whether the
 * offer can still be bought. The info button opens the scene named in sceneToMoreInfo.
 */
namespace Mendwell;

public sealed class UI_Shop_LimitedOffer_SubItem : Module, IUpdater<IUpdate>
{
    /// <summary>
    /// The third slot takes the gems, so a pack that holds gems has room for two buffs; a third
    /// would be overwritten.
    /// </summary>
    private const int GemsSlot = 2;

    public string sceneToMoreInfo = "";
    public DateTime date_limit = GameTime.Now;
    public string? iap_id;
    public required Image img_icon;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_time_left;
    public required TextUI text_buy;
    public required TextUI text_info;
    public required Button button;
    public required Button button_more_info;
    public required RectNode rect_items;
    public required Node obj_timer;

    public void SetContents(BenefitPackData pack)
    {
        for (int i = 0; i < pack.buffSlots.Length; i++)
            Slot(i).SetBuff(pack.buffSlots[i]);
        if (pack.gemsToGain > 0)
            Slot(GemsSlot).SetGems(pack.gemsToGain);
        CheckButton();
    }

    public void OnUpdate()
    {
        // Runs first, since it switches the timer that the text below depends on.
        CheckButton();
        DateTime now = GameTime.Now;
        text_time_left.text = now > date_limit || !obj_timer.Active ? "" : Utils.FormatDatesDistance_WithoutSigns(now, date_limit);
    }

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, CheckButton);
        condition.Subscribe(button_more_info, OpenMoreInfo);
        this.Subscribe(condition);
    }

    private UI_Shop_SubItem_Tiny Slot(int index) => rect_items.Children[index].Get<UI_Shop_SubItem_Tiny>()!;

    private void CheckButton()
    {
        // Without a product only the button goes; the timer keeps its state.
        if (string.IsNullOrEmpty(iap_id))
            button.Node.Active = false;
        else
            button.Node.Active = obj_timer.Active = !OrvaneIAP_Data.HasPayment(Service.Data.Get, iap_id) && GameTime.Now <= date_limit;
    }

    private void OpenMoreInfo()
    {
        // A press is ignored while two or more fingers are down.
        if (Touches.Count <= 1)
            Service.Scene.Add(sceneToMoreInfo).Coroutine();
    }
}
