using System.Globalization;

namespace ZKT.Localization;

/// <summary>Holds the string table of the present language.</summary>
public sealed class Localization_Module : Module
{
    private StringTable? table_string;

    /// <summary>The language of the loaded table, such as "de"; null until one is loaded.</summary>
    public string? Locale => table_string?.Locale;

    public string OnTranslateMoney(double money) => InLocale(money, "N", "money");

    protected override void OnSubscription(bool condition)
    {
        Middleware<bool>.Subscribe_Publish(condition, Key.IsInited, IsInited);
        Middleware<string, bool>.Subscribe_Task(condition, Key.Set_StringTable, Set_StringTable);
        Middleware<string, string>.Subscribe_Publish(condition, Key.Translate, Translate);
    }

    protected override void OnSubscriptionExtended(bool condition) =>
        Middleware<DateTime, string>.Subscribe_Publish(condition, Key.OnTranslateDate, OnTranslateDate);

    private bool IsInited() => table_string is not null;

    // A table that cannot be loaded leaves the previous one in place.
    private async Task<bool> Set_StringTable(string addressableData)
    {
        if (await AssetLoader.Load(addressableData).Task is not StringTable table)
            return false;

        table_string = table;
        Separators.Shown = Separators.Of(table.Locale);

        // The record's amounts were written in the marks of the last table, or of whichever build saved them.
        global::Service.Data.Get.RewriteAmounts();
        Log.Guard(() => Middleware.Invoke_Publish(Key.OnSetStringTable));
        return true;
    }

    private string Translate(string key) => table_string?.Find(key) ?? key;

    private string OnTranslateDate(DateTime date) => InLocale(date, "G", "DATE");

    private string InLocale(IFormattable value, string format, string kind)
    {
        try
        {
            return value.ToString(format, table_string?.Culture ?? throw new InvalidOperationException("No table is loaded."));
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            string plain = value.ToString(format, CultureInfo.InvariantCulture);
            Log.Error($"Error {nameof(Localization_Module)} {kind} => {plain}, Exception => {exception}");
            return plain;
        }
    }
}
