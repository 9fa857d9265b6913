/*
 * Switches between two nodes according to whether the campaign's end lies ahead of GameTime.Now.
 * Render runs at each half update as well as after saves, so the remaining time counts down
 * without one, while OnFrame refills the bar separately. When the purchase key is published,
 * SendBill launches a bill icon, whose arrival publishes the money animation and plays its sound.
 */
namespace Mendwell;

/// <summary>The face of the double-income button: an invitation, or the time that is left.</summary>
public sealed class HUD_AdsCampaignComponent : Module, IUpdater<IHalfUpdate>
{
    private const float BillSpeed = 30;

    public required Node obj_ko;
    public required TextUI text_ko_title;
    public required TextUI text_ko_description;
    public required Node obj_ok;
    public required TextUI text_ok_title;
    public required TextUI text_ok_description;
    public required Image img_bar_progress;
    public required Node tr_ok_bill;

    public void OnUpdate() => Render();

    protected override void OnCreate() =>
        text_ko_title.text = text_ko_description.text = text_ok_title.text = text_ok_description.text = "";

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, Render);
        Middleware.Subscribe_Publish(condition, Key.OnAdsCampaign_Buff_X2_Buyed, SendBill);
        this.Subscribe<IHalfUpdate>(condition);
    }

    protected override void OnFrame() => img_bar_progress.Fill = (float)Service.AdsCampaign.HUD_Percent_Progress;

    /// <summary>The icon clears itself away.</summary>
    private static void OnBillArrived()
    {
        Middleware.Invoke_Publish(Key.AnimateEarnMoneyValue);
        Service.Audio.Play(GeneralSounds._23_Money_Up);
    }

    private void Render()
    {
        DateTime end = Service.AdsCampaign.Time_EndOfCampaign;
        // An end equal to the current time counts as over, so exactly one of the two nodes is
        // active.
        bool isRunning = end > GameTime.Now;
        (obj_ok.Active, obj_ko.Active) = (isRunning, !isRunning);
        if (isRunning)
            (text_ok_title.text, text_ok_description.text) = ("x2", Utils.FormatDatesDistance(GameTime.Now, end));
        else
            (text_ko_title.text, text_ko_description.text) = ("BOOST", "x2");
    }

    /// <summary>Only for show: the reception has credited the money.</summary>
    private void SendBill()
    {
        // With no bill to fly there is no arrival either, so the money animation and its sound are
        // skipped too.
        if (Service.UIEffectManager.GenerateUIMoneyEarned(tr_ok_bill.Position) is not { } bill)
            return;

        bill.SetSpeed(BillSpeed);
        bill.OnReach = OnBillArrived;
    }
}
