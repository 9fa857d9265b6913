/*
 * Gives each TimeJumpItem its text key by pairing the enum's values with the keys by position.
 */
namespace Mendwell;

/// <summary>A name for each time warp.</summary>
public static class Data_TimeJump
{
    public const string KEY_2_HOURS = "Time_Warp_2_H";
    public const string KEY_4_HOURS = "Time_Warp_4_H";
    public const string KEY_8_HOURS = "Time_Warp_8_H";
    public const string KEY_12_HOURS = "Time_Warp_12_H";
    public const string KEY_16_HOURS = "Time_Warp_16_H";
    public const string KEY_24_HOURS = "Time_Warp_24_H";

    /// <summary>
    /// The values come in ascending order, so the keys must too. Zip stops at the shorter side,
    /// leaving an item without a key out of the dictionary.
    /// </summary>
    public static readonly IReadOnlyDictionary<TimeJumpItem, string> dic_ids_time_jump = Enum.GetValues<TimeJumpItem>()
        .Zip([KEY_2_HOURS, KEY_4_HOURS, KEY_8_HOURS, KEY_12_HOURS, KEY_16_HOURS, KEY_24_HOURS])
        .ToDictionary();
}
