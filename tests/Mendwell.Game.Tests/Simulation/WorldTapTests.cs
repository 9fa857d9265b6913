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
    [InlineData(768, 1024)]
    [InlineData(450, 1000)]
    [InlineData(1366, 768)]
    public void At_the_opening_the_reception_balloon_and_the_money_trees_are_drawn_clear_of_the_interface(int width, int height)
    {
        using var game = Play.From(Stage.Mid, setup: new PlaySetup { Size = new(width, height) }).Start().Wait(2);
        (string Name, Rect Drawn)[] hud =
        [
            .. Sight.Shown.Where(node => node.FindAbove<Canvas>()!.Node.Scene?.Name == SceneData.SCENE_HUD
                && (Sight.Tappable.Contains(node) || node.Name is "Meter" or "Gift"))
                .Select(node => (node.Name, node.ScreenRect)),
        ];
        IconBalloonComponent reception = Service.Department.Component(DepartmentData.Type.Department_Reception).comp_iconBalloon;
        Rect balloon = reception.rectTr_iconBalloon.ScreenRect;
        (string Name, Rect Drawn)[] world =
        [
            ("the reception's balloon", balloon),
            .. Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable[WorldParts.Environment]
                .Concat(Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable[WorldParts.Parking])
                .SelectMany(tree => tree.Node.FindAll<MeshRenderer>()).Where(crown => crown.Node.Name == "Crown" && crown.IsRunning)
                .Select(crown => ("a money tree", Drawn(game, crown.WorldBounds))).Where(tree => tree.Item2.Overlaps(new(Vector2.Zero, App.ScreenSize))),
        ];

        Assert.True(Contains(new Rect(Vector2.Zero, App.ScreenSize), balloon) && reception.canvas.IsRunning, $"The reception's balloon is not wholly shown at {balloon}.");
        Assert.Contains(hud, part => part.Name == "Meter");
        Assert.Contains(hud, part => part.Name == "Settings");
        Assert.All(
            from thing in world from part in hud where thing.Drawn.Overlaps(part.Drawn) select $"{part.Name} covers {thing.Name} at {thing.Drawn}",
            covered => Assert.Fail(covered));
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

    private static bool Contains(Rect outer, Rect inner) => Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    // The screen's rectangle round the corners of a box in the world.
    private static Rect Drawn(Play game, Bounds box)
    {
        Vector2[] corners =
        [
            .. from x in new[] { box.Min.X, box.Max.X }
            from y in new[] { box.Min.Y, box.Max.Y }
            from z in new[] { box.Min.Z, box.Max.Z }
            select game.ScreenPointOf(new Vector3(x, y, z)),
        ];
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
