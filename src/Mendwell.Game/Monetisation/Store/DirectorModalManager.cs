/*
 * Presents the General_Manager buff for sale. The constructor hands the base class the product and
 * the buff; RenderScreen lets the base draw first and then sets this modal's own texts anew, with
 * the colour of the hire label depending on ownership.
 */
using static Mendwell.TranslateSystem;

namespace Mendwell;

public sealed class DirectorModalManager()
    : PremiumOfferModalManager(OrvaneIAP_Data._Hospital_Manager, EpicBuffData.EpicBuffID.General_Manager)
{
    /// <summary>The further hours of absence that the director gets paid for.</summary>
    public const int Offline_Time = 10;

    public required TextUI text_specialOffer;
    public required TextUI text_epicBuff;
    public required TextUI text_directorGeneral_title;
    public required TextUI text_directorGeneral_caption;
    public required TextUI text_directorGeneral_timeExtra;
    public required TextUI text_description;
    public required TextUI text_purchase_hire;
    public required TextUI text_footer_thisIsAPermanentEmprovement;

    public override string SceneName => SceneData.Director;

    /// <summary>
    /// Gives other code the base class's img_purchase_owned under another name.
    /// </summary>
    public Image image_purchase_isOwned => img_purchase_owned;

    protected override void RenderScreen()
    {
        base.RenderScreen();
        text_specialOffer.text = SpecialOffer;
        text_epicBuff.text = Translate("director_banner_title");
        text_directorGeneral_title.text = Translate("director_title");
        text_directorGeneral_caption.text = Translate("director_caption");
        // The hours go in as the text's argument, so the modal follows the constant when it
        // changes.
        text_directorGeneral_timeExtra.text = Translate("director_extra_hour", Offline_Time);
        text_description.text = Translate("director_information");
        // Grey once owned, green while it is for sale.
        text_purchase_hire.color = Utils.ToColor(IsOwned ? "#5a5a5a" : "#02710c");
        text_purchase_hire.text = Translate("director_buy");
        text_footer_thisIsAPermanentEmprovement.text = Translate("director_caption_permanent");
    }
}
