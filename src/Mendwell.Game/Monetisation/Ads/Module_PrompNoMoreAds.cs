/*
 * Checks the ad counters through Data.OnSave and opens the offer scene when either limit is
 * reached.
 */
namespace Mendwell;

/// <summary>Opens the no-ads offer each time enough ads have been watched.</summary>
public sealed class Module_PrompNoMoreAds : Module
{
    public required int limit_intertitial;
    public required int limit_videoReward;

    protected override void OnSubscription(bool condition) => condition.Subscribe(ref Service.Data.OnSave, Check);

    private void Check()
    {
        if (!Service.PrompNoMoreAds.CheckToPrompNoMoreAds(limit_intertitial, limit_videoReward))
            return;

        // Comes before the scene opens, so that later saves start from zero counts.
        Service.PrompNoMoreAds.ResetCounters();
        StartRoutine(Service.Scene.Add(SceneData.NoMoreAds));
    }
}
