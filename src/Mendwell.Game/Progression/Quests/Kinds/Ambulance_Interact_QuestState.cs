/*
 * Defines the quest to tap a number of ambulances, counting one for each progress update.
 * TryLetsGo starts a guided trip to the first ambulance, or to the last parking bay when there is
 * none. If the quest is the first of its kind, a hand then points at the parked ambulance.
 */
using EPointer.Environment;
using EPointer.Route;

namespace Mendwell;

/// <summary>Tap so many ambulances.</summary>
public sealed class Ambulance_Interact_QuestState : QuestStateDataBase
{
    public required int qty_interaction;

    public override QuestData.QuestType Type => QuestData.QuestType.Ambulance_Interact;

    public override float GetMax => qty_interaction;

    public override string TranslateDescription => Service.Translate.Text("quest_type_0", qty_interaction);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => CountOne(indexSlot);

    public override IEnumerator TryLetsGo() => QuestGuidance.Begin(Key.Quest_Ambulance_OnLetsGo, ShowAmbulance());

    private IEnumerator ShowAmbulance()
    {
        AmbulanceManager yard = Service.World.Map.Get<AmbulanceManager>(EPointerMap.AmbulanceManager);
        Node bay = Service.World.Last_Environment.Environment_AmbulanceRoute().Route_Parks().Last;
        var trip = new GuidedTrip();
        yield return null;

        bool teaches = IsFirstOfItsKind;
        bool follows = yard.HasAmbulances;
        yield return trip.TravelTo(follows ? yard.Ambulances[0].Node : bay);
        // With no ambulance to follow, only a teaching trip waits at the bay for one.
        if (teaches || follows)
        {
            yield return trip.WaitUntil(() => Parked() is not null);
            // Asked again because a press also ends the wait, perhaps with nothing parked.
            if (Parked() is { } ambulance)
            {
                yield return trip.TravelTo(ambulance.Node);
                if (teaches)
                    yield return trip.PointAt(ambulance.comp_interactable!);
            }
        }

        yield return trip.End();

        // Looks only at the first ambulance, and gives null for an empty yard or while that one is
        // still on its way.
        VehicleComponent? Parked() => yard.Ambulances is [{ comp_movement.ReachFinalPoint: true } first, ..] ? first : null;
    }
}
