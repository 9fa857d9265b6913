namespace Mendwell.Playtest;

/// <summary>An attentive player. It reads the game's state to make up its mind, and acts only by tapping what shows.</summary>
internal sealed partial class Bot(Play game, Diary diary)
{
    /// <summary>Seconds to take in a new screen, and between two taps on one screen.</summary>
    private const double Look = 0.6, Beat = 0.2;

    private const double SecondsToSettleIn = 13 * 60;

    private double leavesAt;
    private int arrivedIn;

    private static ref SavedData Saved => ref Service.Data.Get;

    private bool HasTime => game.Host.Clock.Seconds < leavesAt;

    /// <summary>Plays a game that has just been launched, until the time is up or the goal is reached.</summary>
    public void Sit(double minutes, Func<bool> isDone)
    {
        leavesAt = game.Host.Clock.Seconds + minutes * 60;
        Arrive();
        while (HasTime && !isDone())
        {
            bool hasActed = FollowTutorial() || CollectQuest() || CollectMeter() || MoveOn() || MeetAmbulance() || Shop() || SpendGems();
            if (!hasActed && !PickProp())
                game.Wait(1);
        }
    }

    private void Arrive()
    {
        game.Start();
        while (!game.HasStarted)
        {
            if (game.HasScene(SceneData.WelcomeModal))
                game.Wait(Look).Tap("Collect").WaitForSceneToGo(SceneData.WelcomeModal);
            else if (game.HasScene(SceneData.Modal_DaylyReward))
                CollectDailyReward();
            else
                game.Frames();
        }

        game.Wait(Look);
        if (Saved.CurrentWorld != arrivedIn)
            diary.NoteArrival(FreshStart.ScreenFaults(game, arrivedIn = Saved.CurrentWorld));
    }

    private bool FollowTutorial()
    {
        if (!game.IsInTutorial)
            return false;

        int world = Saved.CurrentWorld;
        game.FollowTutorial(readingSeconds: 3);
        if (Saved.CurrentWorld != world)
            Arrive();
        return true;
    }

    // The first world is left by way of its last quest. A new hospital earns nothing overnight unless there is time to build it up.
    private bool MoveOn()
    {
        int next = Saved.CurrentWorld + 1;
        if (next == 1 || !GeneralScriptableData.CanBuyNextWorld || leavesAt - game.Host.Clock.Seconds < SecondsToSettleIn)
            return false;

        game.Tap("Worlds").Wait(2).Tap($"World{next}/BuyWorld").WaitFor("Accept").Wait(Look).Tap("Accept");
        game.WaitForSceneToGo(SceneData.Module_ChangeWorld);
        diary.Today.Purchases++;
        Arrive();
        return true;
    }

    private void Leave(string screen) => game.Wait(Look).Back().WaitForSceneToGo(screen).Wait(Beat);
}
