/*
 * Holds the look of the interface as plain fields and as lists keyed by enum. Nothing is computed
 * here: the fields are filled when the configuration is built, and code reaches them through
 * Service.Local.UI.
 */
namespace Mendwell;

/// <summary>The colours and pictures that the screens' logic swaps between.</summary>
public sealed partial class UIData
{
    /// <summary>
    /// The sprites are nullable and start as null, so a picture that was not supplied shows up only
    /// where it is used.
    /// </summary>
    public Sprite? spr_check;
    public Color color_primary;
    public Color color_secondary;
    public Color color_accent;
    public Color color_error;
    public Sprite? sprite_gem_benefits;
    public Sprite? wallpaper_logo;
    public Sprite? spr_tabButton_inCurrentTab;
    public Sprite? spr_tabButton_outCurrentTab;
    public Sprite? spr_updateElement;
    public Sprite? spr_addElement;
    public Sprite? spr_time_warp;
    public Sprite? spr_adsCampaign;
    public Sprite? spr_currency_money;
    public Sprite? spr_currency_gem;
    public Sprite? spr_currency_money_outline;
    public Sprite? spr_currency_gem_outline;
    /// <summary>
    /// The null! only quiets the compiler; the template has to be assigned before anything reads
    /// it.
    /// </summary>
    public Template ui_epicUpgrade_item = null!;

    /// <summary>
    /// The lists start empty, so a new member in one of the key enums also needs an entry here
    /// before it can be looked up.
    /// </summary>
    public ListEnum<FontType, FontTypeElement> listEnum_fontType = new();
    public ListEnum<FontColor, FontColorElement> listEnum_fontColor = new();
    public ListEnum<IconType, IconElement> listEnum_iconType = new();
    public ListEnum<QuestData.QuestType, QuestElement> listEnum_questType = new();
    public ListEnum<AskAdType, AskAdTypeElement> listEnum_AskAdTypeElement = new();

    public Sprite? sprite_header_status_normal;
    public Sprite? sprite_header_status_alert;
    public Sprite? sprite_header_status_disabled;
    public Sprite? sprite_body_subitem_status_normal;
    public Sprite? sprite_body_subitem_status_alert;
    public Sprite? sprite_icon_car;
    public Sprite? sprite_icon_person;
    public Sprite? sprite_icon_alert;
    public Sprite? sprite_icon_alert_small;
    public Sprite? sprite_icon_billete;
    /// <summary>
    /// The change-world button has two sprites for each state, numbered 0 and 1; replace them as a
    /// pair to keep the states matched.
    /// </summary>
    public Sprite? sprite_changeworld_button_normal_0;
    public Sprite? sprite_changeworld_button_normal_1;
    public Sprite? sprite_changeworld_button_disabled_0;
    public Sprite? sprite_changeworld_button_disabled_1;
}
