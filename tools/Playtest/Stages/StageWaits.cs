namespace Mendwell.Playtest;

public static class StageWaits
{
    /// <summary>The stage with a wait that has run for a while, in a game old enough for waits to take their full time.</summary>
    public static Stage Waiting(this Stage stage, Data_BlockTime.Type kind, double secondsLeft) => stage.With((ref saved) =>
    {
        saved.createdAt = GameTime.Now.AddHours(-1);
        Service.BlockTime.Set(kind, GameTime.Now.AddSeconds(-secondsLeft), GameTime.Now.AddSeconds(secondsLeft), adsSeen: 0, gemsPaid: 0);
    });
}
