/*
 * Gathers keys under one name each, most of them constants taken from the types that declare them,
 * so that either name leads to the same text and thus to the same handlers.
 */
namespace Mendwell;

/// <summary>Keys that the whole game shares.</summary>
public static class Data_Key
{
    public const string ShowCompletedMission = "Quest.ShowCompletedMission";
    public const string OnGameMetaManager_Inited = "OnGameMetaManager_Inited";
    public const string Localization_Set_StringTable = ZKT.Localization.Key.Set_StringTable;
    public const string Localization_Translate = ZKT.Localization.Key.Translate;
    /// <summary>
    /// The text behind this is "World_Manager_LoadAll", which is what a log or a census entry
    /// shows.
    /// </summary>
    public const string WorldManager_Initialize = Key.World_Manager_Initialize;
    public const string TimeInGame_SetLimit = ZKT.TimeInGame.Key.SetLimit;
    public const string TimeInGame_OnLimitSurpass = ZKT.TimeInGame.Key.OnLimitSurpass;
    public const string OnPressBack = ZKT.BackBehaviour.Key.OnPressBack;
}
