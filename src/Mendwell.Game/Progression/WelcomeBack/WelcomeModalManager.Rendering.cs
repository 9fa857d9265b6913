/*
 * Draws the welcome back screen from the computed amounts of the class. RenderScreen redoes the
 * body and the footer on half updates, on saves and after a multiplier is chosen, so the figures
 * follow incomeType. The IUpdate handler only moves the bar.
 */
using Service;

namespace Mendwell;

public sealed partial class WelcomeModalManager
{
    /// <summary>
    /// The FULL values go with the general manager and the SHORT ones without: the body differs by
    /// 70 and the buttons by 75, so change them together.
    /// </summary>
    public const float HEIGHT_CONTAINER_FULL = 360;
    public const float HEIGHT_CONTAINER_SHORT = 290;
    public const float POS_Y_BUTTONS_FULL = -1027;
    public const float POS_Y_BUTTONS_SHORT = -952;

    public void RenderScreen()
    {
        RenderBody();
        RenderFooter();
    }

    public void RenderBody()
    {
        rectTr_body.Size = new Vector2(rectTr_buttons.Width, IsGeneralManager ? HEIGHT_CONTAINER_FULL : HEIGHT_CONTAINER_SHORT);
        rectTr_body.RebuildNow();

        TimeSpan limit = TimeSpan.FromHours(GetMaxTimeLimit);
        // The time shown stops at the hours paid: with a limit of 2, an absence of 5 hours reads
        // as 2 and one of 1.5 stays 1.5.
        string away = Utils.ToStringDate(Hours >= GetMaxTimeLimit ? limit : Time.Span_TimeOffline, sec: false);
        text_title.text = Translate.Text("welcome_modal_title");
        text_time_offline.text = Translate.Text("welcome_modal_offline_time", away);
        text_time_max.text = $"{Translate.Text("max")} {Utils.ToStringDate(limit, min: false, sec: false)}";
        text_description.text = Translate.Text("welcome_modal_description");
        // Holds only the first two hours' pay; with the general manager, an absence of 5 hours
        // puts the other 3 on the manager's line.
        text_obtained.text = new MoneyData(Amount_Obtained_No_Manager).VisualAmount;

        // Both nodes are switched together, and stay hidden if the absence never passed the first
        // two hours.
        bool managed = text_obtained_manager.Node.Active = text_due_to_Manager.Node.Active = Display_Manager_Text;
        text_obtained_manager.text = managed ? "+ " + new MoneyData(Amount_Obtained_Yes_Manager).VisualAmount : "";
        text_due_to_Manager.text = managed ? Translate.Text("welcome_modal_with_manager") : "";
    }

    public void RenderFooter()
    {
        float y = IsGeneralManager ? POS_Y_BUTTONS_FULL : POS_Y_BUTTONS_SHORT;
        rectTr_buttons.AnchoredPosition = rectTr_buttons.AnchoredPosition with { Y = y };
        rectTr_buttons.RebuildNow();
        text_obtain_x2.text = Translate.Text("welcome_modal_get_x", (int)IncomeType.ADS_X2);
        text_gems.text = Translate.Text("welcome_modal_gems", PAYMENT_GEMS);
        text_obtain_x3.text = Translate.Text("welcome_modal_get_x", (int)IncomeType.GEMS_X3);
        // Once a multiplier is chosen incomeType is no longer NORMAL, so both buttons go dead; the
        // gems one also needs PAYMENT_GEMS in hand.
        btn_ads.Interactable = CanPressAdsButton;
        btn_gems.Interactable = CanPressGemButton;
        obj_multiply.Active = false;
        text_multiply.text = Translate.Text("welcome_modal_multiply");
    }

    /// <summary>
    /// Moves by at most Delta a step, so an empty bar takes about a second of game time to fill.
    /// One hour of a limit of 2 aims at 0.5, and anything past the limit at 1.
    /// </summary>
    void IUpdater<IUpdate>.OnUpdate() =>
        img_bar_progress.Fill = Maths.MoveTowards(img_bar_progress.Fill, Maths.Clamp01((float)Hours / GetMaxTimeLimit), GameTime.Delta);

    void IUpdater<IHalfUpdate>.OnUpdate() => RenderScreen();
}
