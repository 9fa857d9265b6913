namespace Mendwell;

/// <summary>Counts seconds of game time into the record. It never saves: the next save of anything else writes them.</summary>
public sealed class InGameSecondsCounter_Module : Module
{
    /// <summary>The game time at which the next second is due.</summary>
    private double counter;

    protected override void OnSubscription(bool condition) => Middleware.Subscribe_Publish(condition, Mendwell.Key.OnSecond, OnSecond);

    protected override void OnFrame()
    {
        if (Know.Timer(1, ref counter))
            Middleware.Invoke_Publish(Mendwell.Key.OnSecond);
    }

    private static void OnSecond()
    {
        ref SavedData saved = ref Service.Data.Get;
        saved.SecondsPlayed++;
        saved.InGameSeconds_ImproveWorld++;
        if (!Service.QuestProgress.CanCollectReward)
            saved.quest.QuestProgressInGameSeconds++;
        foreach (ref SavedData.Quest.Data slot in saved.quest.Currents.AsSpan())
            slot.InGameSeconds++;
    }
}
