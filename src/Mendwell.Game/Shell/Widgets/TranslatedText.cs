namespace Mendwell;

/// <summary>Keeps a label that no screen writes to in the current language.</summary>
public sealed class TranslatedText(TextUI label, string key) : Module
{
    public static string Of(string key) => Middleware<string, string>.Invoke_Publish(Data_Key.Localization_Translate, key) ?? key;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, ZKT.Localization.Key.OnSetStringTable, Render);
        if (condition)
            Render();
    }

    private void Render() => label.text = Of(key);
}
