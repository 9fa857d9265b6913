/*
 * Collects quests, meter and daily rewards, and taps the ambulance and props. The methods that
 * return a bool say whether they acted, which lets Sit try the next kind of action when one had
 * nothing to do. Meter and daily reward share OpenRewards, which taps until no modal is left.
 */
namespace Mendwell.Playtest;

internal sealed partial class Bot
{
    private bool CollectQuest()
    {
        int slot = Pickings.DoneQuest;
        if (slot < 0)
            return false;

        // Handing out the first world's last quest starts the move, which would drop whatever is not done.
        bool startsMove = Saved.CurrentWorld == 0 && Saved.quest.LastQuestAssigned == Service.Quest.CurrentMaxQuest - 1;
        if (startsMove && !Saved.quest.Currents.All(quest => quest.IsQuestDone))
            return false;

        // Kept from before the tap, since the check below looks for the quest itself and not for
        // its slot.
        int index = Saved.quest.Currents[slot].LevelQuestIndex;
        game.Wait(Look).Tap($"Quest{slot}").Wait(Look);
        if (Saved.quest.Currents.Any(quest => quest.LevelQuestIndex == index))
            throw new PlayException($"Tapping quest {index} did not collect it.\n{game.Describe()}");

        diary.Quests.Add(index);
        return true;
    }

    private bool CollectMeter()
    {
        if (!Service.QuestProgress.CanCollectReward)
            return false;

        // OpenRewards stops as soon as it counts no modal, so the reward has to be up first.
        game.Tap("Meter").WaitForScene("Modal_Reward");
        OpenRewards();
        return true;
    }

    private void CollectDailyReward()
    {
        game.Wait(Look).Tap("Collect");
        OpenRewards();
    }

    private void OpenRewards()
    {
        // The condition does the work: each try waits, taps Open or else Collect, then counts the
        // modals.
        game.WaitUntil(() =>
        {
            game.Wait(Look);
            if (Array.Find(["Open", "Collect"], game.CanTap) is { } button)
                game.Tap(button);
            return Service.Scene.CountOf(SceneData.MODAL) == 0;
        });
        game.Wait(Look);
    }

    private bool MeetAmbulance() => Pick(Pickings.Ambulance);

    /// <summary>
    /// With no props, MinBy gives null and Pick returns false.
    /// </summary>
    private bool PickProp() => Pick(Pickings.Props.MinBy(prop => Vector2.Distance(game.ScreenPointOf(prop.Node.Position), game.Centre)));

    private bool Pick(InteractableComponent? target)
    {
        if (target is not null)
            game.TapProp(target).Wait(Look);
        return target is not null;
    }
}
