/*
 * Covers the prompts that can stop a player: the sign-in choice, the quit dialog and the lost
 * connection overlay. The constructor loads their scenes on top of localization and camera, and
 * the tests then run the routines or press back and look at what can be seen or tapped. Choices
 * persist through Preferences, while the back key is observed through both the dialog and a
 * published event.
 */
using Service;
using ZKT.SignInModule;

namespace Mendwell.Game.Tests;

public sealed class PromptTests : ModuleTest
{
    public PromptTests()
    {
        Load(SceneData.ZKT_Scenes, SceneData.ZKT_Localization, SceneData.System_OrvaneEvent, SceneData.System_Camera);
        // The language is set once the localization scene is there and before the scenes with
        // prompts are loaded.
        Run(Localization.SetOSLang());
        Load(SceneData.System_BackBehaviour, SceneData.System_ExitConfirm, SceneData.Module_SignIn);
    }

    [Fact]
    public void The_first_start_waits_for_the_play_button_and_remembers_it()
    {
        // Started rather than run to its end, because the routine cannot finish before PLAY is
        // tapped.
        Routine check = Start(SignIn.UI_CheckSignIn());
        Game.Wait(3);
        Assert.False(check.IsDone);

        Game.Tap("PLAY").Wait(0.5);
        Assert.True(check.IsDone);
        Assert.False(Game.Sees("PLAY"));
        Assert.Equal(1, Preferences.GetInt("SignInStoredStatus"));
    }

    [Theory]
    [InlineData(SignInStoredStatus.Guest, false)]
    [InlineData(SignInStoredStatus.Apple, true)]
    public void A_stored_choice_shows_nothing(SignInStoredStatus stored, bool asksTheProvider)
    {
        Preferences.Set("SignInStoredStatus", (int)stored);
        Run(SignIn.UI_CheckSignIn());
        Game.Wait(0.5);

        // Checking a point on the screen as well as the label catches an invisible panel that
        // would still swallow touches.
        Assert.False(Game.Sees("PLAY") || PointerDispatcher.IsOverInterface(new Vector2(270, 70)));
        Assert.Equal(asksTheProvider, Logged.Contains("Dummy SignInManually"));
    }

    [Fact]
    public void Back_shows_and_hides_the_quit_dialog_and_drops_a_press_during_a_fade()
    {
        LoadStandIn(SceneData.MAP);
        // Stopped game time shows that the dialog fades on unscaled time.
        GameTime.Scale = 0;
        // The second press falls within the fade of the first. Were it not dropped, it would hide
        // the dialog again and QUIT could not be tapped.
        Game.Back().Back().Wait(0.5);
        Assert.Equal((true, false), (Game.CanTap("QUIT"), CameraManager.Enabled));

        Game.Back().Wait(0.5);
        Assert.Equal((false, true), (Game.Sees("QUIT"), CameraManager.Enabled));

        Game.Back().Tap("STAY").Wait(0.5);
        Assert.False(Game.Sees("QUIT") || App.WantsToQuit);

        Game.Back().Tap("QUIT");
        Assert.True(App.WantsToQuit);
    }

    /// <summary>
    /// The flag tells whether the back press is published to listeners. The dialog stays away in
    /// each case, even with no scenes at all, since it needs the map with nothing over it.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "Map", "Modal_Settings" }, true)]
    [InlineData(new[] { "Map", "Modal_Tutorial" }, false)]
    [InlineData(new[] { "Map", "Module_ChangeWorld" }, false)]
    [InlineData(new[] { "Map", "ModuleLoadingSpinner" }, false)]
    public void The_quit_dialog_shows_only_over_the_bare_world(string[] scenes, bool published)
    {
        bool heard = false;
        Middleware.Subscribe_Publish(true, Data_Key.OnPressBack, () => heard = true);
        Array.ForEach(scenes, LoadStandIn);
        Game.Back().Wait(0.5);

        Assert.Equal((published, false), (heard, Game.Sees("QUIT")));
    }

    [Fact]
    public void A_failed_connection_check_ends_its_caller_and_leaves_an_overlay_to_dismiss()
    {
        // The routine throws to stop whatever called it, and the overlay it raised outlives that
        // failure.
        var failure = Assert.Throws<Playtest.PlayException>(() => Run(InternetStatus.CheckConnectionOrThrowError()));
        Assert.Contains("Error Connection", failure.Message);

        Game.Tap("TRY AGAIN").WaitForSceneToGo(SceneData.System_CheckConnection, 2);
    }
}
