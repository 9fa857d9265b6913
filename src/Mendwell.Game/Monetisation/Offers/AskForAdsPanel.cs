/*
 * Gives the offer panels their common texts and buttons, and leaves only the bonus to each
 * subclass. AskForAdsModalManager activates one panel and publishes Key.AskForAds_Initialize;
 * Initialize then fills in the texts for the panel's type and calls ShowBonus. The buttons and the
 * back key only publish keys, and the manager acts on them.
 */
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>One offer's side of the dialog. It is hidden, and so deaf, until its offer is the one being made.</summary>
public abstract class AskForAdsPanel(AskAdType type) : Module
{
    public TextUI text_title = null!;
    public TextUI text_description = null!;
    public TextUI text_btn_positive = null!;
    public TextUI text_btn_negative = null!;
    public Button btn_exit = null!;
    public Button btn_positive = null!;
    public Button btn_negative = null!;

    public AskAdType Type => type;

    protected override void OnSubscription(bool condition)
    {
        Middleware.Subscribe_Publish(condition, Key.AskForAds_Initialize, Initialize);
        // The back key counts as the exit button, so it ends in the negative answer.
        Middleware.Subscribe_Publish(condition, Data_Key.OnPressBack, Exit);
        condition.Subscribe(btn_exit, Exit);
        condition.Subscribe(btn_positive, Accept);
        condition.Subscribe(btn_negative, Decline);
    }

    /// <summary>
    /// Called last in Initialize, on each showing of the offer, so it should read current values
    /// rather than ones kept from creation.
    /// </summary>
    protected abstract void ShowBonus();

    /// <summary>The boost behind a getter key, with one second more.</summary>
    protected static string DurationOf(string key) =>
        Utils.ToStringDate(TimeSpan.FromSeconds(Middleware<float>.Invoke_Publish(key) + 1));

    private static void Exit() => Middleware.Invoke_Publish(Key.AskForAds_ExitAction);

    private static void Accept() => Middleware.Invoke_Publish(Key.AskForAds_PositiveAction);

    private static void Decline() => Middleware.Invoke_Publish(Key.AskForAds_NegativeAction);

    private void Initialize()
    {
        text_title.text = Translate(Data_Localization.Key.askads_title(type));
        text_description.text = Translate(Data_Localization.Key.askads_description(type));
        text_btn_positive.text = Translate("askads_accept_button");
        text_btn_negative.text = Translate("askads_decline_button");
        ShowBonus();
    }
}
