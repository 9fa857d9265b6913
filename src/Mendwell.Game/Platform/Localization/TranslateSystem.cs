namespace Mendwell;

public static class TranslateSystem
{
    /// <summary>The text for a key with its placeholders filled, or the key when that fails. A plain text allocates nothing.</summary>
    public static string Translate(string key, params ReadOnlySpan<object?> args)
    {
        if (ZKT.Localization.Service.Translate(key) is { } text && Fill(text, args) is { } filled)
            return filled;

        Log.Warning($"Ha habido un problema => {key}, params: {args.Length}");
        return key;
    }

    /// <summary>Money reads the same in every language, so it has no translation.</summary>
    public static string? TranslateMoney(double money) => null;

    private static string? Fill(string text, ReadOnlySpan<object?> args)
    {
        try
        {
            return text.AsSpan().ContainsAny('{', '}') ? string.Format(CountFormat.Instance, text, args) : text;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
