namespace Mendwell;

/// <summary>Keeps a label that no screen writes to in the current language.</summary>
public sealed class TranslatedText(TextUI label, string key) : Module
{
    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, ZKT.Localization.Key.OnSetStringTable, Render);
        if (condition)
            Render();
    }

    private void Render() => label.text = Service.Translate.Text(key);
}
