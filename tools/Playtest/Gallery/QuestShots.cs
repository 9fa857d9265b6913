/*
 * Photographs the quest cards by writing quests straight into the saved record. Holding prepares a
 * stage before the game starts, while Finish and ShowEveryQuest change the record of a running
 * game through a ref.
 */
namespace Mendwell.Playtest;

internal sealed class QuestShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("quests-cards", setup => Play.From(Holding(0, 1, 2), setup: setup).Start().Do(_ => Finish(0, meter: 6)).Wait(1)),
        new("quests-hand", setup => Play.From(Holding(0, 1, 2), setup: setup).Start().Wait(1.1).Tap("Quest2").WaitFor("Hand").Wait(0.4)),
        new("quests-every-card", ShowEveryQuest),
    ];

    /// <summary>
    /// Needs at least one quest, as Max throws on none. The highest number counts as the last
    /// assigned: 0, 1, 2 gives 2.
    /// </summary>
    private static Stage Holding(params int[] quests) => Stage.Early.With((ref saved) =>
        (saved.quest.Currents, saved.quest.LastQuestAssigned) = ([.. quests.Select(QuestManager.NewQuest)], quests.Max()));

    private static void Finish(int slot, int meter)
    {
        // The ref makes the writes land in the live record rather than in a copy.
        ref SavedData.Quest record = ref Service.Data.Get.quest;
        (record.Currents[slot].QuestValue, record.QuestProgress) = (record.Currents[slot].Max, meter);
        Service.Data.Save();
    }

    /// <summary>Deals the whole catalogue through the first card, and stops at one that does not fit.</summary>
    private static Play ShowEveryQuest(PlaySetup setup)
    {
        Play game = Play.From(Holding(0), setup: setup).Start();
        // Faults are looked for before the next quest is dealt, so the card that failed is still
        // on screen when the game is returned.
        for (int quest = 0; quest < Service.Local.Get.quest.List_quests.Count && !game.LabelFaults().Any(); quest++)
        {
            ref SavedData saved = ref Service.Data.Get;
            // The quest is shown in the first world whose limit reaches it, so the worlds' limits
            // must cover the catalogue: FindIndex gives -1 when none does.
            saved.CurrentWorld = Array.FindIndex(Service.Local.Get.data_worlds, world => quest <= world.LimitQuestsAvailable);
            saved.quest.Currents = [QuestManager.NewQuest(quest)];
            // Writing the record does not redraw the cards, so the refresh is published, and two
            // frames pass before the labels are judged.
            Middleware.Invoke_Publish(Key.Quest_UI_Refresh);
            game.Frames(2);
        }

        return game;
    }
}
