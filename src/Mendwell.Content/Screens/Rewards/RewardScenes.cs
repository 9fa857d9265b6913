/*
 * Ties five scene names to their builders, handed over as methods and not called here; the
 * offline-time scene has no layout, only a bare node that carries its module.
 */
namespace Mendwell.Content;

public static class RewardScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.Reward_Modal, RewardPopUp.Build);
        catalogue.AddScene(SceneData.Modal_EpicBuffs, PerksSheet.Build);
        catalogue.AddScene(SceneData.Modal_DaylyReward, DailyRewardDialog.Build);
        catalogue.AddScene(SceneData.WelcomeModal, WelcomeBackDialog.Build);
        catalogue.AddScene(
            SceneData.Module_OfflineTimeUpdater,
            () => new Node(SceneData.Module_OfflineTimeUpdater).With(new OfflineTimeUpdater_Module_Module()));
    }
}
