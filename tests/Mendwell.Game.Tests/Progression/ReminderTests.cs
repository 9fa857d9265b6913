/*
 * Checks the reminders waiting in the notice centre: which are scheduled at a start, and how a
 * save, a clock change, a restart and the setting affect them. The tests move the host's clock and
 * compare HoursAhead, where the till's reminder comes last. The final test stands apart and checks
 * the rating stars on a canvas of its own.
 */
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// Rounded, because a little time passes between scheduling and reading.
    /// </summary>
    private static int[] HoursAhead =>
        [.. NoticeCentre.Current.Scheduled.Select(notice => (int)Math.Round((notice.FireTime - GameTime.Now).TotalHours))];

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 12)]
    public void A_start_schedules_five_and_the_full_till_is_told_while_away(int managers, int hours)
    {
        using var game = Play.From(Stage.Mid.With((ref saved) => saved.AddEpicBuff(EpicBuffData.EpicBuffID.General_Manager, managers)))
            .Start();
        // The till holds 2 hours of income, or 12 with the manager.
        string money = new MoneyData(Data.Get.currencyPerMin.Amount * hours * 60).VisualAmount;
        Assert.Equal([24, 72, 120, 168, hours], HoursAhead);

        // One minute past the till's time, and well before the next reminder at 24 hours.
        game.GoAway(hours * 60 + 1);

        Assert.Equal(("Mendwell", $"The till is full: {money} is ready to collect."), Assert.Single(game.Host.Device.Notices));
    }

    [Fact]
    public void A_save_moves_only_the_tills_reminder_and_a_restart_moves_all()
    {
        using var game = Play.From(Stage.Early).Start();

        // An hour goes by, as in a stalled frame: the wall clock alone moving on would be a clock set forward, which moves them all.
        game.Host.Clock.Advance(3600);
        Data.Save();
        game.Frames(10);
        // The other four are an hour nearer, while the save has set the till's back to 2.
        Assert.Equal([23, 71, 119, 167, 2], HoursAhead);

        game.Restart();
        Assert.Equal([24, 72, 120, 168, 2], HoursAhead);
    }

    [Fact]
    public void A_clock_set_back_leaves_every_reminder_as_far_ahead_as_it_was()
    {
        using var game = Play.From(Stage.Early).Start();

        game.Host.Clock.Now -= TimeSpan.FromDays(2);
        game.Frames(10);

        // Fire times left as they were would now read 48 hours more.
        Assert.Equal([24, 72, 120, 168, 2], HoursAhead);
    }

    [Fact]
    public void The_setting_cancels_all_and_brings_them_back()
    {
        using var game = Play.From(Stage.Early).Start().Tap("Settings").Tap("NotificationsSwitch").Wait(1);
        Assert.Empty(HoursAhead);
        game.Relaunch().Start();
        Assert.Empty(HoursAhead);

        game.Tap("Settings").Tap("NotificationsSwitch").Wait(1);
        // An unknown name must add nothing to the five.
        Notifications.Send("no such reminder");

        Assert.Equal([24, 72, 120, 168, 2], HoursAhead);
    }

    [Fact]
    public void A_star_lights_itself_and_those_before_it()
    {
        List<UIRateUsStarComponent> stars = [];
        using var game = Play.Showing(() => new RectNode().With(new Canvas(), Content.Kit.Row(Star(), Star(), Star(), Star()).Stretched()));

        game.Tap("Star 3").Wait(1);
        // Scale 1 is lit and 0 is dark.
        Assert.Equal([1, 1, 1, 0], stars.Select(star => star.img_icon.Node.LocalScale.X));
        game.Tap("Star 1").Wait(1);
        Assert.Equal([1, 0, 0, 0], stars.Select(star => star.img_icon.Node.LocalScale.X));

        Node Star()
        {
            // Numbered by the list's count before adding, so names and list order agree.
            RectNode node = new RectNode($"Star {stars.Count + 1}").Sized(100, 100);
            stars.Add(node.Add(new UIRateUsStarComponent
            {
                img_background = node.Add<Image>(),
                img_icon = node.AddChild(new RectNode()).Add<Image>(),
                button = node.Add<Button>(),
                speed = 4,
                curve_scale = Ease.Out,
                curve_rotation = Ease.Out,
            }));
            return node;
        }
    }
}
