/*
 * Runs rewarded ads as routines for the game's offers. Each Open routine picks a placement name,
 * and where the reward is built in puts it ahead of the caller's onCompleted, then goes through
 * __Open. That starts Request on the scheduler, which waits for an old ad screen to go, adds a new
 * one and hands it a callback. The screen's answer string comes back through that callback to
 * __AdResponse, which runs the matching action, while __Open waits on a flag set by the same
 * callback. AddSeconds stands apart from this path and also serves AdsCampaign_Benefit.
 */
namespace Service;

/// <summary>Rewarded ads. Each routine shows one, calls exactly one of its three actions and then ends.</summary>
public static class Ads
{
    /// <summary>
    /// Clears the provider through the launch hook; while it is null, AdsModalManager.LoadVideo
    /// falls back to its own poster.
    /// </summary>
    static Ads() => Runtime.AtLaunch(() => Provider = null);

    /// <summary>Shows the ads in place of the game's own poster, when set.</summary>
    public static IRewardedAdService? Provider { get; set; }

    public static AdsManager Manager => Key.AdsManager.Dispatch<AdsManager>()!;

    /// <summary>Does nothing at all for a kind that has no stored wait.</summary>
    public static IEnumerator Open_BlockTime(
        Data_BlockTime.Type type, float secondsToReduce, Action? onCompleted, Action? onFail, Action? onUserInterrupt)
    {
        // None of the three actions is called on this path, so a caller can only tell from the
        // routine ending.
        if (!BlockTime.Exist(type))
        {
            Log.Warning($"el id {type} no se encuentra en los datos guardados");
            yield break;
        }

        // Joined ahead of onCompleted, so the caller's action already sees the shorter wait; a
        // null onCompleted leaves the reward alone. Nothing is saved here, since OnComplete on the
        // screen saves after the callback.
        Action reward = () => BlockTime.Reduce(type, secondsToReduce);
        yield return __Open(AdsModalManager.ad_name_block_time, reward + onCompleted, onFail, onUserInterrupt);
    }

    public static IEnumerator Open_Ads_Department_Up(Action? onCompleted, Action? onFail, Action? onUserInterrupt) =>
        __Open(AdsModalManager.ad_name_Department_Up, onCompleted, onFail, onUserInterrupt);

    public static IEnumerator Open_Ads_Salary_Up(Action? onCompleted, Action? onFail, Action? onUserInterrupt) =>
        __Open(AdsModalManager.ad_name_Salary_Up, onCompleted, onFail, onUserInterrupt);

    public static IEnumerator Open_AdsCampaign(float secondsToAdd, Action? onCompleted, Action? onFail, Action? onUserInterrupt)
    {
        Action reward = () =>
        {
            // The count stops at the maximum, but the time is still added: with a maximum of 5, a
            // sixth ad leaves the count at 5 and extends the campaign.
            AdsCampaign.AdsSaw = Math.Min(AdsCampaign.AdsSaw + 1, AdsCampaign.MaxAdsToSee);
            AddSeconds(secondsToAdd);
            // Needed because AddSeconds changes the record without saving it.
            Data.Save();
        };
        return __Open(AdsModalManager.ad_name_ad_campaign_multiply_money, reward + onCompleted, onFail, onUserInterrupt);
    }

    public static IEnumerator Open_AskForAds(AskAdType type, Action? onCompleted, Action? onFail, Action? onUserInterrupt)
    {
        // This method is not an iterator, so an unlisted type throws at the call itself, before
        // any routine exists to run.
        string placement = type switch
        {
            AskAdType.vip => AdsModalManager.ad_name_ambulance,
            AskAdType.buss => AdsModalManager.ad_name_extra_patients,
            AskAdType.reception_boost => AdsModalManager.ad_name_less_time_reception,
            AskAdType.departments_boost => AdsModalManager.ad_name_without_time_reception,
            _ => throw new InvalidOperationException($"Error falta el askAdType de {type}"),
        };
        return __Open(placement, onCompleted, onFail, onUserInterrupt);
    }

    public static IEnumerator Open_Welcome(Action? onCompleted, Action? onFail, Action? onUserInterrupt) =>
        __Open(AdsModalManager.ad_name_welcome_multiply_money, onCompleted, onFail, onUserInterrupt);

    public static IEnumerator Open_DaylyReward(Action? onCompleted, Action? onFail, Action? onUserInterrupt) =>
        __Open(AdsModalManager.ad_name_DoubleDailyReward, onCompleted, onFail, onUserInterrupt);

    /// <summary>Extends the double-income campaign, from now if it has ended. The caller saves.</summary>
    public static void AddSeconds(float seconds)
    {
        DateTime now = GameTime.Now;
        // Adds to whichever is later, now or the current end. With 600 seconds, a campaign ending
        // at 12:10 moves to 12:20 if it is 12:00 now, but one that ended at 11:00 is set to end at
        // 12:10.
        AdsCampaign.Time_EndOfCampaign = (now > AdsCampaign.Time_EndOfCampaign ? now : AdsCampaign.Time_EndOfCampaign).AddSeconds(seconds);
        AdsCampaign.Time_LasAdCampaignStarted = now;
    }

    public static IEnumerator __Open(string placement, Action? onCompleted, Action? onFail, Action? onUserInterrupt)
    {
        Supply.Print("__Open " + placement);
        bool isAnswered = false;

        // On the scheduler, so that a caller that closes meanwhile does not leave an empty ad screen over the game.
        Request(placement, answer =>
        {
            Supply.Print("__Open: " + answer);
            // Set before the action runs, so that the wait in __Open ends even if the action
            // throws.
            isAnswered = true;
            __AdResponse(answer, onCompleted, onFail, onUserInterrupt);
        }).Coroutine();
        Supply.Print("Wait until _adResponse");
        yield return Wait.Until(() => isAnswered);
        Supply.Print("END until _adResponse");
    }

    public static void __AdResponse(string answer, Action? onCompleted, Action? onFail, Action? onUserInterrupt)
    {
        Supply.Print("__AdResponse " + answer);
        // A null action is allowed and simply does nothing, while an answer outside the three
        // states throws.
        Action? action = answer switch
        {
            AdsModalManager.ad_state_completed => onCompleted,
            AdsModalManager.ad_state_fail => onFail,
            AdsModalManager.ad_state_user_interrupt => onUserInterrupt,
            _ => throw new NotSupportedException($"Ad Response '{answer}' is Not Supported"),
        };
        action?.Invoke();
    }

    private static IEnumerator Request(string placement, Action<string> callback)
    {
        // A screen that is still fading out from the last ad would never answer.
        while (Screen() is { Enabled: false })
            yield return null;

        yield return Scene.Add(SceneData.AdsModal);
        // A missing or disabled screen is answered here as interrupted; without an answer, __Open
        // would wait for ever.
        if (Screen() is { Enabled: true } screen)
            screen.Show_Rewarded_Ad(callback, placement);
        else
            callback(AdsModalManager.ad_state_user_interrupt);
    }

    /// <summary>
    /// Gives null when the scene is not loaded, which also ends the waiting loop in Request.
    /// </summary>
    private static AdsModalManager? Screen() =>
        Scene.First(SceneData.AdsModal, out Pointer? _)?.Get<AdsModalManager>(EPointerModal.MODAL_MANAGER);
}
