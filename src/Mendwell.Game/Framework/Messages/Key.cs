/*
 * Holds the keys for income, the loading window, the world's start and the clock tick. Constants
 * are compiled into the code that uses them, so after a change of text each assembly that uses it
 * must be rebuilt.
 */
namespace Mendwell;

/// <summary>The keys of the game's messages, in a file for each area. A name can differ from the text it holds.</summary>
public static partial class Key
{
    /// <summary>
    /// One of several whose text differs from the name; search logs for the text.
    /// </summary>
    public const string RefreshTotalIncomePerMinute = "Dep_Manager_RefreshTotalIncomePerMinute";
    public const string LoadingModal_Display = "LoadingModal_Display";
    public const string LoadingModal_Fade = "LoadingModal_Fade";
    public const string LoadingModal_SetProgress = "LoadingModal_SetProgress";
    public const string LoadingModal_GetProgress = "LoadingModal_GetProgress";
    public const string ParkingManager_Initialize_GenerateRandomVehicles = "ParkingManager_Initialize_GenerateRandomVehicles";
    public const string OnCurrencyPerMinute = "Refresh_CurrencyPerMinute";
    public const string AnimateEarnMoneyValue = "AnimateEarnMoneyValue";
    public const string UIEffectManager_GenerateUIMoneyEarned = "UIFXManager_GenerateUIMoneyEarned";
    /// <summary>
    /// Data_Key.WorldManager_Initialize takes its value from here, so a change of this text moves
    /// both.
    /// </summary>
    public const string World_Manager_Initialize = "World_Manager_LoadAll";
    public const string World_Manager_NextPart = "World_Manager_NextPart";

    public const string GetEventSystem = "GetEventSystem";
    public const string OnSecond = "OnSecond";
}
