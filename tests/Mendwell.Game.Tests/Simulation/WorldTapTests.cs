using EPointer.DepartmentInfo;
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

/// <summary>Presses on the real hospital that must, or must not, open a place.</summary>
public sealed class WorldTapTests
{
    [Theory]
    [InlineData("still", 0, true)]
    [InlineData("wobbling", 8, true)]
    [InlineData("flicked within a frame", 150, false)]
    [InlineData("dragged", 150, false)]
    public void A_press_on_a_department_opens_it_unless_it_dragged_the_camera(string how, float pixels, bool opens)
    {
        using var game = Play.From(Stage.Early).Start();
        Vector2 from = game.PointAt(Service.Department.Component(DepartmentData.Type.Department_0).pointer_departmentInfo.DepartmentInfo_InteractableDepartment());
        Vector2 to = from + new Vector2(0, pixels);
        Vector3 ground = CameraManager.EndPosHypotenuse;
        if (how == "dragged")
        {
            game.Drag(from, to, 0.2, fling: true);
        }
        else
        {
            // A quick player moves and lifts between two frames.
            Touches.Queue.Press(from);
            Touches.Queue.Move(to);
            Touches.Queue.Release(to);
        }

        game.Wait(1);
        Assert.Equal(opens, game.HasScene(SceneData.DepartmentModal));
        if (!opens)
            Assert.True(Vector3.Distance(ground, CameraManager.EndPosHypotenuse) > 3, "The drag did not pan the camera.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1366, 768)]
    public void At_the_opening_no_button_covers_what_shows_that_a_money_prop_is_ready(int width, int height)
    {
        using var game = Play.From(Stage.Mid, setup: new PlaySetup { Size = new(width, height) }).Start().Wait(2);
        InteractableComponent[] ready =
            [.. Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable.Values.SelectMany(props => props).Where(prop => prop.Enabled)];
        Bounds[] markers =
        [
            .. ready.SelectMany(prop => prop.Node.FindAll<MeshRenderer>())
                .Where(marker => marker.Node.Name is "Crown" or "Coin" && Sight.IsOnScreen(game.ScreenPointOf(marker.WorldBounds.Centre)))
                .Select(marker => marker.WorldBounds),
        ];

        // A grid over nearly all of it.
        Assert.NotEmpty(markers);
        float[] shares = [-0.45f, 0, 0.45f];
        Vector3 across = CameraSystem.Camera.Node.Right;
        Assert.All(
            from marker in markers
            from x in shares
            from y in shares
            select marker.Centre + (across * marker.Size.X * x) + (Vector3.UnitY * marker.Size.Y * y),
            spot => Assert.False(PointerDispatcher.IsOverInterface(game.ScreenPointOf(spot)), $"A button covers the marker at {spot}."));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1366, 768)]
    public void An_ambulance_badge_slides_out_from_under_the_buttons_and_can_be_tapped(int width, int height)
    {
        using var game = Play.From(Stage.Early, setup: new PlaySetup { Size = new(width, height) }).Start();
        AmbulanceManager yard = Play.Manager<AmbulanceManager>();
        game.WaitUntil(() => yard.HasAmbulances && yard.Ambulances[0].comp_interactable!.Enabled, 200);
        VehicleComponent ambulance = yard.Ambulances[0];
        Node badge = ambulance.Node.Children.First(child => child.Name == "Badge");
        Vector3 home = badge.LocalPosition;

        // Pans so that the badge would show on the settings button.
        Vector2 shift = game.ScreenPointOf(badge.Position) - game.Reach("Settings");
        CameraManager.Instance!.CentreOn(CameraSystem.Camera.ScreenToGround(game.Centre + shift));
        game.Frames(2);
        Assert.True(PointerDispatcher.IsOverInterface(game.ScreenPointOf(ambulance.Node.ToWorld(home))), "The badge's own place is clear.");

        Vector2 shown = game.ScreenPointOf(badge.Position);
        Assert.False(PointerDispatcher.IsOverInterface(shown), $"A button covers the badge at {shown}.");
        game.Tap(shown).Wait(1);
        Assert.Equal(VehicleComponent.Status.Exit, ambulance.CurrentStatus);
    }

    [Fact]
    public void A_money_prop_whose_time_lies_far_ahead_is_ready_again_after_its_longest_rest()
    {
        using Play game = Play.From(Stage.Mid).Start();
        Array.Fill(Data.Get.interactableTimers[WorldParts.Environment], new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Local));
        Data.Save();
        game.Relaunch().Start();

        InteractableComponent[] props = Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable[WorldParts.Environment];
        Assert.NotEmpty(props);

        // The longest rest of a money prop is three minutes.
        game.Wait(3 * 60 + 1);
        Assert.True(Array.TrueForAll(props, prop => prop.Enabled), "A money prop in the town stays shut.");
        Assert.Contains(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("The save's time of the Environment"));
    }
}
