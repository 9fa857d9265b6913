/*
 * Keeps the amount on screen apart from the saved balance and lets the first catch up with the
 * second. A save sets the new target in OnCurrency, and OnUpdate then moves the shown amount
 * towards it through RefreshCurrency. A fall in the balance is not counted but shown at once. The
 * money and gem effects run on their own when an icon lands or a key is published, and change no
 * amount.
 */
using QVRN.Manager;

namespace Mendwell;

/// <summary>The top bar: the balance, which counts up to each gain, the income and the gems. It never closes.</summary>
public sealed class PermanentModalManager : ModalManagerBase, IUpdater<IUpdate>
{
    /// <summary>
    /// The least distance at which the count snaps to its target. It rules up to a balance of
    /// 5,000,000; above that a billionth of the target is larger, so at 2,000,000,000 the count
    /// ends once less than 2 is left.
    /// </summary>
    private const double HalfCent = 0.005;

    /// <summary>The screens that have no use for the gem button. At present it is hidden over every screen.</summary>
    public static readonly string[] ScenesToCheck_BtnGems = [SceneData.GemsShop, SceneData.Reward_Modal];

    private static readonly string[] ScenesToCheck_Block_GemModal = [SceneData.GemsShop, SceneData.LoadingModal, SceneData.TutorialModal];

    // The screens that the bar keeps its background over.
    private static readonly string[] ModalsToCheck =
    [
        SceneData.DepartmentModal, SceneData.ManagerModal, SceneData.ReceptionModal, SceneData.ParkingModal, SceneData.Modal_EpicBuffs,
        SceneData.AskForAdsModal, SceneData.Modal_BlockTime, SceneData.LoadingModal, SceneData.Module_QuestsUI,
    ];

    public required Node tr_parent_effect_icon_getMoney;
    public required Node tr_parent_effect_icon_getMoney_front;
    public required Node tr_parent_effect_icon_getGem;
    public required Node tr_parent_effect_icon_getGem_front;
    public required Feedback feedback_moneyValue;
    public required Feedback feedback_gemValue;
    public required float speedCountUp;
    public required RectNode recttransform_gems_container;
    public required CanvasGroup canvas_bg;

    /// <summary>Alpha a second.</summary>
    public required float speed_canvas_bg;

    private float speedCountCurreny;
    private LocalData local = null!;
    /// <summary>
    /// The amount on screen now, not the one the count set out from. ShowBalance moves it with
    /// every step.
    /// </summary>
    private double internal_StartCurrentMoney;
    /// <summary>
    /// The balance last read from the record, which the count is heading for.
    /// </summary>
    private double internal_EndCurrentMoney;
    private MoneyData internal_CurrentMoneyData = new(0);

    // A change of language reaches the bar through a save, after which a balance that is not counting would keep its old marks.
    private Separators balanceWrittenIn = Separators.English;

    public required TextUI text_currencyPerMin { get; init; }

    public required TextUI text_currency { get; init; }

    public required TextUI text_gems { get; init; }

    public required Button btn_getGems { get; init; }

    public required RectNode tr_total_currency_icon_point { get; init; }

    /// <summary>
    /// Gem icons fly here, and so do epic buff icons while the HUD has no button to offer them.
    /// </summary>
    public required RectNode tr_total_gem_icon_point { get; init; }

    public override string SceneName => SceneData.SCENE_PERMANENT;

    /// <summary>
    /// With no modal open, or the tutorial alone, the background shows. In every other case the
    /// list decides: the tutorial with a second modal makes a count of 2 and so falls through to
    /// it.
    /// </summary>
    private static bool ShowsBackground => Service.Scene.CountOf(SceneData.MODAL) switch
    {
        0 => true,
        1 when Service.Scene.Contains(SceneData.TutorialModal) => true,
        _ => Service.Scene.Contains(ModalsToCheck),
    };

    public void OnUpdate()
    {
        RefreshCurrency();
        // Unscaled time lets the fade go on while the game's time is stopped.
        canvas_bg.Alpha = Maths.MoveTowards(canvas_bg.Alpha, ShowsBackground ? 1 : 0, speed_canvas_bg * GameTime.UnscaledDelta);
        btn_getGems.Node.Active = false;
    }

    public void RefreshCurrency()
    {
        if (internal_StartCurrentMoney >= internal_EndCurrentMoney)
            return;

        // The tutorial stops time to point out the first payment, which must still be counted up.
        float factor = GameTime.UnscaledDelta * speedCountCurreny * speedCountUp;
        double next = IdleMath.IdleMathUtils.MoveTowards(internal_StartCurrentMoney, internal_EndCurrentMoney, factor);

        // The approach alone never quite arrives, and would go on making texts in every frame.
        bool arrives = internal_EndCurrentMoney - next < Math.Max(HalfCent, internal_EndCurrentMoney * 1e-9);
        ShowBalance(arrives ? internal_EndCurrentMoney : next);
    }

