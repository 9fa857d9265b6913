/*
 * Shows the VIP's money as the bonus of the offer, and hands its accept button to the tutorial on
 * request.
 */
namespace Mendwell;

public sealed class AskForAds_Vip() : AskForAdsPanel(AskAdType.vip)
{
    public required TextUI text_bonus;
    public required Image img_icon_ads;

    protected override void OnSubscription(bool condition)
    {
        // The base call connects the buttons and Initialize; without it the panel would stay blank
        // and unresponsive.
        base.OnSubscription(condition);
        Middleware<Button>.Subscribe_Publish(condition, Key.Tutorial_GetButtonAccept_VIP, AcceptButton);
    }

    // The tutorial's VIP pays for the second department.
    protected override void ShowBonus()
    {
        if (Utils.IsTutorial)
        {
            var price = new MoneyData(Service.Local.Get.Department(DepartmentData.Type.Department_1).priceToBuild);
            // Published before the amount is read below, so the price shown is also what
            // AdsManager pays out.
            Middleware<MoneyData>.Invoke_Publish(Key.Tutorial_FixMoneyVIP, price);
        }

        img_icon_ads.Node.Active = !Utils.IsTutorial;
        text_bonus.text = Middleware<MoneyData>.Invoke_Publish(Key.Get_AskAds_VIP).VisualAmount;
    }

    private Button AcceptButton() => btn_positive;
}
