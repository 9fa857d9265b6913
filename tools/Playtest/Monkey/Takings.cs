using static System.FormattableString;

namespace Mendwell.Playtest;

/// <summary>
/// Holds the money that moves to what the player was shown: each change of money or gems must be an amount that was drawn, a
/// payment floating over the patient who paid it, the payout that floats up from a tap, the price on a button that was pressed,
/// or a figure on the screen that pays. And while a department's screen is open, the top bar's income a minute must settle on a
/// figure that moved by as much as the screen's own income a minute.
/// </summary>
internal sealed class Takings
{
    // In seconds of the launch.
    private const double ScreenRemembered = 30;
    private const double PressRemembered = 2;
    private const double LongestFlight = 20;
    private const double ShownLate = 3;
    private const int SettledFrames = 30;

    // How much of a figure must come through a backdrop in front of it to be read.
    private const float ClearBehind = 0.5f;

    // A payment floats up from where the patient stood at the desk.
    private const float NearPatient = 3;

    // The screens of the daily reward and of reward packs show a pack's first benefit, and keep its gems as a surprise.
    private static readonly string[] Surprises = [SceneData.Modal_DaylyReward, SceneData.Reward_Modal];

    private readonly List<Vector3> payingAt = [];
    private readonly Dictionary<string, (Drawn[] Amounts, double Until)> seen = [];
    private readonly List<(Drawn Amount, double Until)> inFlight = [];
    private readonly List<Owed> owed = [];
    private HashSet<TextMeshAnimationComponent> floating = [];
    private HumanManager? watched;
    private long frame;
    private double surprisesUntil = double.NegativeInfinity;
    private double severalPressedUntil = double.NegativeInfinity;
    private PlayException? carried;
    private (object Screen, string Title, string Top, string Own, int Frames)? income;
    private (object Screen, string Title, Drawn Top, Drawn Own)? settled;

    /// <summary>The sum of the changes of money that were each matched to an amount that showed.</summary>
    public double Earned { get; private set; }

    /// <summary>
    /// The game has ended: what was on its screens is gone. A change that no amount has yet been shown for fails the next frame
    /// watched, since no game is left to describe.
    /// </summary>
    public void Forget()
    {
        if (owed.FirstOrDefault() is { } unshown)
            carried ??= Unshown(unshown, "before the game ended");
        owed.Clear();
        (watched, income, settled, Seconds) = (null, null, null, 0);
        (surprisesUntil, severalPressedUntil) = (double.NegativeInfinity, double.NegativeInfinity);
        payingAt.Clear();
        seen.Clear();
        inFlight.Clear();
        floating = [];
    }

    /// <summary>After every frame in which the hospital stands, with what was held before it, if anything was.</summary>
    public void AfterFrame(Purse? before, Purse now)
    {
        if (carried is { } fault)
        {
            carried = null;
            throw fault;
        }

        frame++;
        Seconds = Runtime.Host.Clock.Seconds;
        if (Service.Scene.Exist(Surprises))
            surprisesUntil = Seconds + ScreenRemembered;
        Follow();
        Drawn overPatients = FloatingTexts();
        int paid = payingAt.Count;
        payingAt.Clear();
        if (before is { } held && held != now)
            Explain(held, now, overPatients, paid);

        Remember(before is { } last && last != now);
        Settle();
        ThrowIfOwed();
        CheckIncome();
    }

    /// <summary>Of the launch, as at the end of the last frame watched.</summary>
    private double Seconds { get; set; }

    /// <summary>
    /// A gold amount floats up while the seal of quality is owned, which then raises the payout by its levels' percent. The daily
    /// boxes take it past the five levels that the perks screen stops at.
    /// </summary>
    private static double SealRaise
    {
        get
        {
            const EpicBuffData.EpicBuffID seal = EpicBuffData.EpicBuffID.Seal_Of_Quality;
            return Service.Data.Get.Get_EpicBuff_Level(seal) * Service.Local.Get.epicBuff[seal].base_productivity_boost / 100.0;
        }
    }

