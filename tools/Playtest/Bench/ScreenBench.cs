/*
 * Turns frame times into a worst frame for opening screens, a worst frame for building a
 * department, and the process's peak memory. Measure starts one nearly full hospital and sends its
 * screens through Open, which samples each and clears it away before the next, then runs Build on
 * the same game. The tutorial is timed in a second game. One FrameMeter serves both games through
 * Timing, and the screens list gathers the samples until the sort.
 */
using System.Diagnostics;
using static Mendwell.DepartmentData.Type;

namespace Mendwell.Playtest;

/// <summary>
/// Opens every screen for the first time since the launch, then builds the last department, and notes the longest frames.
/// </summary>
internal static class ScreenBench
{
    private const double Budget = 50;

    /// <summary>The full hospital, but for the last department, which is there to be built, and a car park under way.</summary>
    private static readonly Stage NearlyFull = Stage.Full.With((ref saved) =>
    {
        // One level short of the top, so that Build has a department left to raise and can wait
        // for CurrentLevel to reach MaxLevel.
        saved.CurrentLevel--;
        saved.CurrentParking--;
        saved.welcomePackBeginsAt = GameTime.Now;
        saved.insuranceCard.Set(Service.InsuranceCard.ORDER_PROMOTIONS.First(), GameTime.Now.AddHours(20));
        saved.ChangesOnDepartment(Department_10, _ => new SavedData.Department(Department_10));
    }).Waiting(Data_BlockTime.Type.new_parking, 3000);

    /// <summary>Those that wait for an occasion. They are called up as the game calls them.</summary>
    private static readonly string[] Occasional =
    [
        SceneData.Director, SceneData.NoMoreAds, SceneData.Modal_NoMoreWaiting, SceneData.WelcomePack, SceneData.Modal_InsuranceCard,
        SceneData.AskForAdsModal, SceneData.Modal_DaylyReward, SceneData.WelcomeModal, SceneData.Module_NoAvailableVideo,
        SceneData.Module_QuestsUI, SceneData.Module_UI_TransactionPending,
    ];

    public static IEnumerable<Figure> Measure(PlaySetup setup)
    {
        // The executable has the whole loading bar in which to do this.
        Content.Icons.PrepareAll().Wait();
        var meter = new FrameMeter();
        Viewer viewer = meter.Viewer = Viewer.For(setup.Size, visible: false);
        using Play game = Play.From(NearlyFull, money: 1e40, setup: meter.Timing(setup)).Start();
        // The viewer is detached only while the hospital fills, and must be back before Open takes
        // its first sample.
        meter.Viewer = null;
        game.Filled();
        meter.Viewer = viewer;
        game.Wait(1);

        List<(string Name, FrameMeter.Sample Frame)> screens = [];
        Open("Department", () => game.TapDepartment(0));
        Open("Reception", () => game.TapReception());
        Open("Parking", () => game.TapParking());
        Open("Control", () => game.TapControl());
        foreach (string button in (string[])["Settings", "Shop", "EpicBuffs", "Worlds", "Overview"])
            Open(button, () => game.Tap(button));
        // Relies on the new_parking wait that NearlyFull sets up.
        Open("Wait", () => game.LookAtWait(Data_BlockTime.Type.new_parking).Tap("Wait"));
        Open("Campaign", () => game.Tap("Campaign").Tap("Watch").Wait(6));
        Open("Quit", () => game.Back());
        Open("Reward", () => Service.PopUpReward.OpenPacks(Content.Rewards.Pack(Content.Rewards.Gems(5))).Coroutine());
        foreach (string scene in Occasional)
            Open(scene, () => Service.Scene.Add(scene).Coroutine());

        // This uses up the one department that NearlyFull leaves unbuilt, so it can run only once
        // a game.
        FrameMeter.Sample building = Longest(() => Build(game));
        // Measured by hand, as Open and Longest belong to the first game. It has to be added
        // before the sort to count towards the worst frame.
        using (Play lesson = Play.From(Stage.AtTutorial(ETutorialStep.UpgradeDepartment), setup: meter.Timing(setup)).Start())
            screens.Add(("Tutorial", meter.During(() => lesson.FollowTutorial(3).Wait(1)).MaxBy(frame => frame.Whole)));

        // Slowest first: screens[0] is the figure, and the note reads, say, "Shop 41, Parking 33".
        screens.Sort((a, b) => b.Frame.Whole.CompareTo(a.Frame.Whole));
        string each = string.Join(", ", screens.Select(screen => $"{screen.Name} {screen.Frame.Whole:0}"));
        return
        [
            new("Longest frame when a screen opens", screens[0].Frame.Whole, Budget, "ms", each),
            new("Longest frame when a department is built", building.Whole, Budget, "ms", $"its logic took {building.Logic:0} ms"),
            new("Resident memory after every screen", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 350, "MB",
                "this tool's own peak"),
        ];

        FrameMeter.Sample Longest(Action play)
        {
            // Done before the metering starts, so that its own cost stays out of the sample.
            BusyHospital.TopUp();
            return meter.During(play).MaxBy(frame => frame.Whole);
        }

        void Open(string name, Action open)
        {
            // A copy, to tell what the opening added from what was already there.
            string[] before = [.. game.Scenes];
            screens.Add((name, Longest(() =>
            {
                // The sample covers the action and a second of play after it, so work put off to a
                // later frame still counts.
                open();
                game.Wait(1);
            })));
            // Either a scene name that was not there before or a Stay button proves the opening; a
            // second copy of a scene already there would not.
            if (!game.Scenes.Except(before).Any() && !game.CanTap("Stay"))
                throw new PlayException($"{name} did not open.");

            // Back may leave scenes behind, so those not in the copy are removed by name. ToArray
            // fixes the list before the removals change it.
            game.Back().Wait(0.7);
            foreach (string scene in game.Scenes.Except(before).ToArray())
                Service.Scene.Remove(scene).Coroutine();
            // If that Back brought up the question with the Stay button, it must be answered here:
            // left standing, it would let the next Open pass its check whatever happened.
            if (game.Wait(0.2).CanTap("Stay"))
                game.Tap("Stay").Wait(0.7);
        }
    }

    private static void Build(Play game)
    {
        // Row 10 has to be the department that NearlyFull clears.
        game.Tap("Overview").Tap("DepartmentRow10/Build").Wait(3);
        // A build that starts a wait is finished with gems; one that starts none goes straight on.
        if (Service.BlockTime.Exist(Data_BlockTime.Type.new_department))
            game.LookAtWait(Data_BlockTime.Type.new_department).Tap("Wait").Tap("Gems").Wait(3);
        game.WaitUntil(() => Service.Data.Get.CurrentLevel == Service.Local.Get.CurrentWorld.MaxLevel, 10).Wait(3);
    }
}
