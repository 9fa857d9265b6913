/*
 * Ties the department sheet's look to live game data. While subscribed, it repaints the sheet and
 * its upgrade rows after a save, and answers the announcement of a new tier with a banner, a pop
 * of the sheet's picture and a burst of stars. The constructor hangs these effects on the sheet
 * once, and the handlers then just recolour or replay them.
 */
using static System.FormattableString;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>Keeps the sheet in the shown department's colour, and makes a fuss of each new tier.</summary>
internal sealed class DepartmentDressing : Module
{
    private const float BannerSeconds = 1.8f;

    private static readonly ParticleStyle Shower = Cheer.Stars with
    {
        Burst = 34,
        Life = (0.9f, 1.4f),
        Size = (40, 76),
        Area = new Vector3(300, 20, 0),
        Velocity = new Vector3(0, 650, 0),
        Scatter = (300, 850),
    };

    private readonly Sheet sheet;
    private readonly UpgradeRow[] rows;
    private readonly ParticleEmitter shower = new(Shower, Shower with { Burst = 16, Sprite = Icons.Sparkle }) { Unscaled = true };
    private readonly Feedback badgePop = Feedback.Pop(0.4f, 0.5f);
    private readonly Feedback announcement;
    private readonly TextUI gain = Display(84).OneLine().Named("TierGain").Tinted(Palette.Yellow);

    public DepartmentDressing(Sheet sheet, params UpgradeRow[] rows)
    {
        (this.sheet, this.rows) = (sheet, rows);
        RectNode banner = Row(Icon(Icons.Money, 110), gain).Named("NewTier").Sized(600, 120).Hidden();
        // Growing takes 0.35 s, the hold 1.8 - 0.6 = 1.2 s and shrinking 0.25 s, so the whole run
        // lasts BannerSeconds. The 0.6 is the sum of the two moves and has to change with them.
        announcement = new Feedback(new Timeline()
            .Call(() => banner.Active = true)
            .Then(0.35f, share => banner.LocalScale = new Vector3(share), Ease.OutBack)
            .Pause(BannerSeconds - 0.6f)
            .Then(0.25f, share => banner.LocalScale = new Vector3(1 - share), Ease.InBack)
            .Call(() => banner.Active = false));
        sheet.Picture.Node.Parent!.With(badgePop);
        sheet.Header.With(Pile(Pile(shower), banner, announcement).OutsideLayout().Anchored(Align.Top, 0, 90));
    }

    /// <summary>
    /// The condition is handed on to both subscriptions, so this one method adds the handlers and
    /// takes them away again.
    /// </summary>
    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, Recolor);
        Middleware.Subscribe_Publish(condition, Key.OnPassToNextDepartmentTier, Celebrate);
    }

    private void Recolor()
    {
        // The enum's value serves as the index, so Departments needs a colour at the position of
        // whichever type is shown.
        Color color = Palette.Departments[(int)Service.Department.Type_UI];
        sheet.Recolor(color);
        foreach (UpgradeRow row in rows)
            row.Picture.Node.Parent!.Get<Image>()!.Color = color.Lighter(0.78f);
    }

    // The level is raised only after this is announced, so the tier reached is still the next one.
    private void Celebrate()
    {
        gain.text = Invariant($"x{Service.Department.NextTier(Service.Department.Type_UI).tier.multiplier}");
        announcement.Play();
        badgePop.Play();
        shower.Play();
    }
}
