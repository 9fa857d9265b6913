namespace Mendwell;

/// <summary>Shows a node for as long as the player need watch no ads.</summary>
public sealed class NoMoreAdsDisplayComponent : Module
{
    public required Node obj;

    protected override void OnSubscription(bool condition) => Service.Data.OnSaved.Subscribe_Void(condition, Render);

    private void Render() => obj.Active = Service.Data.Get.IsNoMoreAds;
}
