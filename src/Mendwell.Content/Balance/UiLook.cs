/*
 * Fills a UIData with the colours and pictures that screen code looks up while it runs, so a
 * change of look is made here by naming another entry of Palette, Icons or Plates. Some fields
 * hold a single colour or picture, and the listEnum tables are keyed by enum values. The header,
 * world-list and perk pictures are borrowed from OverviewRow, WorldListScreen and PerksSheet, so
 * an edit there shows through here as well. Nothing is kept between calls: Create hands out a
 * fresh object each time.
 */
using static Mendwell.QuestData;
using static Mendwell.UIData;

namespace Mendwell.Content;

/// <summary>The colours and pictures that the screens' logic picks for itself.</summary>
public static class UiLook
{
    /// <summary>
    /// The two colour sets do not line up by name: color_primary is Teal while FontColor.PRIMARY is
    /// Ink, which is color_secondary here, and FontColor.SECONDARY is white. Accent and error do
    /// agree, Green and Coral, so change those in pairs. One picture may serve several fields: the
    /// money and gem outlines are the plain icons, and the small alert is the large one. The three
    /// boosts carry the same icon in listEnum_iconType and listEnum_questType, for instance Salary
    /// for departments, so a new picture for one belongs in both tables.
    /// </summary>
    public static UIData Create() => new()
    {
        color_primary = Palette.Teal,
        color_secondary = Palette.Ink,
        color_accent = Palette.Green,
        color_error = Palette.Coral,
        spr_check = Icons.Check,
        wallpaper_logo = Icons.Logo,
        spr_updateElement = Icons.Up,
        spr_addElement = Icons.Plus,

        sprite_gem_benefits = Icons.Gem,
        spr_time_warp = Icons.Hourglass,
        spr_adsCampaign = Icons.Megaphone,
        ui_epicUpgrade_item = PerksSheet.Product,
        ui_adsCampaignProgress_component = (Plates.Card, Icons.Gem),

        spr_currency_money = Icons.Money,
        spr_currency_gem = Icons.Gem,
        spr_currency_money_outline = Icons.Money,
        spr_currency_gem_outline = Icons.Gem,

        sprite_icon_car = Icons.Car,
        sprite_icon_person = Icons.Patient,
        sprite_icon_alert = Icons.Alert,
        sprite_icon_alert_small = Icons.Alert,
        sprite_icon_billete = Icons.Money,

        spr_tabButton_inCurrentTab = Plates.Card,
        spr_tabButton_outCurrentTab = Plates.Well,
        sprite_header_status_normal = OverviewRow.Normal,
        sprite_header_status_alert = OverviewRow.Alert,
        sprite_header_status_disabled = OverviewRow.Unbuilt,
        sprite_body_subitem_status_normal = Plates.Well,
        sprite_body_subitem_status_alert = Plates.WellAlert,
        sprite_changeworld_button_normal_0 = WorldListScreen.Stop,
        sprite_changeworld_button_normal_1 = WorldListScreen.Multiplier,
        sprite_changeworld_button_disabled_0 = WorldListScreen.StopOff,
        sprite_changeworld_button_disabled_1 = WorldListScreen.MultiplierOff,

        listEnum_fontType = new()
        {
            [FontType.POPPINS_REGULAR] = new(FontWeight.SemiBold),
            [FontType.POPPINS_MEDIUM] = new(FontWeight.Bold),
            [FontType.POPPINS_BOLD] = new(FontWeight.ExtraBold),
        },
        listEnum_fontColor = new()
        {
            [FontColor.PRIMARY] = new(Palette.Ink),
            [FontColor.SECONDARY] = new(Color.White),
            [FontColor.ACCENT] = new(Palette.Green),
            [FontColor.ERROR] = new(Palette.Coral),
            [FontColor.TERTIARY] = new(Palette.Road),
            [FontColor.GEMS] = new(Palette.Gem),
            [FontColor.BAR_PROGRESS_BACKGROUND] = new(Palette.Disabled),
            [FontColor.BAR_PROGRESS_VALUE] = new(Palette.Teal),
            [FontColor.BLACK] = new(Color.Black),
        },
        listEnum_iconType = new()
        {
            [IconType.Manager_LevelUp] = new(Icons.Cross, Icons.Plus),
            [IconType.Department_LevelUp] = new(Icons.Up),
            [IconType.Department_AddWorker] = new(Icons.Doctor, Icons.Plus),
            [IconType.Department_Boost] = new(Icons.Salary),
            [IconType.Parking_LevelUp] = new(Icons.Parking, Icons.Plus),
            [IconType.Parking_Boost] = new(Icons.Megaphone),
            [IconType.Reception_AddWorker] = new(Icons.Receptionist, Icons.Plus),
            [IconType.Reception_Boost] = new(Icons.Training),
        },
        listEnum_questType = new()
        {
            [QuestType.Ambulance_Interact] = new(Icons.Ambulance),
            [QuestType.Department_Add] = new(Icons.Doctor),
            [QuestType.Department_Attended] = new(Icons.Patient),
            [QuestType.Department_Boost] = new(Icons.Salary),
            [QuestType.Department_LevelUpTier] = new(Icons.Up),
            [QuestType.InteractMoney_Interact] = new(Icons.Money),
            [QuestType.Manager_Add] = new(Icons.Cross),
            [QuestType.Parking_Boost] = new(Icons.Megaphone),
            [QuestType.Parking_LevelUp] = new(Icons.Parking),
            [QuestType.Reception_Add] = new(Icons.Receptionist),
            [QuestType.Reception_Attended] = new(Icons.Desk),
            [QuestType.Reception_Boost] = new(Icons.Training),
            [QuestType.World_NextWorld] = new(Icons.Globe),
        },
        listEnum_AskAdTypeElement = new()
        {
            [AskAdType.vip] = new(Icons.Crown),
            [AskAdType.buss] = new(Icons.Bus),
            [AskAdType.reception_boost] = new(Icons.Desk),
            [AskAdType.departments_boost] = new(Icons.Bolt),
        },
    };
}
