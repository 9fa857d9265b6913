using Mendwell.Playtest;
using Service;
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Game.Tests;

/// <summary>
/// Plays seeded runs of absences, sleeps, clocks set back and forward, relaunches, kills, milestones' lessons and the ad's screen,
/// and keeps its own count of the real minutes away by the rules that the README promises. Every welcome back must show and pay
/// them, up to its cap, at the income that the hospital had when the player left; a long wait must run exactly the real time; and
/// nothing may be paid twice.
/// </summary>
public sealed class TimeTruthTests
{
    private const double CapMinutes = 120;
    private const double LeastMinutes = 5;
    private const double WaitHours = 1000;

    // A start takes a few seconds of real time before it measures the absence; a wait counts those too.
    private const double SlackMinutes = 0.3;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Each_welcome_back_pays_the_real_minutes_away_at_the_income_that_was_left(int seed)
    {
        var random = new Random(seed);
        var run = new Run(Play.From(Stage.Early).Start(), random);
        List<string> steps = [];
        try
        {
            for (int i = 0; i < 10; i++)
                steps.Add(run.Step());
            steps.Add(run.End());
        }
        catch (Exception failure)
        {
            throw new Xunit.Sdk.XunitException($"Seed {seed}, after: {string.Join("; ", steps)}; then {run.Doing}.\n{failure.Message}");
        }
        finally
        {
            run.Game.Dispose();
        }
    }

    /// <summary>The game, and what a player with a watch in hand knows about it.</summary>
    private sealed class Run
    {
        private readonly Random random;

        /// <summary>Real minutes away that no welcome back has paid, play not counted.</summary>
        private double owed;

        /// <summary>The income a minute shown when the player left for the absence owed.</summary>
        private double perMinute;

        /// <summary>Real seconds of the launches before this one and of the time between them, less those before the wait began.</summary>
        private double realBefore;

        public Run(Play game, Random random)
        {
            (Game, this.random) = (game, random);
            realBefore = -game.Host.Clock.Seconds;
            BlockTime.Set(new_parking, GameTime.Now, GameTime.Now.AddHours(WaitHours), 0, 0);
            Data.Save();
        }

        public Play Game { get; }

        public string Doing { get; private set; } = "";

        private bool IsWelcomeOpen => Game.HasScene(SceneData.WelcomeModal);

        /// <summary>Real minutes since the wait began, by the test's own clock.</summary>
        private double Waited => (realBefore + Game.Host.Clock.Seconds) / 60;

        public string Step()
        {
            int action = random.Next(IsWelcomeOpen ? 9 : 7);
            double minutes = OneOf(1, 3, 4.5, 6, 30, 90, 150, 600, 3000);
            Doing = $"action {action}, {minutes} min";
            switch (action)
            {
                case 0:
                    Play(minutes);
                    return $"play {minutes} min";
                case 1:
                    SetClock(minutes * OneOf(1, -1));
                    return $"set the clock by {minutes} min";
                case 2:
                    Away(minutes, clockMovedBy: 0);
                    return $"minimise {minutes} min";
                case 3:
                    double by = OneOf(-2880, -30, 45);
                    Away(minutes, clockMovedBy: by);
                    return $"sleep {minutes} min, the clock moved by {by} min";
                case 4:
                case 5:
                    double later = minutes * OneOf(1, 1, -1);
                    Relaunch(later, killed: action == 5);
                    return $"{(action == 5 ? "kill" : "close")}, back {later} min later on the clock";
                case 6:
                    // The lesson falls due while the new department can be bought and is not yet built.
                    bool due = Data.Get.CurrentLevel == 0;
                    Relaunch(minutes, killed: true, lesson: due);
                    return $"leave with the new department's lesson due, back {minutes} min later";
                default:
                    return Answer();
            }
        }

        /// <summary>Answers a welcome back that is still open, then plays on and relaunches: nothing more may be paid.</summary>
        public string End()
        {
            while (IsWelcomeOpen)
                Answer();
            Play(10);
            double before = Data.Get.GetCurrencyAmount;
            Relaunch(0, killed: true);
            Assert.False(IsWelcomeOpen, "A welcome back came with nothing owed.");
            Assert.True(Data.Get.GetCurrencyAmount - before < 2 * Data.Get.currencyPerMin.Amount, "Money came with nothing owed.");
            CheckWait();
            return "end";
        }

        private void Play(double minutes)
        {
            Game.Host.Clock.Advance(minutes * 60);
            Game.Wait(2);

            // A patient's payment saves, as one does every few seconds.
            Data.Save();
            CheckWait();
        }

        private void SetClock(double minutes)
        {
            Game.Host.Clock.Now += TimeSpan.FromMinutes(minutes);
            Game.Wait(1);
            CheckWait();
        }

        private void Away(double minutes, double clockMovedBy)
        {
            Leaving();
            App.SetFocus(false);
            Game.Host.Clock.Advance(minutes * 60);
            Game.Host.Clock.Now += TimeSpan.FromMinutes(clockMovedBy);
            App.StandStill();
            App.SetFocus(true);
            Game.Frames();
            Back(minutes, restarts: minutes >= LeastMinutes);
        }

