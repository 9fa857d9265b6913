namespace Mendwell;

/// <summary>Remembers that the player has reviewed the game.</summary>
public sealed class AppReviewSystem : Module
{
    public void OnSuccess()
    {
        Service.Data.Get.isAppReviewCheck = true;
        Service.Data.Save();
    }

    protected override void OnSubscription(bool condition) { }
}
