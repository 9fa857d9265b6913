/*
 * Maps each supported language to its short code, and builds the asset key of its string table and
 * the keys of numbered texts. Each lookup goes through GetLanguageOrDefault, so a language outside
 * DIC_LANGUAGES ends as English. The order of that dictionary matters too, because
 * ChangeNextLanguage steps through it by index.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>The languages the game speaks. Any other reads as English.</summary>
public static class Data_Localization
{
    /// <summary>In the order in which the settings step through them.</summary>
    public static readonly OrderedDictionary<DeviceLanguage, string> DIC_LANGUAGES = new()
    {
        [DeviceLanguage.English] = "en",
        [DeviceLanguage.French] = "fr",
        [DeviceLanguage.German] = "de",
        [DeviceLanguage.Italian] = "it",
        [DeviceLanguage.Portuguese] = "pt",
        [DeviceLanguage.Spanish] = "es",
        [DeviceLanguage.Indonesian] = "id",
    };

    /// <summary>
    /// Searches by code: "de" gives German. For a code not listed, such as "pl", FirstOrDefault
    /// gives an empty pair whose key is 0, which is no listed language and so becomes English.
    /// </summary>
    public static DeviceLanguage GetSystemLanguageOrDefault =>
        GetLanguageOrDefault(DIC_LANGUAGES.FirstOrDefault(language => language.Value == App.Device.Language).Key);

    public static string Path_LanguageDefault => Path_Language(GetSystemLanguageOrDefault);

    public static DeviceLanguage GetLanguageOrDefault(DeviceLanguage lang) =>
        DIC_LANGUAGES.ContainsKey(lang) ? lang : DeviceLanguage.English;

    /// <summary>
    /// The fallback comes before the lookup, so the indexer always finds an entry.
    /// </summary>
    public static string GET_LOCALE(DeviceLanguage lang) => DIC_LANGUAGES[GetLanguageOrDefault(lang)];

    /// <summary>
    /// German gives the table's base name followed by _de. Localization.Set takes such a key.
    /// </summary>
    public static string Path_Language(DeviceLanguage lang) => $"{Data_Addressables.LocalizationTable_String}_{GET_LOCALE(lang)}";

    /// <summary>Text keys that are built from a number or a name.</summary>
    public static class Key
    {
        /// <summary>
        /// Index 3 gives department_3_text_title. Invariant keeps the device's culture out of the
        /// number. A key missing from the table is shown as it stands by Translate.
        /// </summary>
        public static string department_type_text_title(int index) => Invariant($"department_{index}_text_title");

        public static string change_world_type_description(int index) => Invariant($"change_world_type_{index}_description");

        /// <summary>
        /// The D format writes the enum's number, so renaming a member is harmless but renumbering
        /// it changes the key.
        /// </summary>
        public static string askads_title(AskAdType type) => $"askads_{type:D}_title";

        public static string askads_description(AskAdType type) => $"askads_{type:D}_description";

        public static string askads_accept_button_type(AskAdType type) => $"askads_{type:D}_accept_button";

        /// <summary>
        /// Uses the member's name instead of its number, so here renaming a member changes the key.
        /// The spelling of the prefix is part of the key as well.
        /// </summary>
        public static string inaguration_popup_title(Data_BlockTime.Type type) => $"inaguration_popup_{type}_title";

        public static string inaguration_popup_description(Data_BlockTime.Type type) => $"inaguration_popup_{type}_description";

        /// <summary>
        /// Built from the buff's number, like the askads keys.
        /// </summary>
        public static string epicbuff_title(EpicBuffData.EpicBuffID id) => $"epicbuff_{id:D}_title";

        public static string epicbuff_description(EpicBuffData.EpicBuffID id) => $"epicbuff_{id:D}_description";
    }
}
