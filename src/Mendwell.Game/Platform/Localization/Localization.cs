namespace Service;

public static class Localization
{
    /// <summary>Loads the string table of this asset key.</summary>
    public static IEnumerator Set(string name) =>
        Middleware<string, bool>.Invoke_Task(Data_Key.Localization_Set_StringTable, name).ToCoroutine();

    public static IEnumerator SetOSLang() => Set(Data_Localization.Path_LanguageDefault);

    /// <summary>Changes the record only: it neither loads the table nor saves.</summary>
    public static void ChangeNextLanguage()
    {
        var languages = Data_Localization.DIC_LANGUAGES;
        Data.Get.Language = languages.GetAt(Know.NextIndex(true, languages.Count, languages.IndexOf(Data.Get.Language))).Key;
    }
}
