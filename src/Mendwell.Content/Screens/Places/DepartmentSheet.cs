/*
 * Builds the sheet on which one department is improved, staffed and paid. Build makes the empty
 * sheet and three upgrade rows first, because the screen's manager is then filled with references
 * to their parts. Item wraps a row for the manager, DepartmentOffers adds the ad buttons, and
 * DepartmentDressing gets the same rows to recolour them. Show comes last and puts the finished
 * parts on the sheet.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

internal static class DepartmentSheet
{
    public static Node Build()
    {
        var sheet = new Sheet(null, Palette.Teal);
        TextUI from = Figure(SmallestText).Named("From");
        TextUI to = Figure(SmallestText).Named("To");
        // The bar's two figures are made beforehand because they are needed twice: here for the
        // row, and in Item as Level and Level_Tier.
        UpgradeRow levels = new UpgradeRow("Improve", Icons.Up, Palette.Teal).WithBar(from, to);
        var hiring = new UpgradeRow("Hire", Icons.Doctor, Palette.Teal);
        UpgradeRow salaries = new UpgradeRow("Salaries", Icons.Salary, Palette.Teal).WithLevel();
        var screen = new DepartmentModalManager
        {
            button_offscreen = sheet.Outside,
            anim_close = sheet.Closing,
            autoclick_levelup = levels.Purchase.Button.Repeating(),
            popup_tier = TierList.Build(),
            button_info = IconButton("Tiers", Icons.Info, size: 104),
            img_icon = sheet.Picture,
            text_title = sheet.Title,
            text_chip_title = Lettering(28).OneLine(),
            text_chip_value = Lettering(32).OneLine().Named("DepartmentLevel"),
            status_benefit_per_patient = PlaceParts.Status<Department_UI_Status>("Income", Icons.Money),
            status_attendedPatients = PlaceParts.Status<Department_UI_Status>("Patients", Icons.Patient),
            item_lv_up = Item(levels, from, to),
            item_hire = Item(hiring, level: null),
            item_salary = Item(salaries, salaries.Level),
            ui_dept_tier_adsButton_component = DepartmentOffers.Tier(sheet),
        };
        screen.item_salary.Placement_SalaryAds = DepartmentOffers.Salary(salaries);
        screen.status_benefit_per_patient.Value.Tinted(MoneyInk);
        sheet.Header.With(screen.button_info);
        // The info button has just joined the end of the header. Taking over its index moves the
        // exit behind it: with the exit at 3 and info at 4, the exit ends at 4 and info slips to
        // 3.
        sheet.Exit!.Node.SiblingIndex = screen.button_info.Node.SiblingIndex;

        RectNode figures = Row(screen.status_benefit_per_patient, screen.status_attendedPatients);
        return sheet.WithChip(screen.text_chip_title, screen.text_chip_value.With(new PopOnChange(screen.text_chip_value, 0.45f)))
            .With(new DepartmentDressing(sheet, levels, hiring, salaries))
            .Show(screen, figures, levels, hiring, salaries, screen.popup_tier);
    }

    /// <summary>
    /// The level is null for hiring, whose row is built without one, and nextTier is given just for
    /// the row whose bar has a figure at both ends.
    /// </summary>
    private static Department_UI_Item Item(UpgradeRow row, TextUI? level, TextUI? nextTier = null)
    {
        Cheer.For(row);
        return row.Add(new Department_UI_Item
        {
            Title = row.Title,
            Description = row.Description,
            Obj_Level = row.Progress,
            Level = level,
            Bar_Level = row.Bar,
            Level_Tier = nextTier,
            Purchase = row.Purchase.Driven<Department_UI_Button_Purchase>(),
            Check = row.Check,
        });
    }
}
