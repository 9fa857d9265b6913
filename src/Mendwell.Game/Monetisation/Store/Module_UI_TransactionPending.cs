/*
 * Shows a notice when a purchase is deferred and hides it on the close button or the back message.
 * Only the canvas is switched, so the module itself stays active while the notice is hidden.
 * OnCreate hides it and sets the texts once.
 */
namespace ZKT.Module_UI_TransactionPending;

/// <summary>The notice for a purchase that a store has yet to confirm.</summary>
public sealed class Module_UI_TransactionPending : Module
{
    public required Canvas canvas;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_message_close;
    public required Button button_close_modal;

    public void OnDeferred(string id) => canvas.Enabled = true;

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        text_title.text = TranslateSystem.Translate("transaction_pending_title");
        text_description.text = TranslateSystem.Translate("transaction_pending_description");
        text_message_close.text = TranslateSystem.Translate("common_ok").ToUpperInvariant();
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button_close_modal, Close);
        Middleware.Subscribe_Publish(condition, Data_Key.OnPressBack, Close);
    }

    private void Close()
    {
        // The back message can also come while the notice is hidden; without this check it would
        // play the sound then too.
        if (!canvas.Enabled)
            return;

        canvas.Enabled = false;
        Service.Audio.Play(GeneralSounds._9_Button_General_3);
    }
}
