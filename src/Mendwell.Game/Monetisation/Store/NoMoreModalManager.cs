/*
 * Fills the texts that this kind of offer adds to the premium offer screen. RenderScreen lets the
 * base set the price, button and owned mark first, then uses the two constructor keys for the
 * title and caption.
 */
using static Mendwell.TranslateSystem;

namespace Mendwell;

/// <summary>What the offers to do without ads and without waiting share.</summary>
public abstract class NoMoreModalManager(string product, EpicBuffData.EpicBuffID buff, string titleKey, string captionKey)
    : PremiumOfferModalManager(product, buff)
{
    public TextUI text_header_title_offer = null!;
    public TextUI text_body_title_epic = null!;
    public TextUI text_body_text = null!;
    public TextUI text_body_caption = null!;
    public TextUI text_footer = null!;

    protected override void RenderScreen()
    {
        base.RenderScreen();
        // Turns empty once the buff is enabled, since the base draws the screen again on each
        // save.
        text_header_title_offer.text = SpecialOffer;
        text_body_title_epic.text = Translate("epic_buff");
        text_body_text.text = Shout(titleKey);
        text_body_caption.text = Translate(captionKey);
        text_footer.text = Translate("permanent_improvement");
    }
}
