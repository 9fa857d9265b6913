/*
 * Plays the whole start of the game: first launch, relaunch, restarts after time away or at
 * awkward moments, and a missing cloud snapshot. Most tests begin with Started, which gives a game
 * already under way, and then restart or relaunch it and compare scenes, handlers or saved data.
 * Loaded scenes and save data are static, so their values are read again after each restart.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_waits_for_the_player_and_the_second_does_not_ask()
    {
        using var game = new Play().WaitForScene("Modal_Splash").Wait(20);
        // After 20 seconds the bar still stands at a quarter, so loading is held up by the
        // unanswered prompt and not by slowness.
        Assert.Equal(0.25f, Service.LoadingModal.Get_CurrentProgress);
        Assert.False(game.HasScene("Map"));

        game.Tap("PLAY").WaitUntil(() => game.HasStarted);
        Assert.Contains("Map", game.Scenes);
        Assert.DoesNotContain(game.Scenes, scene => scene is "Modal_Splash" or "Modal_Loading" or "System_Cheat");
        Assert.DoesNotContain(game.Host.Lines, line => line.Level >= LogLevel.Error);

        // Waiting for either outcome makes a repeated prompt fail at the assertion below instead
        // of running into a timeout.
        game.Relaunch().WaitForScene("Modal_Splash").WaitUntil(() => game.HasStarted || game.CanTap("PLAY"));
        Assert.True(game.HasStarted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Five_minutes_away_restarts_from_the_file_without_the_splash(float timeScale)
    {
        using var game = Started();
        LoadedScene map = SceneLoader.Find("Map")!;
        // Just short of five minutes the very same map instance must survive, not merely a map of
        // that name.
        game.GoAway(4.9).Wait(1);
        Assert.Same(map, SceneLoader.Find("Map"));

        // Records load order, so that Bootstrap can be shown to come first and the splash to be
        // missing.
        List<string> loaded = [];
        SceneLoader.SceneLoaded += scene => loaded.Add(scene.Name);

        // A change that is never saved, made as the last scene goes.
        SceneLoader.SceneUnloaded += scene => Service.Data.Get.musicPercent *= scene.Name == "Bootstrap" ? 0 : 1;
        GameTime.Scale = timeScale;
        game.GoAway(5).Start();

        Assert.Equal("Bootstrap", loaded[0]);
        Assert.Contains("Modal_Loading", loaded);
        Assert.Contains("Map", loaded);
        Assert.DoesNotContain("Modal_Splash", loaded);
        // The handler above has set the value in memory to 0, so 0.7 can only come back if the
        // data is read afresh.
        Assert.Equal(0.7f, Service.Data.Get.musicPercent);
    }

    [Fact]
    public void Twenty_restarts_leave_no_handler_behind()
    {
        using var game = Started();
        // The baseline is taken after one restart. Another 19 follow and the last count makes one
        // more, so 20 restarts lie between the two.
        var first = RestartAndCount();
        for (int i = 0; i < 19; i++)
            game.Restart();

        Assert.NotEmpty(first);
        Assert.Equal(first, RestartAndCount());

        // Cars and patients come by chance and each is on a channel, so the channels are counted before the first arrives.
        KeyValuePair<string, int>[] RestartAndCount()
        {
            SceneLoader.Restart();
            game.Frames().WaitForScene(SceneData.MAP);
            var beforeTheCrowd = HandlerCensus.Take();
            game.Start();
            // Joins the early count, channels included, to a count in the running game without the
            // channels, whose number depends on chance.
            return [.. beforeTheCrowd, .. HandlerCensus.Take().Where(count => !count.Key.EndsWith(" in channels"))];
        }
    }

    [Fact]
    public void A_restart_at_any_moment_of_the_start_still_ends_in_a_whole_game()
    {
        using var game = Started();
        // Sorted, as only the set of scenes matters and not the order in which they loaded.
        string[] whole = [.. game.Scenes.Order()];
        // Restarts are cut short after 1, 14, 27 and so on up to 430 frames, 34 in all, to hit
        // many different stages of loading.
        for (int frames = 1; frames < 440; frames += 13)
        {
            SceneLoader.Restart();
            game.Frames(frames);
        }

        Assert.Equal(whole, game.Restart().Scenes.Order());
    }

    [Fact]
    public void The_start_keeps_ahead_of_the_bar_so_that_it_fills_in_its_own_five_seconds()
    {
        // The clock starts once the bar has begun to move, which leaves the time before that out
        // of the measured five seconds.
        using var game = Started().Relaunch().WaitUntil(() => Service.LoadingModal.Get_CurrentProgress > 0.01f);
        double began = GameTime.Seconds;
        game.WaitUntil(() => Service.LoadingModal.Get_CurrentProgress == 1);

        Assert.InRange(GameTime.Seconds - began, 4.9, 5.1);
        Assert.Contains("Map", game.Scenes);
        // The bar is full while the HUD is still to come, so this must be checked in the very
        // frame the wait ends.
        Assert.DoesNotContain("Hud", game.Scenes);
    }

    [Fact]
    public void A_welcome_back_ends_in_a_burst_whose_icon_saves_as_it_lands()
    {
        using var game = Started().Relaunch();
        // Has to be set on the new Bootstrap after the relaunch and before signing in, or the
        // welcome would not be forced.
        game.Find<Bootstrap>()!.forceDisplayWelcomeOffline = true;
        List<string> heard = [];
        Mixer.ShotPlayed += clip => heard.Add(clip.Name);
        game.SignIn().WaitForSceneToGo("Modal_Loading");
        SceneLoader.Unload("Modal_Welcome");

        game.WaitUntil(() => heard.Exists(name => name.EndsWith("Earn_Money_Welcome", StringComparison.Ordinal)));
        // Taken when the burst is heard, so that only a save made afterwards, within 3 seconds,
        // ends the next wait.
        DateTime savedAt = Service.Data.Get.updatedAt;
        game.WaitUntil(() => Service.Data.Get.updatedAt > savedAt, 3);
    }

    [Fact]
    public void A_missing_snapshot_starts_over_and_asks_again()
    {
        using var game = Started();
        Service.Data.Get.musicPercent = 0;
        // The 0 is written to the file first, so getting 0.7 below proves that the stored progress
        // was dropped and not read back.
        Service.Data.Save();
        Middleware.Invoke_Publish("CloudSaving.OnSnapshoNotExist");

        game.WaitForSceneToGo("Map").WaitUntil(() => game.CanTap("PLAY"));
        Assert.Equal(0.7f, Service.Data.Get.musicPercent);
    }

    private static Play Started() => Play.From(Stage.Early).Start();
}
