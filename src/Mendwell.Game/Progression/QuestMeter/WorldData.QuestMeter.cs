/*
 * Gives each world the quest meter that QuestProgress reads by world index.
 */
namespace Mendwell;

public sealed partial class WorldData
{
    public required QuestProgressScriptableData QuestProgress;
}
