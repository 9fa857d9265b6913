namespace Mendwell;

public static partial class Data_Localization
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

    public static DeviceLanguage GetSystemLanguageOrDefault =>
        GetLanguageOrDefault(DIC_LANGUAGES.FirstOrDefault(language => language.Value == App.Device.Language).Key);

    public static DeviceLanguage GetLanguageOrDefault(DeviceLanguage lang) => DIC_LANGUAGES.ContainsKey(lang) ? lang : DeviceLanguage.English;
}
