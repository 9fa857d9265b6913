/*
 * Shows how long the departments boost lasts, as AdsManager reports it.
 */
namespace Mendwell;

public sealed class AskForAds_Workers() : AskForAdsPanel(AskAdType.departments_boost)
{
    public required TextUI text_bonus;

    protected override void ShowBonus() => text_bonus.text = DurationOf(Key.Get_AskAds_Departments);
}
