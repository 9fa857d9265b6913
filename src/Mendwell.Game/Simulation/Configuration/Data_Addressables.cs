/*
 * Builds the string keys for loading assets, from fixed names, prefixes and indices. Numbers are
 * formatted with the invariant culture, so a key is the same under any system language. A changed
 * prefix or pattern must be matched by the keys of the assets themselves.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>The keys of everything that is loaded by key.</summary>
public static class Data_Addressables
{
    public const string PREFIX_PREFAB = "pref_";
    public const string PREFIX_AUDIOCLIP = "clip_";
    public const string LocalizationTable_String = "LocalizationTable_String";
    public const string Modal_Tutorial = "Modal_Tutorial";
    public const string Modal_Loading = "Modal_Loading";
    public const string Modal_Splash = "Modal_Splash";

    public static class World
    {
        public const string WORLD = "world_";

        /// <summary>
        /// Index 3 gives "pref_world_3".
        /// </summary>
        public static string Prefab(int index) => Invariant($"{PREFIX_PREFAB}{WORLD}{index}");
    }

    public static class Department
    {
        /// <summary>The building as it stands once this department is its newest.</summary>
        public static string Prefab(int index_department) => Invariant($"D{index_department}");

        /// <summary>
        /// Department keys carry no prefab prefix: department 2, tier 1 gives "D2_T1".
        /// </summary>
        public static string Prefab_Tier(int index_department, int index_tier) => Invariant($"D{index_department}_T{index_tier}");

        public static string Prefab_Tier_Locked(int index_department) => Invariant($"D{index_department}_Locked");
    }

    public static class Music
    {
        public const string MUSIC = PREFIX_AUDIOCLIP + "music_";

        /// <summary>
        /// Index 2 gives "clip_music_2".
        /// </summary>
        public static string Clip(int index) => Invariant($"{MUSIC}{index}");
    }
}
