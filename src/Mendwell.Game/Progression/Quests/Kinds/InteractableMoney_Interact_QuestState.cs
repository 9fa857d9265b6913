/*
 * Counts taps on money trees, one for each tree event that QuestManager receives, and leads the
 * player to the tree nearest the camera's view.
 */
namespace Mendwell;

/// <summary>Tap so many money trees.</summary>
public sealed class InteractableMoney_Interact_QuestState : QuestStateDataBase
{
    public required int qty_interactions;

    public override QuestData.QuestType Type => QuestData.QuestType.InteractMoney_Interact;

    public override float GetMax => qty_interactions;

    public override string TranslateDescription => Service.Translate.Text("quest_type_5", qty_interactions);

    public override string VisualProgress(int questIndex) => VisualProgress_Qty(questIndex);

    /// <summary>
    /// Adds one whatever the extra value, so this must run only for a tree tap; QuestManager keeps
    /// the kind out of its list for saves.
    /// </summary>
    public override bool TryUpdateProgress(int indexSlot, object? extravalue) => CountOne(indexSlot);

    public override IEnumerator TryLetsGo() => QuestGuidance.Begin(Key.Quest_InteractableMoney_OnLetsGo, ShowNearestTree());

    /// <summary>
    /// An iterator, so the search runs when Begin starts it, after the closing key has been
    /// dispatched.
    /// </summary>
    private IEnumerator ShowNearestTree()
    {
        Vector3 view = CameraManager.EndPosHypotenuse;
        InteractableComponent? tree = Service.World.Map.Get<InteractableMoneyManager>(EPointerMap.InteractableMoneyManager)
            .dictionary_moneyInteractable.Values
            .SelectMany(props => props)
            .Where(prop => prop is { IsAlive: true, Enabled: true, Node.Tag: InteractableMoneyManager.Tree })
            .MinBy(prop => Vector3.Distance(prop.Node.Position, view));
        // MinBy gives null when no live, enabled tree is left; the screens have been told to close
        // by then, but no trip begins.
        if (tree is null)
            yield break;

        var trip = new GuidedTrip();
        yield return trip.TravelTo(tree.Node);
        if (IsFirstOfItsKind)
            yield return trip.PointAt(tree);
        yield return trip.End();
    }
}