        private void Relaunch(double minutesOnClock, bool killed, bool lesson = false)
        {
            if (lesson)
            {
                Data.Get.tutorialStep = ETutorialStep.NewDepartment;
                Data.Get.tutorial_steps!.Remove(ETutorialStep.NewDepartment);
                if (!Data.Get.tutorial_steps.Contains(ETutorialStep.VIP))
                    Data.Get.tutorial_steps.Add(ETutorialStep.VIP);
                Data.Save();
            }

            Leaving();

            if (killed)
            {
                Game.Kill();
            }
            else
            {
                Game.Close();
            }

            // Between launches only the wall clock knows: a clock behind the last stamp was set back, and no time has passed.
            double away = Math.Max(minutesOnClock, 0);
            realBefore += Game.Host.Clock.Seconds + away * 60;
            Game.Relaunch(minutesOnClock);
            Back(away, restarts: true);
            if (Game.IsInTutorial && !IsWelcomeOpen)
                FollowLesson();
        }

        private void Leaving()
        {
            if (owed == 0)
                perMinute = Data.Get.currencyPerMin.Amount;
        }

        private void Back(double minutes, bool restarts)
        {
            if (owed > 0 || minutes >= LeastMinutes)
                owed += minutes;
            if (!restarts)
                return;

            Game.Start();
            CheckWelcome();
        }

        private void CheckWelcome()
        {
            Assert.True(IsWelcomeOpen == owed >= LeastMinutes, $"{owed} min were owed, and the welcome back is open: {IsWelcomeOpen}.");
            if (!IsWelcomeOpen)
            {
                owed = 0;
                return;
            }

            string shown = Shown(Math.Min(owed, CapMinutes));
            Assert.True(Game.Wait(1).Sees(shown), $"The welcome back does not say \"{shown}\": " +
                string.Join(" | ", Sight.Labels.Select(label => label.PlainText)));
        }

        private string Answer()
        {
            double paid = Math.Min(owed, CapMinutes) * perMinute;
            string answer;
            switch (random.Next(3))
            {
                case 0:
                    AssertPays(paid, () => Game.Tap("Collect"));
                    owed = 0;
                    answer = "collect";
                    break;
                case 1:
                    AssertPays(2 * paid, () => Game.Tap("Double").WaitForSceneToGo(SceneData.AdsModal));
                    owed = 0;
                    answer = "double";
                    break;
                default:
                    // An absence that begins once the player has chosen is one of its own.
                    double minutes = OneOf(3, 60);
                    AssertPays(2 * paid, () =>
                    {
                        Game.Tap("Double").Wait(2);
                        App.SetFocus(false);
                        Game.Host.Clock.Advance(minutes * 60);
                        App.StandStill();
                        App.SetFocus(true);
                        Game.Frames().WaitForSceneToGo(SceneData.AdsModal);
                    });
                    owed = minutes >= LeastMinutes ? minutes : 0;
                    if (owed > 0)
                    {
                        Game.WaitForScene(SceneData.LoadingModal).Start();
                        CheckWelcome();
                    }

                    answer = $"double, and away {minutes} min during the ad";
                    break;
            }

            if (!IsWelcomeOpen && Game.IsInTutorial)
                FollowLesson();
            return answer;
        }

        // Patients go on paying meanwhile, so the payout is the largest step that the balance takes while the screen is there. A
        // lesson that follows raises the balance to a price of its own.
        private void AssertPays(double money, Action act)
        {
            List<double> balances = [Data.Get.GetCurrencyAmount];
            void Note()
            {
                if (IsWelcomeOpen)
                    balances.Add(Data.Get.GetCurrencyAmount);
            }

            Data.OnSaved.Subscribe_Void(true, Note);
            act();
            Game.WaitForSceneToGo(SceneData.WelcomeModal).Wait(0.5);
            double step = balances.Zip(balances.Skip(1), (before, after) => after - before).DefaultIfEmpty(0).Max();
            Assert.True(Math.Abs(step - money) <= SlackMinutes * 2 * perMinute,
                $"The welcome back paid {step:F2}, where {money:F2} were owed (at {perMinute} a minute).");
        }

        private void FollowLesson() => Game.FollowTutorial().Start();

        private void CheckWait()
        {
            Assert.True(BlockTime.TryGet(new_parking, out BlockTimeItemModel wait), "The wait has gone.");
            double left = (wait.End - GameTime.Now).TotalMinutes;
            double expected = WaitHours * 60 - Waited;
            Assert.True(Math.Abs(left - expected) <= SlackMinutes,
                $"The wait has {left:F2} min left, where {expected:F2} min of real time remain.");
        }

        private static string Shown(double minutes)
        {
            int whole = (int)minutes;
            string hours = whole >= 60 ? $"{whole / 60}h" : "";
            string rest = whole % 60 > 0 ? $"{whole % 60}m" : "";
            return $"Away for {string.Join(' ', new[] { hours, rest }.Where(part => part.Length > 0))}";
        }

        private double OneOf(params double[] values) => values[random.Next(values.Length)];
    }
}
