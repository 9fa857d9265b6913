/*
 * Runs the wait screen: it keeps the kind on show, works out the wait's length and ad figures, and
 * answers the buttons. A kind arrives through Pre_Type, read in OnCreate, or through the
 * BlockTime_UI_Load message once the screen has subscribed; both lead to Load, which ends in
 * RefreshUI. Ads and gems act on the stored wait, while accepting closes the screen and finishes
 * the wait. IsFree replaces the usual conditions on ads and gems during the tutorial.
 */
using EPointer.BuyButton;
using EPointer.PurchaseItem;
using QVRN.Manager;
using Service;
using Kind = Mendwell.Data_BlockTime.Type;

namespace Mendwell;

/// <summary>The screen of one stored wait, which ads shorten and gems end.</summary>
public sealed partial class Module_BlockTime_UI : ModalManagerBase, IUpdater<IUpdate>, IUpdater<IHalfUpdate>
{
    public string id = "";
    public BlockTimeItemData? block_ItemData;
    public float seconds_duration;
    public int level;

    /// <summary>How many ads the whole wait takes.</summary>
    public int adsPerSecond;

    /// <summary>The seconds that one ad takes off.</summary>
    public float adsReductor;
    public required Pointer p_button_ads;
    public required Pointer p_button_gems;
    public required Pointer p_button_accept;
    public required Pointer p_button_close;
    /// <summary>
    /// Changed only by Load; NO means that no kind is on show.
    /// </summary>
    private Kind type = Kind.NO;

    static Module_BlockTime_UI()
    {
        // Pre_Type is static and outlasts the screen, so the launch callback also puts it back to
        // NO; otherwise OnCreate could load a kind asked for earlier.
        Pre_Type = Kind.NO;
        Runtime.AtLaunch(() => Pre_Type = Kind.NO);
    }

    /// <summary>The kind last asked for, which a screen that is still loading picks up.</summary>
    public static Kind Pre_Type { get; set; }

    public override string SceneName => SceneData.Modal_BlockTime;

    /// <summary>The tutorial lets the player try both ways out of a wait for nothing.</summary>
    private static bool IsFree => Utils.IsTutorial && BlockTime.Exist(Kind.new_department);

    public void Load(Kind kind)
    {
        type = kind;
        // NO clears the figures and still goes on to RefreshUI, so the screen is redrawn for it
        // too.
        if (kind == Kind.NO)
        {
            (id, block_ItemData, level, seconds_duration, adsPerSecond, adsReductor) = ("", null, 0, 0, 0, 0);
        }
        else
        {
            BlockTimeData waits = Local.Get.blockTime;
            BlockTimeItemData item = waits.Items.Get(kind);
            (id, block_ItemData, level) = (kind.ToString(), item, BlockTime.GetLevelOf(kind));
            // The order matters: the level gives the duration, the duration gives the number of
            // ads, and that number gives the seconds each ad takes off.
            seconds_duration = BlockTimeMathUtils.Get_DurationSeconds(item, level);
            adsPerSecond = BlockTimeMathUtils.Get_Ads_Per_Second(waits, item, seconds_duration);
            adsReductor = BlockTimeMathUtils.Get_Ads_Reductor(waits, item, level, adsPerSecond);
        }

        RefreshUI();
    }

    protected override void OnCreate()
    {
        img_bar.Fill = 0;
        // With no kind asked for, status stays empty and the bar stays at 0 until a Load message
        // arrives.
        if (Pre_Type != Kind.NO)
            Load(Pre_Type);

        CanvasGroup group = pointer_metaModal.CanvasGroup(EPointerModal.CANVAS_GROUP_MODAL);
        group.Alpha = 1;
        group.CanvasInteract(true);
    }

    /// <summary>
    /// The same flag goes to each binding, so one list serves both to subscribe and to unsubscribe;
    /// a new handler must pass it on as well.
    /// </summary>
    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<IHalfUpdate>(condition);
        // Saves also redraw the free tutorial screen, whose timed redraw is off.
        Data.OnSaved.Subscribe_Void(condition, RefreshUI);
        Middleware<Kind>.Subscribe_Publish(condition, Key.BlockTime_UI_Load, Load);
        // These three answer the getters in BlockTime_UI, which is how other code reaches the
        // buttons of this screen.
        Middleware<Button>.Subscribe_Publish(condition, Key.BlockTime_UI_Get_Button_Accept, AcceptButton);
        Middleware<Button>.Subscribe_Publish(condition, Key.BlockTime_UI_Get_Button_Ads, AdsButton);
        Middleware<Button>.Subscribe_Publish(condition, Key.BlockTime_UI_Get_Button_Gems, GemsButton);
        condition.Subscribe(AdsButton(), PressAds);
        condition.Subscribe(GemsButton(), PressGems);
        condition.Subscribe(AcceptButton(), PressAccept);
        condition.Subscribe(p_button_close.BuyButton_Button(), PressExit);
    }

    private Button AcceptButton() => p_button_accept.BuyButton_Button();

    /// <summary>
    /// The ads and gems pointers lead to a purchase item that contains the buy button, one step
    /// more than the accept pointer needs.
    /// </summary>
    private Button AdsButton() => p_button_ads.PurchaseItem_BuyButton().BuyButton_Button();

    private Button GemsButton() => p_button_gems.PurchaseItem_BuyButton().BuyButton_Button();

    private void PressAds()
    {
        // The free path takes adsReductor off the new_department wait without opening an ad.
        // Otherwise an ad opens only if some are left and no ad screen exists yet; with none left
        // the press does nothing.
        if (IsFree)
            BlockTime.Reduce(Kind.new_department, adsReductor);
        else if (HasAdsLeft && Scene.Exist(SceneData.AdsModal))
            Log.Warning("Already ad, waiting...");
        else if (HasAdsLeft)
            StartRoutine(Ads.Open_BlockTime(type, adsReductor, null, null, null));
    }

    private void PressGems()
    {
        // The tutorial first grants the price of ending the new_department wait: with 5 gems and a
        // price of 12, the player holds 17 when the payment below is tried.
        if (IsFree)
            Data.Get.CurrencyGems += BlockTime.GetCurrentGemsFinalizer(Kind.new_department);
        // Outside the tutorial the price compared is the one from the last refresh, the same that
        // the button shows.
        if (IsFree || Data.Get.CurrencyGems >= current_gemsFinalizer)
            BlockTime.TryPayBlockTimeWithGems(type);
    }

    private void PressAccept()
    {
        // The exit is asked for before the wait is finished; type still holds the kind, as only
        // Load changes it.
        PressExit();
        BlockTime.FinishBlockTime(type);
    }
}
