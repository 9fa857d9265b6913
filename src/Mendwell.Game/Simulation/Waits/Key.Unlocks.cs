/*
 * String keys for messages about purchase waits, new workers and parking upgrades; sender and
 * subscriber must use the same text to meet.
 */
namespace Mendwell;

public static partial class Key
{
    public const string BlockTimeManager_Generate = "BlockTimeManager.Generate";
    public const string BlockTimeManager_OpenUI = "BlockTimeManager.OpenUI";
    public const string OnInaguration = "OnInaguration";
    public const string DM_AddWorker = "DM.AddWorker";
    public const string OnDepartment_Add = "OnDepartment_Add";
    public const string OnReceptionAddWorker = "OnReceptionAddWorker";
    public const string OnParking_LevelUp = "OnParking_LevelUp";
}
