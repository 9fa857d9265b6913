/*
 * Offers an ad that lifts the selected department by up to 25 levels, within 8 ads a run and one
 * per department every 600 seconds. Both limits live in static fields apart from the saved data,
 * so all instances share them. OnUpdate polls them to set the button and the texts. Press opens
 * the ad, and OnAdComplete counts it, starts the rest, stores the level and saves.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>One ad raises a department by many levels, a few times in each run of the game.</summary>
public sealed class UIDepartmentTierAdsButtonComponent : DepartmentAdOffer
{
    public const int TIERS_TO_LEVEL_UP = 25;
    public const int COOLDOWN_ADS_SECONDS_PER_DEPARTMENT = 600;
    public const int MAX_ADS_PER_SESSION = 8;

    public static readonly Dictionary<DepartmentData.Type, DateTime> dic_dep_cooldown = [];
    public static int ads_seen_sesion;

    public required TextUI txt_benefit;
    public required TextUI txt_ads_left;
    public required Button btn_upgrade;
    /// <summary>
    /// The values the texts were last built from. It is null before the first update, so that
    /// update always writes them.
    /// </summary>
    private (int AdsSeen, long SecondsLeft)? shown;

    /// <summary>
    /// Statics can outlive a run, so the reset is registered with the runtime instead of relying on
    /// the field initialisers.
    /// </summary>
    static UIDepartmentTierAdsButtonComponent() => Runtime.AtLaunch(() =>
    {
        ads_seen_sesion = 0;
        dic_dep_cooldown.Clear();
    });

    public override void OnUpdate()
    {
        DateTime? end = RestsUntil(dic_dep_cooldown);
        btn_upgrade.Interactable = ads_seen_sesion < MAX_ADS_PER_SESSION && end is null;

        // The texts are built only when they would differ.
        (int, long) state = (ads_seen_sesion, end is null ? -1 : (long)(end.Value - GameTime.Now).TotalSeconds);
        // Seconds are cut to whole ones, so a resting button rebuilds its texts about once a
        // second. The -1 for no rest differs from the 0 of the last second, which makes the end of
        // the rest count as a change.
        if (shown == state)
            return;

        shown = state;
        // After 3 ads this reads "ADS 5/8".
        txt_ads_left.text = Invariant($"ADS {MAX_ADS_PER_SESSION - ads_seen_sesion}/{MAX_ADS_PER_SESSION}");
        if (btn_upgrade.Interactable)
            txt_benefit.text = Translate.Text("department_modal_ads_tier", TIERS_TO_LEVEL_UP);
        else if (end is not null)
            txt_benefit.text = Translate.Text("department_modal_ads_tier_wait", Utils.FormatDatesDistance(GameTime.Now, end.Value));
    }

    protected override void OnSubscription(bool condition)
    {
        base.OnSubscription(condition);
        condition.Subscribe(btn_upgrade, Press);
    }

    private static void OnAdComplete()
    {
        DepartmentData.Type type = Department.Type_UI;
        // Stops at the last tier: from level 90 with a last tier level of 100 the result is 100,
        // not 115.
        int level = Math.Min(Department.CurrentLevel(type) + TIERS_TO_LEVEL_UP, Department.Last_Tier_Level(type));
        ads_seen_sesion++;
        dic_dep_cooldown[type] = GameTime.Now.AddSeconds(COOLDOWN_ADS_SECONDS_PER_DEPARTMENT);
        Data.Get.ChangesOnDepartment(type, entry => entry with { level = level });

        // A gift changes the income a minute as a purchase does.
        Middleware.Invoke_Publish(Key.RefreshTotalIncomePerMinute);
        Data.Save();
    }

    private void Press()
    {
        if (btn_upgrade.Node.ActiveInHierarchy && !Scene.Exist(SceneData.AdsModal))
            Watch(btn_upgrade, Ads.Open_Ads_Department_Up(OnAdComplete, OnFail, OnUserInterrupt));
    }
}
