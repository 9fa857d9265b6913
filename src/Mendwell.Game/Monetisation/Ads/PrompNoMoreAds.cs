/*
 * Compares the saved ad counters with the caller's limits; either one is enough, unless ads are
 * already removed.
 */
namespace Service;

/// <summary>Counts ads toward the next offer to do without them.</summary>
public static class PrompNoMoreAds
{
    public static bool CheckToPrompNoMoreAds(int intersitialCount, int videoRewardCount) =>
        !Data.Get.IsNoMoreAds && (CheckIntersitial(intersitialCount) || CheckVideoReward(videoRewardCount));

    public static bool CheckIntersitial(int max) => Data.Get.countIntersitial >= max;

    public static bool CheckVideoReward(int max) => Data.Get.countVideoReward >= max;

    public static void ResetCounters()
    {
        // Both are zeroed before saving, so a check run by the save finds nothing due under
        // positive limits.
        Data.Get.countIntersitial = Data.Get.countVideoReward = 0;
        Data.Save();
    }
}
