using QVRN.Manager;
using Service;

namespace Mendwell;

/// <summary>Pays the earnings of an absence as it closes: plain, doubled by an ad, or tripled for gems.</summary>
public sealed partial class WelcomeModalManager : ModalManagerBase, IUpdater<IUpdate>, IUpdater<IHalfUpdate>
{
    public required RectNode rectTr_body;
    public required TextUI text_title;
    public required TextUI text_time_offline;
    public required TextUI text_time_max;
    public required Image img_bar_progress;
    public required TextUI text_description;
    public required TextUI text_obtained;
    public required TextUI text_obtained_manager;
    public required TextUI text_due_to_Manager;
    public required RectNode rectTr_buttons;
    public required Button btn_ads;
    public required TextUI text_obtain_x2;
    public required Button btn_gems;
    public required TextUI text_gems;
    public required TextUI text_obtain_x3;
    public required Node obj_multiply;
    public required Button btn_multiply;
    public required TextUI text_multiply;
    private IncomeType incomeType = IncomeType.NORMAL;
    private bool isAdShowing;

    public override string SceneName => SceneData.WelcomeModal;

    public static void FULL_TIME() => Owe(TimeSpan.FromDays(1));

    public static void NO_TIME() => Owe(TimeSpan.Zero);

    public void OnPressButtonAds()
    {
        // A second request would be answered as interrupted, and close the screen under the first.
        if (isAdShowing)
            return;

        isAdShowing = true;
        Time.Keeper.Choose();
        Ads.Open_Welcome(Doubled, Close, Close).Coroutine();
    }

    public void OnPressButtonGems()
    {
        if (!CanPressGemButton)
            return;

        Multiply(IncomeType.GEMS_X3);
    }

    public void OnPressButtonMultiplyIncome() => Scene.Add(SceneData.Director).DoNext(Close).Coroutine();

    public void Close() => PressExit();

    protected override void OnCreate()
    {
        img_bar_progress.Fill = 0;
        Time.Keeper.Open();
    }

    protected override void OnSubscription(bool condition)
    {
        this.Subscribe<IUpdate>(condition);
        this.Subscribe<IHalfUpdate>(condition);
        Data.OnSaved.Subscribe_Void(condition, RenderScreen);
        condition.Subscribe(btn_ads, OnPressButtonAds);
        condition.Subscribe(btn_gems, OnPressButtonGems);
        condition.Subscribe(btn_multiply, OnPressButtonMultiplyIncome);
    }

    // The money, the gems that tripled it and the new stamp go into one save, so the absence is either paid or still owed.
    protected override void OnExit()
    {
        if (incomeType == IncomeType.GEMS_X3)
            Data.Get.CurrencyGems -= PAYMENT_GEMS;
        Data.Get.__AddCurrency(Amount_Obtained_Total);
        Time.Keeper.Pay();
        Data.Save();
    }

    private static void Owe(TimeSpan length)
    {
        Time.Keeper.Owe(length, Data.Get.currencyPerMin.Amount);
        Data.Save();
    }

    private void Multiply(IncomeType type)
    {
        if (Choose(type))
            Close();
    }

    // The ad's screen is still over this one when it answers, so the doubled figure would be paid without being seen; the
    // screen stays until the ad, and the no-ads offer that the ad may bring, have gone, and fades with the figure showing.
    private void Doubled()
    {
        if (Choose(IncomeType.ADS_X2))
            StartRoutine(CloseOnceUncovered());
    }

    private IEnumerator CloseOnceUncovered()
    {
        yield return Wait.Until(() => !Scene.Exist(SceneData.AdsModal, SceneData.NoMoreAds));
        Close();
    }

    private bool Choose(IncomeType type)
    {
        if (!Enabled)
            return false;

        incomeType = type;
        Audio.Play(GeneralSounds._5_Button_Recompensa_Pantalla_Inicio);
        RenderScreen();
        return true;
    }
}
