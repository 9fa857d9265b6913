/*
 * Covers the list of worlds and the move to the next one: price, multipliers, scrolling, the
 * celebration and what the new world starts with. The path is the same throughout: Open brings up
 * the list, BuyWorld starts the celebration in Module_ChangeWorld, and Accept there makes the
 * move, after which the game has to be started again. Until Accept the player keeps both the old
 * world and the money, which the test with kills and closes relies on.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class WorldListTests
{
    /// <summary>
    /// Far above the next world's price. A balance still this high shows that nothing was taken,
    /// and one under 1e4 that the old money stayed behind.
    /// </summary>
    private const double Plenty = 1e12;

    [Fact]
    public void The_celebration_reveals_its_parts_in_turn_and_then_moves_the_hospital()
    {
        using var game = Celebrating();
        var party = game.Find<Module_ChangeWorld>();
        int finished = 0;
        // Subscribed before the first part shows, so that the count proves the event comes exactly
        // once.
        Middleware.Subscribe_Publish(true, "OnFinishChangeWorldCelebration", () => finished++);
        Node[] parts =
            [party.rect_transform_title, party.rect_transform_icon_world, party.rect_transform_description, party.rect_transform_reward];
        foreach ((int index, Node part) in parts.Index())
        {
            // Waits for one part to reach full size while those after it are still at zero: when
            // the icon is done, the description and the reward must not have begun.
            game.WaitUntil(() => part.LocalScale == Vector3.One);
            Assert.All(parts.Skip(index + 1), later => Assert.Equal(Vector3.Zero, later.LocalScale));
        }

        // The back key neither ends the celebration nor makes Accept available early.
        Assert.False(game.Back().CanTap("Accept"));
        game.Wait(3);
        // The town's profit of 4 against the suburb's 1, which pays double: twice what the suburb pays.
        Assert.Equal((1, "x2"), (finished, party.text_reward_amount.text));

        game.Tap("Accept").WaitForSceneToGo("Module_ChangeWorld").Start();
        Assert.Equal(1, Service.Data.Get.CurrentWorld);
        Assert.InRange(Service.Data.Get.GetCurrencyAmount, 0, 1e4);
        Assert.True(game.Wait(0.5).CanTap("Worlds"));
    }

    [Fact]
    public void A_move_leaves_every_department_as_the_new_world_starts_it_and_the_overview_shows_so()
    {
        // Nine seconds let the celebration run to its end, since Accept cannot be tapped before.
        using var game = Open(Stage.Mid, 1e15).Tap("BuyWorld").WaitForScene("Module_ChangeWorld").Wait(9);
        game.Tap("Accept").WaitForSceneToGo("Module_ChangeWorld").Start().Wait(1);

        // Each world multiplies the fees of those before it: Madrid pays 1 x 4 x 5 x 6 times the first world's 5 a patient,
        // and Dermatology's one doctor takes 12 s over each.
        ref SavedData saved = ref Service.Data.Get;
        Assert.Equal((3, 0, 0, 0), (saved.CurrentWorld, saved.CurrentLevel, saved.CurrentParking, saved.CurrentParkingBoost));
        Assert.Equal(12, saved.departments.Length);
        // Joined to a text, "0" means exactly one worker at level 0; two would read "0,0".
        Assert.All(saved.departments, ward => Assert.Equal((0, "0"), (ward.level, string.Join(",", ward.workerLevels))));
        // 120 times 5 is 600 a patient, and 12 seconds each make 5 patients a minute: 3000.
        Assert.Equal(120 * 5 * 60 / 12, saved.currencyPerMin.Amount, 1e-6);

        game.Tap("Overview").Wait(1.5);
        // Only the first department stands, so row 1 is the next to build and rows 2 and 10 wait
        // for the one above them.
        string[] rows = [.. new[] { "ReceptionRow", "DepartmentRow0", "DepartmentRow1", "DepartmentRow2", "DepartmentRow10" }
            .Select(row => game.Label($"{row}/Description"))];
        Assert.Equal(
            ["Receptionists: 1/5", "Doctors: 1/4", "Ready to build", "Build the one above first", "Build the one above first"], rows);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_game_that_ends_in_the_celebration_keeps_the_price_or_has_the_world(bool killed, bool accepted)
    {
        using var game = Celebrating().Wait(9);
        // Writes the record in the middle of the celebration, so that a kill comes back to this
        // state and not to an earlier save.
        Service.Data.Save();
        if (accepted)
            game.Tap("Accept").WaitUntil(() => Service.Data.Get.CurrentWorld == 1);

        (killed ? game.Kill() : game.Close()).Relaunch().Start();

        // Accepting gives world 1 without the old money; not accepting gives world 0 with all of
        // it. Nothing in between is allowed, killed or closed.
        Assert.Equal((accepted ? 1 : 0, !accepted), (Service.Data.Get.CurrentWorld, Service.Data.Get.GetCurrencyAmount >= Plenty));
    }

    [Fact]
    public void The_next_world_needs_its_whole_price_and_the_last_has_no_next()
    {
        using (var game = Open(Stage.Early, 0))
        {
            foreach (bool isEnough in new[] { false, true })
            {
                // First one coin short, then the exact price, which must be enough. The list stays
                // open, so its button has to follow the balance.
                Service.Data.Get.__SetCurrency(Service.ChangeWorld.Cost(1) - (isEnough ? 0 : 1));
                Service.Data.Save();
                Assert.Equal(isEnough, game.CanTap("World1/BuyWorld"));
            }

            Assert.True(game.Back().Wait(1).Find<HUD_ChangeWorld>().img_alertNewWorld.Enabled);
        }

        // 1e40 rules out a lack of money as the reason for the missing button: world 5 is simply
        // the last.
        using var last = Open(Stage.Full, 1e40);
        Assert.True(last.Sees("World5/You are here") && last.Sees("World4/Completed"));
        Assert.False(last.Sees("BuyWorld"));
    }

    // With profits of 1, 4, 5, 6, 7 and 8, and the first world paying double: 2, 1 x 4, 4 x 5, 20 x 6 and so on.
    // A tax cut of 50 % raises each world's profit by half, so world i gains 1.5 to the power i + 1, rounded up.
    [Theory]
    [InlineData(0, "x2 x4 x20 x120 x840 x6720")]
    [InlineData(50, "x3 x9 x68 x608 x6379 x76545")]
    public void Each_row_shows_what_its_world_multiplies_the_income_by(int taxCut, string shown)
    {
        using var game = Play.From(Stage.Early).Start();
        float[] profits = [1, 4, 5, 6, 7, 8];
        foreach ((int world, float profit) in profits.Index())
            Service.Local.Get.data_worlds[world].profits = profit;
        // With 50, world 2 shows 20 x 1.5 x 1.5 x 1.5 = 67.5, rounded up to x68.
        Service.Local.Get.epicBuff[EpicBuffData.EpicBuffID.Tax_Cuts].base_productivity_boost = taxCut;
        Service.Data.Get.AddEpicBuff(EpicBuffData.EpicBuffID.Tax_Cuts, 1);

        // The list opens on the first worlds; the wheel brings up the last.
        game.Tap("Worlds").Wait(1.5);
        string[] first = [.. Enumerable.Range(0, 4).Select(Multiplier)];
        game.Wheel(9, game.Centre).Wait(2);
        Assert.Equal(shown, string.Join(' ', [.. first, Multiplier(4), Multiplier(5)]));

        string Multiplier(int world) => game.Label($"World{world}/Multiplier");
    }

    [Fact]
    public void The_list_opens_on_the_next_world_and_rests_on_a_row_after_a_drag_or_the_wheel()
    {
        using var game = Open(Stage.Early, 0);
        var slider = game.Find<ChangeWorldSlider>();
        // One row's height on the screen, the measure for the drags below.
        var row = new Vector2(0, ((RectNode)slider.tr_parent.Children[0]).ScreenRect.Size.Y);
        // The index counts from the last world up: of six worlds the last rests at 0 and the next
        // one, world 1, at 4.
        RestsOn(4);

        // A drag of 1.2 rows ends between two rows, and the list must settle on the nearer one, 3.
        game.Drag(game.Centre, game.Centre - 1.2f * row);
        RestsOn(3);
        game.Wheel(1, game.Centre);
        RestsOn(2);
        // Nine steps from index 2 go far beyond the end and must stop at 0, as must the fling
        // after it.
        game.Wheel(9, game.Centre);
        RestsOn(0);
        game.Drag(game.Centre, game.Centre - row, 0.1, fling: true);
        RestsOn(0);

        void RestsOn(int index)
        {
            game.Wait(2);
            Assert.Equal(index, slider.Index);
            // Rows are 470 apart, so index 3 rests at 1410, give or take 1.
            Assert.Equal(index * 470, slider.Position, 1.0);
        }
    }

    private static Play Open(Stage stage, double money) => Play.From(stage, money).Start().Tap("Worlds").Wait(1.5);

    /// <summary>
    /// Returns as soon as the scene is there, so the parts can still be watched as they appear.
    /// </summary>
    private static Play Celebrating() => Open(Stage.Early, Plenty).Tap("BuyWorld").WaitForScene("Module_ChangeWorld");
}
