/*
 * Draws a row as the car park, the reception or a department. Render lets Manager.OnStatusIndex
 * choose by Index, and a department is then drawn by its status, as built or as one of three
 * unbuilt looks. Titles, icons and income are written here, while usage, arrivals and waiting
 * counts come from the handlers that OnSubscription attaches. For that reason several RenderLine
 * calls leave the returned value label alone.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

public sealed partial class Manager_UI_Item
{
    private const float OutOfReachAlpha = 0.5f;

    /// <summary>
    /// A missing sprite switches the image off, so no earlier icon is left showing.
    /// </summary>
    private static void Show(Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite is not null);

    /// <summary>
    /// With 2 of 5 the result ends in ": 2/5".
    /// </summary>
    private static string Count(string key, int have, int most) => Invariant($"{Translate.Text(key)}: {have}/{most}");

    private void Render() => Manager.OnStatusIndex(Index, RenderParking, RenderReception, RenderDepartment);

    private void RenderParking()
    {
        RenderService(Hint.UI_Title_Parking, UI.sprite_icon_car);
        RenderLine(0, Translate.Text("parking_bar_usage_percent"), null);
        RenderLine(1, Translate.Text("parking_bar_entrance_car"), UI.sprite_icon_car);
    }

    private void RenderReception()
    {
        RenderService(Hint.UI_Title_Reception, null);
        Header.Info.Description.text = Count("reception_qty", Reception.WorkersCount, Reception.MaxLevel);
        RenderLine(0, Translate.Text("reception_waitings"), UI.sprite_icon_person);
        // This value has no key of its own that the row follows, so it is renewed only when the
        // row is drawn.
        RenderLine(1, Translate.Text("reception_bar_attended_per_min"), null).text = Reception.Visual_AttendedPerMin;
    }

    /// <summary>A place that is never bought and earns nothing itself.</summary>
    private void RenderService(string title, Sprite? icon)
    {
        Header.Info.Title.text = title;
        Show(Header.Info.Icon_Description, icon);
        // The third line is used by departments alone, so it is hidden here along with the buttons
        // and the income.
        Header.Buttons.Node.Active = Header.MoneyPerMin.Node.Active = Lines[2].Node.Active = false;
    }

    private void RenderDepartment()
    {
        Header.Info.Title.text = Manager.DepartmentTitle(Type);
        Show(Header.Info.Icon_Description, null);
        // The callbacks stand in the order built, available, in progress and out of reach. Only an
        // available department can be bought, and only if its price can be paid; one in progress
        // hides the price as well.
        Manager.DepartmentStatus(
            Type,
            RenderBuilt,
            () => RenderUnbuilt("available", 1, canBuild: Manager.CanPay_PriceToBuildDepartment(Type)),
            () => RenderUnbuilt("inprogress", 1, canBuild: false, showsPrice: false),
            () => RenderUnbuilt("not_available", OutOfReachAlpha, canBuild: false));
    }

    private void RenderBuilt()
    {
        RenderHeader(Count("employees", Department.Current_Workers(Type), Department.MaxWorkers(Type)), 1, isBuilt: true);
        Header.MoneyPerMin.Value.text = Department.Visual_BenefitPerMin(Type);
        Body.Node.Active = true;
        RenderLine(0, Translate.Text("reception_waitings"), UI.sprite_icon_person);
        RenderLine(1, Department.Status_BenefitPerPatients_Title, UI.sprite_icon_billete).text = Department.Visual_BenefitPerPatient(Type);
        RenderLine(2, Translate.Text("reception_bar_attended_per_min"), null).text = Department.Visual_AttendedPerMinute(Type);
        // The disabled sprite doubles as a record that the row was last drawn unbuilt. Only on
        // that change is the body unfolded and the alert reset. On later draws the method returns
        // here, so a body that the player folded stays folded and a live alert is kept.
        if (Header.Background.Sprite != UI.sprite_header_status_disabled)
            return;

        ToggleBody(true);
        ToggleAlert(false, Lines[0]);
    }

    private void RenderUnbuilt(string key, float alpha, bool canBuild, bool showsPrice = true)
    {
        RenderHeader(Translate.Text(key), alpha, isBuilt: false);
        // RenderBuilt looks for this sprite to notice that the department has since been built.
        Header.Background.Sprite = UI.sprite_header_status_disabled;
        string price = Manager.Visual_PriceToBuild_Department(Type);
        Header.Buttons.Purchase.Render("statistics_modal_department_title", price, showsPrice, canBuild);
        ToggleBody(false);
    }

    private void RenderHeader(string description, float alpha, bool isBuilt)
    {
        Header.Info.Description.text = description;
        Header.Info.Title.color = Header.Info.Description.color = Color.White.WithAlpha(alpha);
        // The purchase button and the income exclude each other: the first belongs to an unbuilt
        // department, the second to a built one.
        Header.Buttons.Node.Active = !isBuilt;
        Header.MoneyPerMin.Node.Active = Header.Icon_Arrow.Enabled = isBuilt;
    }

    /// <summary>Gives the line's value label. Only the first line ever carries an alert.</summary>
    private TextUI RenderLine(int index, string title, Sprite? icon)
    {
        Manager_UI_Item_Body_SubItem line = Lines[index];
        line.Title.text = title;
        Show(line.Icon_1, icon);
        line.Icon_2.Enabled &= index == 0;
        return line.Value;
    }
}
