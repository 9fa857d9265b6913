/*
 * Draws the wait screen from the stored wait. RefreshUI looks the wait up, settles on one of three
 * statuses, and sets the texts, the icon and the buttons from it; Load, saves and the half update
 * all lead there. The IUpdate handler only eases the bar towards the fill that the status implies.
 * While IsFree holds, the timed redraw is skipped and both offers are labelled as free.
 */
using EPointer.BuyButton;
using EPointer.PurchaseItem;
using EPointer.ValueItem;
using Service;

namespace Mendwell;

public sealed partial class Module_BlockTime_UI
{
    public const string Waiting = "wait";
    public const string Done = "done";
    public const string NotFound = "not_found";

    private const float BarRate = 3;

    /// <summary>
    /// Empty until the first RefreshUI, then one of the three constants above.
    /// </summary>
    public string status = "";
    public BlockTimeItemModel blockItemModel;
    /// <summary>
    /// The price in gems as of the last refresh, which PressGems compares with what the player
    /// holds.
    /// </summary>
    public int current_gemsFinalizer;
    public float target_loading = -1;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_bar;
    public required TextUI text_adsview;
    public required Image img_icon;
    public required Sprite sprite_icon_ok;
    public required Sprite sprite_icon_ko;
    public required Image img_bar;
    public required Node obj_buttons_wait;
    public required Node obj_buttons_ok;
    public required Node obj_buttons_close;

    private bool HasAdsLeft => AdsLeft > 0;

    // An ad shortens only a stored wait: without one, none is shown.
    private int AdsLeft => status == NotFound ? 0 : Math.Max(adsPerSecond - blockItemModel.AdsSeen, 0);

    /// <summary>
    /// Done and not found both give 1, a full bar; the wait's own progress counts only while it
    /// runs.
    /// </summary>
    private float Progress => status == Waiting ? blockItemModel.Progress : 1;

    void IUpdater<IUpdate>.OnUpdate()
    {
        // Before the first refresh there is no wait to read, and at a time scale of 0 the bar
        // holds still.
        if (status.Length == 0 || GameTime.Scale == 0)
            return;

        target_loading = Progress;
        // Closes a share of the gap each time: with a Delta of 0.1 the share is 0.3, so a bar at
        // 0.5 heading for 1 moves to 0.65.
        img_bar.Fill = Maths.Lerp(img_bar.Fill, target_loading, GameTime.Delta * BarRate);
    }

    void IUpdater<IHalfUpdate>.OnUpdate()
    {
        if (!IsFree)
            RefreshUI();
    }

    public void RefreshUI()
    {
        bool isStored = BlockTime.TryGet(type, out blockItemModel);
        current_gemsFinalizer = BlockTime.GetCurrentGemsFinalizer(type);
        // Whether the wait is stored is asked first, because a kind with no wait also counts as
        // done. Progress and AdsLeft both branch on status, so it must be set before they are
        // read.
        status = !isStored ? NotFound : BlockTime.IsDoneBlockTime(type) ? Done : Waiting;
        target_loading = Progress;

        (string title, string description, img_icon.Sprite) = status switch
        {
            Done => ("blocktime_popup_title_completed", "blocktime_popup_description_completed", sprite_icon_ok),
            Waiting => ("blocktime_popup_title_wait", "blocktime_popup_description_wait", sprite_icon_ko),
            _ => ("blocktime_popup_title_fail", "blocktime_popup_description_fail", img_icon.Sprite),
        };
        text_title.text = Translate.Text(title);
        text_description.text = Translate.Text(description);
        text_bar.text = status == Waiting ? blockItemModel.CurrentDistanceVisual : Translate.Text("blocktime_popup_done");
        // With 5 ads for the whole wait and 2 seen, the text is given 3 and 5; a wait that is not
        // found is given 0 as the ads left.
        text_adsview.text = status == Done ? "" : Translate.Text("blocktime_popup_ads", AdsLeft, adsPerSecond);
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        // The three groups test the same status for different values, so after a refresh just one
        // of them shows.
        obj_buttons_wait.Active = status == Waiting;
        obj_buttons_ok.Active = status == Done;
        obj_buttons_close.Active = status == NotFound;
        p_button_close.BuyButton_Title().text = Translate.Text("blocktime_popup_button_close");
        p_button_accept.BuyButton_Title().text = Translate.Text("blocktime_popup_button_accept");
        RefreshOffer(p_button_ads, "blocktime_popup_button_ads", Utils.Visual_Time(adsReductor), HasAdsLeft);
        string gems = new MoneyData(current_gemsFinalizer).VisualAmountWithoutDecimals;
        RefreshOffer(p_button_gems, "blocktime_popup_button_gems", gems, Data.Get.CurrencyGems >= current_gemsFinalizer);
    }

    /// <summary>
    /// The free label wins over the blank one for a missing wait, and that wins over the value
    /// passed in.
    /// </summary>
    private void RefreshOffer(Pointer offer, string titleKey, string value, bool isOpen)
    {
        Pointer button = offer.PurchaseItem_BuyButton();
        button.BuyButton_Title().text = Translate.Text(titleKey);
        button.BuyButton_ValueItem().ValueItem_Text().text = IsFree ? Translate.Text("blocktime_popup_button_any_free")
            : status == NotFound ? ""
            : value;
        // In the free state Interactable is left as it was, so a lack of ads or gems does not
        // switch the offer off here.
        if (!IsFree)
            button.BuyButton_Button().Interactable = isOpen;
    }
}
