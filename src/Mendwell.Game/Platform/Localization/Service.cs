namespace ZKT.Localization;

public static class Service
{
    /// <summary>Whether a table has been loaded.</summary>
    public static bool IsInited => Middleware<bool>.Invoke_Publish(Key.IsInited);

    /// <summary>The entry as it stands, with its placeholders. Null while the module is not loaded.</summary>
    public static string? Translate(string value)
    {
        try
        {
            return Middleware<string, string>.Invoke_Publish(Key.Translate, value);
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot translate {value} : {exception}");
            return value;
        }
    }
}
