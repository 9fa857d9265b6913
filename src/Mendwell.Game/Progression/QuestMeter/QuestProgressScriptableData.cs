namespace Mendwell;

/// <summary>A world's reward meter: how many collected quests fill it, and the packs that it pays in turn.</summary>
public sealed record QuestProgressScriptableData(int QuestCountToComplete, params PackBenefitsScriptableData[] Packs)
{
    public int GetLength => Packs.Length;
}
