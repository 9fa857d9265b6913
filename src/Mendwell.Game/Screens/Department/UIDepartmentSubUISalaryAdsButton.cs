/*
 * Runs the ad button that sets all workers of the selected department to one higher salary level,
 * then rests that department for 1800 seconds. OnUpdate polls the rest time held in Data and
 * drives the buttons, the spinner and the two state nodes from it. Press opens the ad, and
 * OnAdComplete stores the reward, publishes the income change and saves.
 */
using Service;

namespace Mendwell;

/// <summary>One ad raises all of a department's salaries.</summary>
public sealed class UIDepartmentSubUISalaryAdsButton : DepartmentAdOffer
{
    public const int SALARY_TO_LEVEL_UP = 1;
    public const int COOLDOWN_ADS_SECONDS_PER_DEPARTMENT = 1800;

    public required Button btn_ads_bg;
    public required Button btn_ads;
    public required Image img_spinner;
    public required Node obj_enabled;
    public required Node obj_loading;

    private static DateTime? Cooldown => RestsUntil(Data.Get.dic_dep_cooldown);

    public override void OnUpdate()
    {
        Refresh();
        DateTime? end = Cooldown;
        btn_ads.Interactable = btn_ads_bg.Interactable = end is null;
        // The share of the rest still to run: 450 seconds left of 1800 give 0.25. With no rest the
        // ring is full.
        img_spinner.Fill = end is null ? 1 : (float)(end.Value - GameTime.Now).TotalSeconds / COOLDOWN_ADS_SECONDS_PER_DEPARTMENT;
    }

    protected override void OnStart() => Refresh();

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        condition.Subscribe(btn_ads, Press);
        condition.Subscribe(btn_ads_bg, Press);
    }

    protected override void Refresh()
    {
        base.Refresh();
        obj_enabled.Active = Cooldown is null;
        obj_loading.Active = !obj_enabled.Active;
    }

    private static void OnAdComplete()
    {
        Supply.Print("OnAdComplete");
        DepartmentData.Type type = Department.Type_UI;
        // The cap holds the level at the maximum, so an ad watched there changes no salary but
        // still starts the rest.
        int salary = Math.Min(Department.BoostWorkerLevel(type) + SALARY_TO_LEVEL_UP, DepartmentData.MAX_BOOST_WORKER_LEVELS);
        Data.Get.dic_dep_cooldown[type] = GameTime.Now.AddSeconds(COOLDOWN_ADS_SECONDS_PER_DEPARTMENT);
        // Every slot gets the same value; the slots are not raised one by one from their own
        // levels.
        Data.Get.ChangesOnDepartment(type, entry => entry with { workerLevels = Set.FillWith(entry.workerLevels.Length, salary) });

        // A gift changes the income a minute as a purchase does.
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
        Data.Save();
    }

    private void Press()
    {
        // Both buttons lead here but only btn_ads is tested, so a press on the background does
        // nothing while btn_ads is hidden.
        if (!btn_ads.Node.ActiveInHierarchy)
            return;

        if (Scene.Exist(SceneData.AdsModal))
            Log.Warning("Already ad, waiting...");
        else
            Watch(btn_ads, Ads.Open_Ads_Salary_Up(OnAdComplete, OnFail, OnUserInterrupt));
    }
}
