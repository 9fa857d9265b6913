namespace Mendwell;

public sealed class AskForAds_Buss() : AskForAdsPanel(AskAdType.buss)
{
    // Asking makes the bus draw how many it carries. The number stays a surprise.
    protected override void ShowBonus() => Middleware<int>.Invoke_Publish(Key.Get_AskAds_Buss);
}