    /// <summary>
    /// The silent form, which the publish key runs. Icons that land call PlayEarnMoneyValue, which
    /// adds the sound.
    /// </summary>
    public void AnimateEarnMoneyValue()
    {
        local.prefabs.pref_part_uifx_getMoneyAutoDestroy.Create(tr_parent_effect_icon_getMoney);
        local.prefabs.pref_part_uifx_moneyEarn_feedback_autorDestroy.Create(tr_parent_effect_icon_getMoney_front);
        feedback_moneyValue.Play();
    }

    public void PlayEarnMoneyValue()
    {
        AnimateEarnMoneyValue();
        Service.Audio.Play_Sound_Money_Counter();
    }

    public void PlayEarnGemValue()
    {
        local.prefabs.pref_part_uifx_getGemAutoDestroy.Create(tr_parent_effect_icon_getGem);
        local.prefabs.pref_part_uifx_gemEarn_feedback_autoDestroy.Create(tr_parent_effect_icon_getGem_front);
        feedback_gemValue.Play();
        Service.Audio.Play(GeneralSounds._24_Money_Counter_Gems);
    }

    protected override void OnCreate()
    {
        local = Service.Local.Get;
        // Multiplies each step of the count, so a larger value from the audio service gives a
        // larger factor in RefreshCurrency.
        speedCountCurreny = Service.Audio.Get_Lenght_Money_Counter;
    }

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, OnSaved);
        Middleware.Subscribe_Publish(condition, Key.OnCurrencyPerMinute, OnCurrencyPerMinute);
        Middleware.Subscribe_Publish(condition, Key.AnimateEarnMoneyValue, AnimateEarnMoneyValue);
        condition.Subscribe(btn_getGems, OpenGemShop);
        this.Subscribe(condition);
    }

    protected override void OnStart()
    {
        base.OnStart();
        internal_EndCurrentMoney = Service.Data.Get.currency.Amount;
        // Writes the text even when the balance is 0, for RefreshCurrency then returns without
        // writing anything. Unless a frame has already moved it, the shown amount is still 0 here,
        // and the bar opens by counting up.
        ShowBalance(internal_StartCurrentMoney);
        RefreshCurrency();
    }

    private static void OpenGemShop()
    {
        // Keeps a second gem shop from opening over the first, and the shop from opening during
        // loading or a tutorial.
        if (!Service.Scene.Contains(ScenesToCheck_Block_GemModal))
            Service.Scene.Add(SceneData.GemsShop).Coroutine();
    }

    private void OnSaved()
    {
        OnChangeGems();
        OnCurrency();
        OnCurrencyPerMinute();
    }

    private void OnChangeGems()
    {
        text_gems.text = new MoneyData(Service.Data.Get.CurrencyGems).VisualAmountWithoutDecimals;
        // The rebuild follows the text, so that the container is laid out around the new number.
        recttransform_gems_container.RebuildNow();
    }

    private void OnCurrency()
    {
        double balance = Service.Data.Get.currency.Amount;
        // Compares with the old target, not with the amount on screen. If 40 is shown on the way
        // to 100 and the balance drops to 70, the bar jumps to 70 and the count is over.
        if (internal_EndCurrentMoney > balance)
            ShowBalance(balance);
        else if (balanceWrittenIn != Separators.Shown)
            ShowBalance(internal_StartCurrentMoney);
        // Must come last, since the test above needs the previous target. After a gain, the next
        // frame starts counting from the amount shown.
        internal_EndCurrentMoney = balance;
    }

    private void OnCurrencyPerMinute()
    {
        text_currencyPerMin.text = Service.Data.Get.currencyPerMin.VisualAmount + LocalData.PER_MIN;
        // Goes out with each save and each publish of the key, not only when the income has
        // changed.
        Service.Notifications.Send(Data_Notification.ID_WELCOME_REWARD);
    }

    /// <summary>
    /// Every change of the shown amount goes through here, which keeps the number, its text and the
    /// separators it was written with in step.
    /// </summary>
    private void ShowBalance(double amount)
    {
        internal_CurrentMoneyData.Amount = internal_StartCurrentMoney = amount;
        text_currency.text = internal_CurrentMoneyData.VisualAmount;
        balanceWrittenIn = Separators.Shown;
    }
}
