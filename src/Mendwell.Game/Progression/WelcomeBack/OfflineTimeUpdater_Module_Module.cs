namespace Mendwell;

/// <summary>Writes the moment the player leaves. Every look at the clock keeps it, as far behind the present as the absence owed.</summary>
public sealed class OfflineTimeUpdater_Module_Module : Module
{
    public void OnFocusChange(bool isInGame)
    {
        if (isInGame)
            return;

        Service.Data.FollowClock();
        Service.Data.SaveWitouthNotify();
    }

    protected override void OnSubscription(bool condition)
    {
        if (condition)
            App.FocusChanged += OnFocusChange;
        else
            App.FocusChanged -= OnFocusChange;
    }
}
