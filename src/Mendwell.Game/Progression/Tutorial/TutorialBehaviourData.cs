namespace Mendwell;

public abstract partial class TutorialBehaviourData
{
    /// <summary>Each is the name of a trigger of the pointing hand's animator.</summary>
    public enum HandAnimation : byte
    {
        Idle,
        Select,
    }
}
