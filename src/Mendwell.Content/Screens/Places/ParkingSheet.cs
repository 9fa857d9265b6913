/*
 * Builds the parking sheet, with two figures above two upgrade rows for spaces and boost. Build
 * passes the sheet's own controls and the new widgets to the manager, then lays the same widgets
 * out with Show. Unlike the department sheet, its icon and colour are fixed here.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class ParkingSheet
{
    public static Node Build()
    {
        var sheet = new Sheet(Icons.Car, Palette.Sky);
        var screen = new ParkingModalManager
        {
            button_offscreen = sheet.Outside,
            anim_close = sheet.Closing,
            text_title = sheet.Title,
            text_level_title = Lettering(28).OneLine(),
            text_level_value = Lettering(32).OneLine().Named("ParkingLevel"),
            status_percent_usage = PlaceParts.Status<Parking_UI_Status>("Usage", Icons.Parking),
            status_entry_car = PlaceParts.Status<Parking_UI_Status>("Arrivals", Icons.Car),
            item_level = Item("Spaces", Icons.Expand),
            item_boost = Item("Boost", Icons.Megaphone),
        };
        screen.status_percent_usage.Value.Showing("0%");
        return sheet.WithChip(screen.text_level_title, screen.text_level_value.With(new PopOnChange(screen.text_level_value, 0.45f)))
            .Show(screen, Row(screen.status_percent_usage, screen.status_entry_car), screen.item_level, screen.item_boost);
    }

    /// <summary>
    /// WithLevel comes first because the row's Level is handed to the item below. The row is also
    /// given its Cheer here, so both rows celebrate in the same way.
    /// </summary>
    private static Parking_UI_Item Item(string name, Sprite icon)
    {
        UpgradeRow row = new UpgradeRow(name, icon, Palette.Sky).WithLevel();
        Cheer.For(row);
        return row.Add(new Parking_UI_Item
        {
            Title = row.Title,
            Description = row.Description,
            Level = row.Level,
            Purchase = row.Purchase.Driven<Parking_UI_Button_Purchase>(),
            Check = row.Check,
        });
    }
}
