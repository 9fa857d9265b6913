namespace Mendwell;

/// <summary>Stamps the moment the player leaves, once the absence before has been paid: until then that absence keeps its stamp.</summary>
public sealed class OfflineTimeUpdater_Module_Module : Module, IUpdater<ILazyUpdate>
{
    /// <summary>Every save carries a fresh stamp, so a game that is killed does not count its play as an absence.</summary>
    public void OnUpdate() => Stamp();

    public void OnFocusChange(bool isInGame)
    {
        if (isInGame)
            return;

        Stamp();
        Service.Data.SaveWitouthNotify();
    }

    protected override void OnCreate() => Service.Time.BeginPlaying();

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe(condition);
        if (condition)
            App.FocusChanged += OnFocusChange;
        else
            App.FocusChanged -= OnFocusChange;
    }

    // About once a second, this is where a clock that moves while the game runs is seen.
    private static void Stamp()
    {
        Service.Data.FollowClock();
        if (Service.Time.IsPlaying)
            Service.Data.Get.offlineAt = GameTime.Now;
    }
}
