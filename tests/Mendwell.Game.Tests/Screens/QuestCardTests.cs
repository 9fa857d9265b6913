using Mendwell.Content;
using Mendwell.Playtest;
using static Mendwell.QuestStateDataBase.RewardType;

namespace Mendwell.Game.Tests;

public sealed class QuestCardTests
{
    private static readonly QuestStateDataBase[] Catalogue = [.. QuestTable.All().List_quests];

    /// <summary>Three of the first world's quests that only taps move, so that they stand still while the bars fill.</summary>
    private static readonly (int Quest, int Target, float Done)[] Held =
    [
        First<InteractableMoney_Interact_QuestState>(MONEY, quest => quest.qty_interactions, done: 6),
        First<InteractableMoney_Interact_QuestState>(GEM, quest => quest.qty_interactions, done: 0),
        First<Ambulance_Interact_QuestState>(MONEY, quest => quest.qty_interaction, done: 0),
    ];

    [Fact]
    public void Each_card_draws_its_own_quests_currency_reward_and_progress()
    {
        Stage stage = Stage.Early.With((ref saved) =>
        {
            saved.quest.Currents = [.. Held.Select(held => new SavedData.Quest.Data(held.Quest) { QuestValue = held.Done })];
            saved.quest.LastQuestAssigned = Held.Max(held => held.Quest);
        });
        using Play game = Play.From(stage).Start();
        game.Wait(2);

        string[] drawn = [.. Held.Index().Select(slot => Card(game, slot.Index))];

        // The first world multiplies no reward, and a card shows it in whole units of its thousands: "120", "3M".
        string[] expected = [.. Held.Select(held => Catalogue[held.Quest] is var quest
            ? $"{(quest.type == GEM ? "gem" : "money")} {Whole(quest.fixed_reward_qty)}, bar {held.Done / held.Target:0.00}"
            : "")];
        Assert.Equal(expected, drawn);
        Assert.Equal(3, expected.Distinct().Count());
    }

    /// <summary>The currency icon drawn beside the reward, the reward's amount, and how full the bar is drawn.</summary>
    private static string Card(Play game, int slot)
    {
        RectNode card = Sight.Find("Quest" + slot).Single();
        // Below the task, the bar's count, then the currency and the reward.
        Label? reward = Sight.LabelsUnder(card).LastOrDefault();
        if (reward is null)
            return "no amount";

        string[] beside = [.. reward.Node.Parent!.Children.Select(node => node.Get<Image>())
            .Where(image => image is { Enabled: true } && image.Node.ActiveInHierarchy)
            .Select(image => image!.Sprite == Icons.Gem ? "gem" : image.Sprite == Icons.Money ? "money" : null).OfType<string>()];
        Image bar = card.FindAll<Image>().Single(image => image.Node.ActiveInHierarchy && image.FillMode == FillMode.Bar);
        return $"{string.Join("+", beside)} {reward.PlainText}, bar {bar.Fill:0.00}";
    }

    private static string Whole(double amount) => amount switch
    {
        < 1e3 => $"{amount:0}",
        < 1e6 => $"{amount / 1e3:0}K",
        _ => $"{amount / 1e6:0}M",
    };

    /// <summary>The first quest of the kind that pays in that currency and takes more than one step, unless none is done.</summary>
    private static (int, int, float) First<T>(QuestStateDataBase.RewardType reward, Func<T, int> target, float done)
        where T : QuestStateDataBase
    {
        int quest = Array.FindIndex(Catalogue, quest => quest is T kind && quest.type == reward && (done == 0 || target(kind) > done));
        return (quest, target((T)Catalogue[quest]), done);
    }
}
