/*
 * Builds two ad buttons and attaches them to a sheet that already exists: one over the salary
 * row's picture, the other outside the layout of the header. Both methods put the controls under
 * an outer node, add the controlling component to that node and hand it the parts it works on. The
 * caller gets the component back, to store it in its screen.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The department sheet's two ad offers, which keep themselves hidden.</summary>
internal static class DepartmentOffers
{
    /// <summary>On the salary row's picture.</summary>
    public static UIDepartmentSubUISalaryAdsButton Salary(UpgradeRow row)
    {
        // The video sign and the dial lie in one pile and so share one spot. The component gets
        // them separately, as its enabled and loading parts.
        Image ready = Icon(Icons.Video, 72);
        Image dial = Icon(Plates.Pill, 64).Tinted(Palette.Disabled);
        dial.FillMode = FillMode.Clockwise;
        Button button = Pile(ready, dial).Named("SalaryAd").Sized(88, 88).Add(new Button());
        Button ground = Pile(button).Stretched().On(Plates.CardReward).Hidden().Add(new Button());
        return row.Picture.Node.Parent!.AddChild(Pile(ground).Stretched()).Add(new UIDepartmentSubUISalaryAdsButton
        {
            btn_ads_bg = ground,
            obj_container = ground.Node,
            btn_ads = button,
            img_spinner = dial,
            obj_enabled = ready.Node,
            obj_loading = dial.Node,
        });
    }

    /// <summary>Above the header's right end.</summary>
    public static UIDepartmentTierAdsButtonComponent Tier(Sheet sheet)
    {
        TextUI benefit = Lettering(32).OneLine();
        TextUI left = Lettering(SmallestText).OneLine();
        Button button = PushButton("TierAd", Tone.Yellow, Icon(Icons.Video), Column(benefit, left).Spaced(0).Flexible()).Stretched();
        // The container starts hidden, but the component goes on the place around it, so it isn't
        // hidden along with what it controls.
        RectNode container = Pile(button).Stretched().Hidden();
        RectNode place = Pile(container).OutsideLayout().Anchored(Align.TopRight, -Margin, 132).Sized(400, 120);
        return sheet.Header.AddChild(place).Add(new UIDepartmentTierAdsButtonComponent
        {
            obj_container = container,
            txt_benefit = benefit,
            txt_ads_left = left,
            btn_upgrade = button,
        });
    }
}
