/*
 * Looks up, afresh at each read, the rewards lying ready in the running game: finished quests,
 * quest progress, ambulances and money props.
 */
namespace Mendwell.Playtest;

/// <summary>What waits to be collected.</summary>
internal static class Pickings
{
    public static InteractableComponent? Ambulance => Play.Manager<AmbulanceManager>().Ambulances
        .Select(ambulance => ambulance.comp_interactable!)
        .FirstOrDefault(target => target.Enabled);

    public static IEnumerable<InteractableComponent> Props => Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable.Values
        .SelectMany(props => props)
        .Where(prop => prop is { IsAlive: true, Enabled: true });

    /// <summary>The first slot whose quest is done, or -1.</summary>
    public static int DoneQuest => Array.FindIndex(Service.Data.Get.quest.Currents ?? [], slot => slot.IsQuestDone);

    /// <summary>
    /// Checks stop at the first hit, so the props are searched only when nothing else waits.
    /// </summary>
    public static bool Any => DoneQuest >= 0 || Service.QuestProgress.CanCollectReward || Ambulance is not null || Props.Any();
}
