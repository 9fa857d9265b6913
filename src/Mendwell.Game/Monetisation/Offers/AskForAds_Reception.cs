/*
 * Shows how long the reception boost lasts, as AdsManager reports it.
 */
namespace Mendwell;

public sealed class AskForAds_Reception() : AskForAdsPanel(AskAdType.reception_boost)
{
    public required TextUI text_bonus;

    protected override void ShowBonus() => text_bonus.text = DurationOf(Key.Get_AskAds_Reception);
}
