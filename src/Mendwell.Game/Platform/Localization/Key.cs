/*
 * Names the messages that Localization_Module answers or sends.
 */
namespace ZKT.Localization;

public static class Key
{
    public const string Set_StringTable = "Localization_Set_StringTable";
    /// <summary>
    /// Sent by the module after a new table is in place, not a request to it.
    /// </summary>
    public const string OnSetStringTable = "Localization_OnSetStringTable";
    public const string Translate = "Localization_Translate";
    public const string IsInited = "Localization.IsInited";
    public const string OnTranslateDate = "OnTranslateDate";
}