    private static bool IsInLesson => Service.Tutorial.IsTutorialPending || Service.Scene.Exist(SceneData.TutorialModal);

    private static bool IsMoving => Service.Scene.Contains(SceneData.Module_ChangeWorld)
        || SceneLoader.Find(SceneData.Bootstrap)?.Roots[0].Get<Bootstrap>() is not { HasEnded: true };

    private static IEnumerable<Label> LabelsOf(string part, (int Order, float Alpha)[] backdrops) => SceneLoader.Loaded
        .Where(scene => scene.Name.Contains(part, StringComparison.Ordinal))
        .SelectMany(scene => scene.Roots)
        .SelectMany(Sight.LabelsUnder)
        .Where(label => IsClear(label, backdrops));

    /// <summary>
    /// The plain backdrops that screens spread over the whole window, as an ad does, with their canvas's order and how opaque
    /// they are now.
    /// </summary>
    private static (int Order, float Alpha)[] Backdrops() => [.. SceneLoader.Loaded
        .Where(scene => scene.Name.Contains(SceneData.MODAL, StringComparison.Ordinal))
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.FindAll<Image>())
        .Where(image => image is { IsRunning: true, Sprite: null, Node: RectNode { FillsWindow: true, ActiveInHierarchy: true } })
        .Select(image => (Canvas: image.Node.FindAbove<Canvas>(), Alpha: image.Color.A * CanvasGroup.Over(image.Node).Alpha))
        .Where(each => each is { Canvas.IsRunning: true, Alpha: > 0 })
        .Select(each => (each.Canvas!.SortOrder, each.Alpha))];

    // A figure fading out under a backdrop that fades in, or out with it, is a blur on a dark screen, not a figure that was read.
    private static bool IsClear(Label label, (int Order, float Alpha)[] backdrops)
    {
        int order = label.Node.FindAbove<Canvas>()?.SortOrder ?? int.MaxValue;
        float over = backdrops.Where(backdrop => backdrop.Order > order).Select(backdrop => backdrop.Alpha).DefaultIfEmpty(0).Max();
        return over == 0 || CanvasGroup.Over(label.Node).Alpha * (1 - over) >= ClearBehind;
    }

    private static string Gems(long change) => change.ToString("+#;-#;0", System.Globalization.CultureInfo.InvariantCulture);

    private void Explain(Purse before, Purse now, Drawn overPatients, int paid)
    {
        double money = now.Money - before.Money;
        long gems = now.Gems - before.Gems;

        // A lesson hands out what it asks to be spent, and a move to the next world empties the till.
        if (IsInLesson || (now.Money == 0 && IsMoving && gems == 0))
            return;

        string what = Invariant($"Money changed by {money:+0.##;-0.##} and gems by {Gems(gems)}")
            + (paid > 0 ? $" as {paid} patient(s) paid at the desk, with {overPatients} floating over them" : "");
        var change = new Owed(what, money, gems, now.Money, overPatients, Seconds + ShownLate);
        if (IsShown(change))
            Earned += money;
        else
            owed.Add(change);
    }

    /// <summary>
    /// Whether the payments over the patients, with one amount that showed or one or two payouts in the air, came to the change
    /// of money, and an amount that showed to the change of gems.
    /// </summary>
    private bool IsShown(Owed change)
    {
        Drawn[] amounts = [.. seen.Values.SelectMany(entry => entry.Amounts)];

        // Two fingers on two price buttons buy both in one frame, and the change is the sum of what each showed.
        if (Seconds <= severalPressedUntil)
            amounts = [.. amounts, .. amounts.SelectMany((a, i) => amounts.Skip(i + 1).Select(b => a + b))];
        bool isSurprise = change.Gems > 0 && Seconds < surprisesUntil;
        if (change.Gems != 0 && !isSurprise && !amounts.Any(amount => amount.Covers(Math.Abs(change.Gems), 0)))
            return false;

        (double money, double balance, Drawn paid) = (change.Money, change.Balance, change.OverPatients);
        if (paid.Covers(money, balance) || amounts.Any(amount => (paid + amount).Covers(money, balance) || (paid - amount).Covers(money, balance)))
            return true;

        for (int i = 0; i < inFlight.Count; i++)
        {
            if ((paid + inFlight[i].Amount).Covers(money, balance))
                return Land(i);

            for (int j = i + 1; j < inFlight.Count; j++)
            {
                if ((paid + inFlight[i].Amount + inFlight[j].Amount).Covers(money, balance))
                    return Land(j) && Land(i);
            }
        }

        return false;
    }

    private bool Land(int index)
    {
        inFlight.RemoveAt(index);
        return true;
    }

    /// <summary>An amount may be drawn a moment after it was paid, as a reward that shows what it granted.</summary>
    private void Settle()
    {
        for (int i = owed.Count - 1; i >= 0; i--)
        {
            if (IsShown(owed[i]))
            {
                Earned += owed[i].Money;
                owed.RemoveAt(i);
            }
        }
    }

    private void ThrowIfOwed()
    {
        if (owed.FirstOrDefault(entry => Seconds > entry.Until) is not { } first)
            return;

        owed.Clear();
        throw Unshown(first, $"in the {ShownLate} s after");
    }

    private PlayException Unshown(Owed change, string when)
    {
        string shown = string.Join(", ", seen.Keys.Take(12).Select(text => $"\"{text}\""));
        return new PlayException($"{change.What}, and no amount that showed {when} made up the difference. The balance became "
            + Invariant($"{change.Balance:G10}. In the air: {string.Join(", ", inFlight.Select(entry => entry.Amount))}. Shown: {shown}."));
    }

    /// <summary>The texts that float up this frame: those over a patient who paid are the sum of the payments.</summary>
    private Drawn FloatingTexts()
    {
        var texts = Service.Scene.First(SceneData.MAP, out TextMeshManager? _);
        if (texts is null)
            return Drawn.Nothing;

        HashSet<TextMeshAnimationComponent> now = [.. texts.tr_parent_textMeshAnim.Children
            .Select(child => child.Get<TextMeshAnimationComponent>()).OfType<TextMeshAnimationComponent>()];
        Drawn overPatients = Drawn.Nothing;
        foreach (TextMeshAnimationComponent text in now.Where(text => !floating.Contains(text)))
        {
            if (Drawn.First(text.text_normal.PlainText) is not { } amount)
                continue;

            // An amount earned under the HUD or off the window is drawn where it can be read, and floats up from where it was earned.
            Vector3 at = text.EarnedAt;
            if (payingAt.Any(patient => new Vector2(patient.X - at.X, patient.Z - at.Z).Length() < NearPatient))
                overPatients += amount;
            else
                inFlight.Add((text.text_gold.Enabled ? amount.UpTo(SealRaise) : amount, Seconds + LongestFlight));
        }

        floating = now;
        inFlight.RemoveAll(entry => entry.Until < Seconds);
        return overPatients;
    }

    /// <summary>What the fingers are on, and what the screens show, as the player sees it before the next frame acts on it.</summary>
    /// <param name="isChanged">Money or gems changed in this frame, whose screens may be gone before the next look.</param>
    private void Remember(bool isChanged)
    {
        int pressed = 0;
        foreach (Finger finger in Touches.Fingers)
        {
            if (Sight.ControlAt(finger.Position) is { } control)
            {
                pressed++;
                Note(Sight.LabelsUnder(control), Seconds + PressRemembered);
            }
        }

        if (pressed > 1)
            severalPressedUntil = Seconds + PressRemembered;

        if (Touches.Count > 0 || Touches.BackPressed || frame % 10 == 0 || isChanged)
        {
            (int, float)[] backdrops = Backdrops();
            Note(LabelsOf(SceneData.MODAL, backdrops), Seconds + ScreenRemembered);
            Note(LabelsOf(SceneData.SCENE_HUD, backdrops), Seconds + ScreenRemembered);
            Note(LabelsOf(SceneData.Module_ChangeWorld, backdrops), Seconds + ScreenRemembered);
        }

        foreach (string gone in seen.Where(entry => entry.Value.Until < Seconds).Select(entry => entry.Key).ToArray())
            seen.Remove(gone);
    }

    private void Note(IEnumerable<Label> labels, double until)
    {
        foreach (string text in labels.Select(label => label.PlainText))
        {
            if (seen.TryGetValue(text, out var entry))
                seen[text] = entry with { Until = Math.Max(until, entry.Until) };
            else if (Drawn.In(text).ToArray() is { Length: > 0 } amounts)
                seen[text] = (amounts, until);
        }
    }

    // Only a desk that has finished sends a patient from the route to the exit, and it is paid at that moment.
    private void Follow()
    {
        if (watched.Exists())
            return;

        watched = Service.Scene.First(SceneData.MAP, out HumanManager? patients);
        patients?.generator.onCreateWithReference += (patient, _) =>
        {
            HumanComponent human = patient.Get<HumanComponent>()!;
            HumanComponent.Status before = human.CurrentStatus;
            human.OnStatus += status =>
            {
                if (status == HumanComponent.Status.WantExit && before == HumanComponent.Status.WaitNextRoute)
                    payingAt.Add(human.Node.Position);
                before = status;
            };
        };
    }

    /// <summary>
    /// On a department's screen, and nothing over it, a purchase moves the department's income a minute, and the hospital's
    /// on the top bar by as much once both have settled.
    /// </summary>
    private void CheckIncome()
    {
        var sheet = Service.Scene.First(SceneData.DepartmentModal, out DepartmentModalManager? _);
        var bar = Service.Scene.First(SceneData.SCENE_PERMANENT, out PermanentModalManager? _);
        if (sheet is null || bar is null || Service.Scene.CountOf(SceneData.MODAL) != 1 || IsInLesson)
        {
            (income, settled) = (null, null);
            return;
        }

        (object, string, string, string) now =
            (sheet, sheet.text_title.PlainText, bar.text_currencyPerMin.PlainText, sheet.status_benefit_per_patient.Value.PlainText);

        // A quest's guidance turns the screen to another department, whose purchases move the top bar while this one is not shown.
        if (settled is { } shown && (shown.Screen != sheet || shown.Title != now.Item2))
            settled = null;

        income = income is { } last && (last.Screen, last.Title, last.Top, last.Own) == now
            ? last with { Frames = last.Frames + 1 }
            : (now.Item1, now.Item2, now.Item3, now.Item4, 0);
        if (income.Value.Frames != SettledFrames || Drawn.First(now.Item3) is not { } top || Drawn.First(now.Item4) is not { } own)
            return;

        if (settled is { } before && before.Screen == sheet && before.Title == now.Item2)
        {
            (double least, double most) = (top.Low - before.Top.High, top.High - before.Top.Low);
            (double ownLeast, double ownMost) = (own.Low - before.Own.High, own.High - before.Own.Low);
            double slack = 1e-9 * Math.Max(top.High, 1);
            if (least > ownMost + slack || most < ownLeast - slack)
            {
                throw new PlayException($"On the screen of {now.Item2} the income went from {before.Own} to {own}, but the top bar's "
                    + $"income a minute went from {before.Top} to {top}, and settled there.");
            }
        }

        settled = (sheet, now.Item2, top, own);
    }

    private sealed record Owed(string What, double Money, long Gems, double Balance, Drawn OverPatients, double Until);
}
