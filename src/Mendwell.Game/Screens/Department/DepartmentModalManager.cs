/*
 * Shows one department's figures and passes its three purchase buttons on to `Department`.
 * `Render` copies `Department.Type_UI` into `shown` and fills the screen from it, and the button
 * handlers buy for `shown`, so a price and its purchase belong to the same department.
 * `Department.Modal` gets the screen through the middleware key that `Self` answers. Two more keys
 * drive the sounds: a level-up plays a click, thinned out while the button is held, and a new tier
 * plays a fanfare that mutes those clicks until it ends.
 */
using Service;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell;

/// <summary>Where a department is levelled up, staffed and paid. It shows whichever is <see cref="Department.Type_UI"/>.</summary>
public sealed class DepartmentModalManager : PlaceModalManager
{
    public bool blockLevelUpSound;

    /// <summary>In real seconds: when a held button last made its sound.</summary>
    public double cachedTime_loop;
    public required ButtonAutoClickComponent autoclick_levelup;
    public required Department_UI_Tier_List popup_tier;
    public required Button button_info;
    public required Image img_icon;
    public required TextUI text_title;
    public required TextUI text_chip_title;
    public required TextUI text_chip_value;
    public required Department_UI_Status status_benefit_per_patient;
    public required Department_UI_Status status_attendedPatients;
    public required Department_UI_Item item_lv_up;
    public required Department_UI_Item item_hire;
    public required Department_UI_Item item_salary;
    public required UIDepartmentTierAdsButtonComponent ui_dept_tier_adsButton_component;

    public override string SceneName => SceneData.DepartmentModal;

    public Button Tutorial_ButtonLevelUp => item_lv_up.Purchase.Button;

    // The department whose figures are on the screen. The next to show may be named while the camera travels to it, and the
    // screen renders it at the next save: until then a purchase is for the department whose price the player sees.
    private Kind shown;

    private static Kind Shown => Department.Type_UI;

    public void Tutorial_PressButtonLevelUp() => Tutorial_ButtonLevelUp.Press();

    public void OnPressBlockTimeButton_Hire() => BlockTime_UI.FinishOrOpen(Department.BlockTime_NewWorker(Shown));

    public void AnimateExit() => anim_close.Play();

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        Middleware<DepartmentModalManager>.Subscribe_Publish(condition, Key.DepartmentModalManager, Self);
        Middleware.Subscribe_Publish(condition, Key.OnPassToNextDepartmentTier, OnNextTier);
        Middleware.Subscribe_Publish(condition, Key.PressedUpgrade_LevelUp, PlayLevelUpSound);
        condition.Subscribe(item_lv_up.Purchase.Button, LevelUp);
        condition.Subscribe(item_hire.Purchase.Button, Hire);
        condition.Subscribe(item_salary.Purchase.Button, RaiseSalary);
        condition.Subscribe(button_info, ShowTiers);
    }

    protected override bool Tolerates(string screen) => base.Tolerates(screen) || screen == SceneData.AdsModal;

    protected override void Render()
    {
        // Reads the static choice once for the whole pass. If `Type_UI` changes afterwards,
        // `shown` keeps the old department until the next render, and so do the purchases.
        Kind type = shown = Shown;
        text_title.text = Department.Title(type);
        img_icon.Sprite = Department.Icon(type);
        text_chip_title.text = Department.Level_Title;
        text_chip_value.text = Department.Visual_Level(type);
        status_benefit_per_patient.Render(Department.Status_BenefitPerPatients_Title, Department.Visual_BenefitPerMin(type));
        status_attendedPatients.Render(Department.Status_AttendedPatients_Title, Department.Visual_AttendedPatients(type));
        item_lv_up.Render_As_LevelUp(type);
        item_hire.Render_As_Hire(type);
        item_salary.Render_As_Salary(type);
    }

    private void LevelUp() => Department.Action_PressedUpgrade_LevelUp(shown);

    private void Hire() => Department.Action_PressedUpgrade_AddWorker(shown);

    private void RaiseSalary() => Department.Action_PressedUpgrade_BoostWorker(shown);

    private DepartmentModalManager Self() => this;

    private void ShowTiers() => popup_tier.Node.Active = true;

    private void PlayLevelUpSound()
    {
        // Tested before the timing below, so a muted click leaves `cachedTime_loop` untouched.
        if (blockLevelUpSound)
            return;

        if (autoclick_levelup.flagIsStarted)
        {
            // The gap is twice the current click interval, but no longer than `timerInterval`.
            // With a `timerInterval` of 0.5, a current interval of 0.1 gives a gap of 0.2, while
            // one of 0.4 is held to 0.5.
            float gap = MathF.Min(2 * autoclick_levelup.timerIntervalVariable, autoclick_levelup.timerInterval);
            if (GameTime.Real - cachedTime_loop < gap)
                return;

            // Moves on only when a sound plays. If skipped clicks moved it too, a fast run of them
            // would keep restarting the gap and stay silent.
            cachedTime_loop = GameTime.Real;
        }

        Audio.Play(GeneralSounds._9_Button_General_3);
    }

    private void OnNextTier() => StartRoutine(PlayTierSound());

    private IEnumerator PlayTierSound()
    {
        const GeneralSounds Fanfare = GeneralSounds._29_Siguiente_nivel_de_Departamento;
        blockLevelUpSound = true;
        Audio.Play(Fanfare);
        // The mute lasts as long as the clip itself, so another fanfare needs no second figure
        // changed.
        yield return Wait.Seconds(Audio.Get(Fanfare).Length);
        blockLevelUpSound = false;
    }
}
