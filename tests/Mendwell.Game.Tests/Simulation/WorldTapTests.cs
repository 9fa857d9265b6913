/*
 * Plays the real hospital in windows of several sizes, to see that presses reach the right place
 * and that what stands or floats in the world is not hidden by buttons. The larger layout tests
 * gather the interface's nodes with Interface, collect named rectangles with Figures, Movables,
 * Markers or Amounts, and hand both to Check. Check adds a sentence for each fault to a list,
 * which the test asserts to be empty at the end, so one run reports them together. Rectangles are
 * read as Check runs, so the game has to be stepped first.
 */
using EPointer.DepartmentInfo;
using Mendwell.Content;
using Mendwell.Playtest;
using Service;

namespace Mendwell.Game.Tests;

/// <summary>Presses on the real hospital that must, or must not, open a place.</summary>
public sealed class WorldTapTests
{
    /// <summary>
    /// Eight pixels still make a tap and 150 make a drag. The outcome must not depend on whether a
    /// frame ran between the press and the release.
    /// </summary>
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
        // Where the camera aims before the gesture, to measure the pan against.
        Vector3 ground = CameraManager.EndPosHypotenuse;
        if (how == "dragged")
        {
            // Spread over 0.2 s, so frames see the finger on its way, and let go while still
            // moving.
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
        // A closed screen alone would also fit a press that got lost, so the camera must have
        // moved by more than 3 units.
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
        // The crown of a tree or a coin is what tells the player that a prop is ready. Those whose
        // centre lies outside the window are left out, since no button could cover them there.
        Bounds[] markers =
        [
            .. ready.SelectMany(prop => prop.Node.FindAll<MeshRenderer>())
                .Where(marker => marker.Node.Name is "Crown" or "Coin" && Sight.IsOnScreen(game.ScreenPointOf(marker.WorldBounds.Centre)))
                .Select(marker => marker.WorldBounds),
        ];

        // A grid over nearly all of it.
        Assert.NotEmpty(markers);
        // Nine spots for each marker, from 45 % of its size on one side of the centre to 45 % on
        // the other: for one 2 units wide, 0.9 units either way. The outermost edge is spared.
        float[] shares = [-0.45f, 0, 0.45f];
        // Sideways is the camera's own right, so that the grid spreads across the picture however
        // the camera is turned.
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
        // Read once the game has run for two seconds, when the balloon has taken its place for
        // this window's size.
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

        // An overlap test says nothing of a balloon that is hidden or outside the window, so that
        // is ruled out first.
        Assert.True(Contains(new Rect(Vector2.Zero, App.ScreenSize), balloon) && reception.canvas.IsRunning, $"The reception's balloon is not wholly shown at {balloon}.");
        // Without these two parts the list of the interface would be incomplete, and the
        // comparison below could pass for want of anything to compare.
        Assert.Contains(hud, part => part.Name == "Meter");
        Assert.Contains(hud, part => part.Name == "Settings");
        // Each pair of a thing and a part that overlap yields one message, and any message fails
        // the test. With no pair there is nothing to go through, which is the passing case.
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
        // The badge can be tapped only once the ambulance has arrived and its interaction is
        // enabled.
        game.WaitUntil(() => yard.HasAmbulances && yard.Ambulances[0].comp_interactable!.Enabled, 200);
        VehicleComponent ambulance = yard.Ambulances[0];
        Node badge = ambulance.Node.Children.First(child => child.Name == "Badge");
        // The badge's own place relative to the ambulance, noted before the pan, because the badge
        // moves away from it later.
        Vector3 home = badge.LocalPosition;

        // Pans so that the badge would show on the settings button.
        Vector2 shift = game.ScreenPointOf(badge.Position) - game.Reach("Settings");
        // Centring on a point that far from the middle moves the picture by the same amount the
        // other way. A badge at x = 300 with the button at x = 40 gives a shift of 260, which
        // brings the badge to 40.
        CameraManager.Instance!.CentreOn(CameraSystem.Camera.ScreenToGround(game.Centre + shift));
        game.Frames(2);
        // Proves that the pan worked: if the badge's own place were clear, it would have no reason
        // to slide and the checks below would mean nothing.
        Assert.True(PointerDispatcher.IsOverInterface(game.ScreenPointOf(ambulance.Node.ToWorld(home))), "The badge's own place is clear.");

        Vector2 shown = game.ScreenPointOf(badge.Position);
        Assert.False(PointerDispatcher.IsOverInterface(shown), $"A button covers the badge at {shown}.");
        game.Tap(shown).Wait(1);
        // Only a tap that reached the ambulance sends it off, so this tells it from one taken by
        // the interface.
        Assert.Equal(VehicleComponent.Status.Exit, ambulance.CurrentStatus);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1366, 768)]
    public void An_amount_earned_under_a_button_pops_up_clear_of_it_from_its_first_frame(int width, int height)
    {
        using var game = Play.From(Stage.Mid, setup: new PlaySetup { Size = new(width, height) }).Start().Wait(2);
        RectNode[] hud = [.. Interface()];
        // The spot on the ground that appears beneath the settings button, where an amount would
        // be hidden if it stayed put.
        Vector3 under = CameraSystem.Camera.ScreenToGround(game.Reach("Settings"));
        Play.Manager<TextMeshManager>().GenerateText("543.973 B", under, Quaternion.Identity);
        List<string> faults = [];
        // Stepped one frame at a time, as an amount that starts under the button and moves clear a
        // frame later would flash there. An amount outside the window counts as a fault too.
        for (int frame = 1; frame <= 15; frame++)
            Check($"At {width}x{height} {frame} frame(s) after it was earned", hud, Amounts(game.Frames(1)), faults, everywhere: true);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// One run for each world, so a world added to the game is covered without a change here.
    /// </summary>
    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, GeneralScriptableData.MaxWorlds)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void In_every_world_the_balloons_badges_trees_and_amounts_are_wholly_shown_clear_of_the_interface(int world)
    {
        // The world is written into the save before the start, so that the game builds that
        // world's map from the outset.
        using var game = Play.From(Stage.Mid.With((ref saved) => InWorld(ref saved, world))).Start().Wait(2);
        AmbulanceManager yard = Play.Manager<AmbulanceManager>();
        Vector3 opening = CameraManager.EndPosHypotenuse;
        List<string> faults = [];
        foreach ((int width, int height) in new[] { (540, 960), (768, 1024), (1366, 768) })
        {
            string window = $"{width}x{height}";
            // The earliest possible time makes each money prop due, so those emptied in the
            // previous window are ready again for this one.
            Array.ForEach(Enum.GetValues<WorldParts>(), part => Array.Fill(Data.Get.interactableTimers[part], DateTime.MinValue));
            // Fills the parking places, so that each is tried with an ambulance in it.
            while (yard.CanPark)
                yard.generator.GenerateAt();
            Service.Ads.Manager.Tutorial_Handle_VIP();
            CameraManager.Instance!.CentreOn(opening);
            // The offer and the ambulances become ready at different times, so both are waited for
            // after the resize. The extra 1.5 s lets what has just appeared settle.
            game.Resize(width, height).WaitUntil(() => Service.Ads.Manager.IsVIPReady && yard.Ambulances.All(car => car.comp_interactable!.Enabled), 120).Wait(1.5);
            // Gathered anew for each window, and only now, so that the button of the VIP offer is
            // among the parts.
            RectNode[] hud = [.. Interface()];
            // Here whatever lies wholly outside the window is passed over, since the opening view
            // cannot show the entire map.
            Check($"At {window} at the opening", hud, Figures(game), faults);

            // Wherever it stands, the camera can bring it into view, and its amount floats up where it can be read.
            foreach (VehicleComponent ambulance in yard.Ambulances.ToArray())
            {
                string where = $"At {window} over {ambulance.Node.Name}";
                TapBadge badge = ambulance.Node.FindAll<TapBadge>().Single();
                CameraManager.Instance.CentreOn(ambulance.Node.Position);
                Check(where, hud, [("its badge", Drawn(game.Wait(0.6), badge), true), .. Movables(game)], faults);
                // The tap goes to where the badge is drawn now, not to where it was before the
                // camera moved.
                Check(where, hud, Amounts(game.Tap(game.ScreenPointOf(badge.Node.Position)).Wait(0.3)), faults, everywhere: true);
                if (ambulance.CurrentStatus != VehicleComponent.Status.Exit)
                    faults.Add($"{where} a tap on its badge does not reach it.");
            }

            foreach (InteractableComponent prop in ReadyProps().ToArray())
            {
                // The loop runs over a copy of the list, because a tapped prop is no longer
                // enabled and would drop out of the query while it is being read.
                string where = $"At {window} over {prop.Node.Name} at {prop.Node.Position:0}";
                CameraManager.Instance.CentreOn(prop.Node.Position);
                // Elsewhere a marker may be cut by the window's edge. With the camera centred on
                // its prop it has to fit whole, so the flag is raised for this check.
                Check(where, hud, [.. Markers(game.Wait(0.3), [prop]).Select(marker => marker with { Whole = true }), .. Movables(game)], faults);
                Check(where, hud, Amounts(game.TapProp(prop).Wait(0.3)), faults, everywhere: true);
            }

            CameraManager.Instance.CentreOn(opening);
            game.Wait(0.3).Tap("VipOffer").Tap("Accept");
            // Four looks 0.35 s apart follow the reward's amounts over about 1.4 s, as they appear
            // and rise.
            for (int moment = 0; moment < 4; moment++)
                Check($"At {window} after the VIP", hud, Amounts(game.Wait(0.35)), faults, everywhere: true);
            // The VIP's vehicle has to be gone before the next window asks for a new visit.
            game.WaitUntil(() => Service.Ads.Manager.vehicle_vip is null, 120);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static void InWorld(ref SavedData saved, int world)
    {
        // The quests keep a world index of their own, which must agree with the current world.
        saved.CurrentWorld = saved.quest.QuestWorldIndex = world;
        // Quests count on from world to world, so the last one assigned is the limit of the world
        // before: world 2 reads entry 1. The first world has none before it and starts at 0.
        saved.quest.LastQuestAssigned = world == 0 ? 0 : Service.Local.Get.data_worlds[world - 1].LimitQuestsAvailable;
    }

    // What of the HUD and the top bar a figure must not be under: their buttons, the quest cards and meter, and the purses.
    private static IEnumerable<RectNode> Interface() => Sight.Shown
        .Where(node => node.FindAbove<Canvas>()!.Node.Scene?.Name is SceneData.SCENE_HUD or SceneData.SCENE_PERMANENT
            && (Sight.Tappable.Contains(node) || node.Name is "Meter" or "Counter"));

    private static IEnumerable<TapBadge> Badges() => Service.World.Map.Node.FindAll<TapBadge>().Where(badge => badge.IsRunning);

    /// <summary>
    /// Evaluated afresh each time it is enumerated, so the result follows the props as they are
    /// emptied and refilled.
    /// </summary>
    private static IEnumerable<InteractableComponent> ReadyProps() =>
        Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable.Values.SelectMany(props => props).Where(prop => prop.Enabled);

    // What floats over the world, which must come out from under the interface, and the props, which must not stand under it.
    private static IEnumerable<(string Name, Rect Drawn, bool Whole)> Figures(Play game) => [.. Movables(game), .. Markers(game, ReadyProps())];

    // Wherever the camera is, these show whole and clear or not at all.
    private static IEnumerable<(string Name, Rect Drawn, bool Whole)> Movables(Play game) =>
    [
        .. Service.World.Map.Node.FindAll<IconBalloonComponent>().Where(balloon => balloon.canvas.IsRunning)
            .Select(balloon => ($"the balloon of {balloon.Node.Parent?.Name}", balloon.rectTr_iconBalloon.ScreenRect, true)),
        .. Badges().Select(badge => ($"the badge of {badge.Node.FindAbove<VehicleComponent>()?.Node.Name}", Drawn(game, badge), true)),
    ];

    /// <summary>
    /// Markers stand still in the world and may reach over the window's edge, hence the false at
    /// the end. A marker that is not running is not drawn and cannot be covered.
    /// </summary>
    private static IEnumerable<(string Name, Rect Drawn, bool Whole)> Markers(Play game, IEnumerable<InteractableComponent> props) =>
        props.SelectMany(prop => prop.Node.FindAll<MeshRenderer>()).Where(marker => marker.Node.Name is "Crown" or "Coin" && marker.IsRunning)
            .Select(marker => ($"the {marker.Node.Name} of {marker.Node.Parent?.Name}", Drawn(game, marker.WorldBounds), false));

    private static Rect Drawn(Play game, TapBadge badge) => badge.Node.FindAll<Canvas>().First().RectNode.ScreenRect;

    /// <summary>
    /// An amount has a normal and a gold text, of which the enabled one is measured. The rectangle
    /// is that of the text, not of the node that holds it.
    /// </summary>
    private static IEnumerable<(string, Rect, bool)> Amounts(Play game) => Service.World.Map.Node.FindAll<TextMeshAnimationComponent>()
        .Select(amount => amount.text_normal.Enabled ? amount.text_normal : amount.text_gold)
        .Select(text => ($"the amount \"{text.PlainText}\"", text.ScreenTextRect, true));

    // Against what of the interface still shows: an offer that has been taken has gone, while the rest may be fading back in.
    private static void Check(string when, RectNode[] shown, IEnumerable<(string Name, Rect Drawn, bool Whole)> figures, List<string> faults, bool everywhere = false)
    {
        // Read at each call, as the window changes size during a test.
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        (string Name, Rect Drawn)[] hud = [.. shown.Where(part => part.ActiveInHierarchy).Select(part => (part.Name, part.ScreenRect))];
        // A figure wholly outside the window is skipped unless everywhere is set. With it, as for
        // amounts, being out of sight is reported as being cut by the edge.
        foreach ((string name, Rect drawn, bool whole) in figures.Where(figure => everywhere || figure.Drawn.Overlaps(screen)))
        {
            if (whole && !Contains(screen, drawn))
                faults.Add($"{when} {name} is cut by the window's edge at {drawn}.");
            // One figure can give several faults: one for the edge and one for each part that
            // overlaps it.
            faults.AddRange(from part in hud where part.Drawn.Overlaps(drawn) select $"{when} {part.Name} covers {name} at {drawn}.");
        }
    }

    [Fact]
    public void A_money_prop_whose_time_lies_far_ahead_is_ready_again_after_its_longest_rest()
    {
        using Play game = Play.From(Stage.Mid).Start();
        // A time so far ahead would keep the props shut for good if the game simply waited for it.
        Array.Fill(Data.Get.interactableTimers[WorldParts.Environment], new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Local));
        // Saved before the relaunch, so that the next start has to deal with the time as it loads
        // the record.
        Data.Save();
        game.Relaunch().Start();

        InteractableComponent[] props = Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable[WorldParts.Environment];
        // Needed because the check of all props below would pass on an empty array.
        Assert.NotEmpty(props);

        // The longest rest of a money prop is three minutes.
        game.Wait(3 * 60 + 1);
        // One second beyond the 180 s of the longest rest, each prop must be open, and the log
        // must hold a warning that the saved time was not taken as it stood.
        Assert.True(Array.TrueForAll(props, prop => prop.Enabled), "A money prop in the town stays shut.");
        Assert.Contains(game.Host.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("The save's time of the Environment"));
    }

    /// <summary>
    /// Compares both corners on both axes. Touching the edge still counts as inside, so a figure
    /// pushed right up to the border is whole.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) => Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    // The screen's rectangle round the corners of a box in the world.
    private static Rect Drawn(Play game, Bounds box)
    {
        // All eight corners are projected, since the camera looks at the box from an angle and any
        // of them may be the outermost on the screen.
        Vector2[] corners =
        [
            .. from x in new[] { box.Min.X, box.Max.X }
            from y in new[] { box.Min.Y, box.Max.Y }
            from z in new[] { box.Min.Z, box.Max.Z }
            select game.ScreenPointOf(new Vector3(x, y, z)),
        ];
        // Takes the smallest and the largest x and y separately, so the rectangle can be somewhat
        // larger than the shape drawn, and an overlap is reported early rather than missed.
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
