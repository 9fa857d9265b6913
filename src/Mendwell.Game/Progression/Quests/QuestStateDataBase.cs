namespace Mendwell;

/// <summary>One entry of the quest catalogue.</summary>
public abstract partial class QuestStateDataBase
{
    /// <summary>The value at which the quest is done.</summary>
    public abstract float GetMax { get; }
}
