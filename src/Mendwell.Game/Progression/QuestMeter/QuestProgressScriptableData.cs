namespace Mendwell;

/// <summary>A world's reward meter, which collected quests fill.</summary>
public sealed partial class QuestProgressScriptableData
{
    public int QuestCountToComplete = 10;
}

public sealed partial class WorldData
{
    public QuestProgressScriptableData QuestProgress = new();
}
