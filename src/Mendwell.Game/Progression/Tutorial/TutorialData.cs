namespace Mendwell;

/// <summary>The script of each tutorial step.</summary>
public sealed class TutorialData
{
    public GenericDictionary<ETutorialStep, TutorialBehaviourData> list = new();

    /// <summary>Null for a step that has been retired.</summary>
    public TutorialBehaviourData? Get(ETutorialStep step) => list.TryGetValue(step, out TutorialBehaviourData? script) ? script : null;
}
