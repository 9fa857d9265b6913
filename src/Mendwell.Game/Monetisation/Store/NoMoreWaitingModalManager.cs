/*
 * Supplies the product id, buff and text keys to an offer whose behaviour is inherited.
 */
namespace Mendwell;

public sealed class NoMoreWaitingModalManager()
    : NoMoreModalManager(OrvaneIAP_Data._No_More_Waiting, EpicBuffData.EpicBuffID.No_More_Waiting, "nowait_title", "nowait_description_2")
{
    public override string SceneName => SceneData.Modal_NoMoreWaiting;
}
