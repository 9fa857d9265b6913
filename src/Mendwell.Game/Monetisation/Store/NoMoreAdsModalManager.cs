/*
 * Offers the removal of ads, handing the product, the buff and two text keys to its base, and adds
 * the description at each render.
 */
namespace Mendwell;

public sealed class NoMoreAdsModalManager()
    : NoMoreModalManager(OrvaneIAP_Data._Remove_Ads, EpicBuffData.EpicBuffID.No_More_Ads, "noads_modal_title", "noads_modal_caption")
{
    public required TextUI text_body_description;

    public override string SceneName => SceneData.NoMoreAds;

    protected override void RenderScreen()
    {
        base.RenderScreen();
        text_body_description.text = TranslateSystem.Translate("noads_modal_description");
    }
}
