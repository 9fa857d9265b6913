using Status = Mendwell.HumanComponent.Status;

namespace Mendwell.Playtest;

/// <summary>Watches a campaign, second by second, and keeps what the pacing table is made of.</summary>
internal sealed class Diary(Play game)
{
    private const int OpeningSeconds = 30 * 60;

    private HeadlessHost? host;
    private HumanManager? watched;
    private ActionSuscriber<SavedData>? saves;
    private int dullSeconds;
    private int? world;

    /// <summary>The balance at the moment a desk let its patient go, before the payment reached it.</summary>
    private double? beforePayment;

    /// <summary>What the top bar last showed as the income a minute, read off its label.</summary>
    private double income;

    public List<Visit> Visits { get; } = [];

    /// <summary>When each world was reached.</summary>
    public List<DateTime> Worlds { get; } = [];

    /// <summary>When each department was first built.</summary>
    public List<DateTime> Departments { get; } = [];

    public HashSet<int> Quests { get; } = [];

    public int Seconds { get; private set; }

    public int LongestDullStretch { get; private set; }

    public int SecondsCarParkFull { get; private set; }

    public int SecondsReceptionQueued { get; private set; }

    /// <summary>The department that earns most had no seat left, so that patients queued for it or passed it by.</summary>
    public int SecondsDepartmentFull { get; private set; }

    public Visit Today => Visits[^1];

    /// <summary>Moves to a new world, and the screens that were read on arrival in one.</summary>
    public int WorldChanges { get; private set; }

    public int ArrivalsChecked { get; private set; }

    /// <summary>What was left of the old hospital after a move, or what the new one showed wrongly.</summary>
    public List<string> StaleWorlds { get; } = [];

    private static bool CanBuy => new Market().Purchases.Any(purchase => purchase.IsAffordable);

    public void BeginVisit() => Visits.Add(new Visit(game.Host.Clock.Now));

    public void Watch()
    {
        // A closed game leaves its objects as they stood.
        if (host != game.Host)
            (host, watched) = (game.Host, null);

        if (!watched.Exists() && game.HasScene(SceneData.MAP))
        {
            watched = Play.Manager<HumanManager>();
            watched.generator.onCreateWithReference += (patient, _) => Follow(patient.Get<HumanComponent>()!);
        }

        // Loading the record drops its listeners.
        if (Runtime.IsRunning && saves != Service.Data.OnSaved)
        {
            saves = Service.Data.OnSaved;
            saves.SubscribeWithoutNotify_Void(true, NotePayment);
        }

        // A payment that nothing saved is still in the balance by the end of its frame.
        NotePayment();
        if (Runtime.IsRunning)
            NoteWorld();

        if (GameTime.Frame % 60 == 0 && watched.Exists() && game.HasStarted)
            NoteSecond();
    }

    private void Follow(HumanComponent patient)
    {
        Status before = patient.CurrentStatus;
        patient.OnStatus += status =>
        {
            // Only a desk that has finished sends a patient from the route to the exit.
            // The desk credits the patient's payment, and saves, right after this.
            if (status == Status.WantExit && before == Status.WaitNextRoute)
            {
                NotePayment();
                Today.Paid++;
                beforePayment = Service.Data.Get.GetCurrencyAmount;
            }
            else if (status == Status.WantExit)
            {
                Today.Angry++;
            }

            before = status;
        };
    }

    /// <summary>Reads what the player sees on arriving in a new world.</summary>
    public void NoteArrival(IEnumerable<string> faults)
    {
        ArrivalsChecked++;
        StaleWorlds.AddRange(faults.Select(fault => $"On arriving in world {Service.Data.Get.CurrentWorld + 1}, {fault}."));
    }

    // The move resets the record and raises the world in one go, before anything else can touch it.
    private void NoteWorld()
    {
        int now = Service.Data.Get.CurrentWorld;
        if (now > world)
        {
            WorldChanges++;
            StaleWorlds.AddRange(FreshStart.RecordFaults(Service.Data.Get).Select(fault => $"On the move to world {now + 1}, {fault}."));
        }

        world = now;
    }

    /// <summary>What the last payment at the desk added to the balance, as the top bar will count it up.</summary>
    private void NotePayment()
    {
        if (beforePayment is not { } before)
            return;

        beforePayment = null;
        Today.BooksOf(Service.Data.Get.CurrentWorld).Taken += Service.Data.Get.GetCurrencyAmount - before;
    }

    private void NoteSecond()
    {
        ref SavedData saved = ref Service.Data.Get;
        while (Worlds.Count <= saved.CurrentWorld)
            Worlds.Add(GameTime.Now);
        while (Departments.Count <= saved.CurrentLevel)
            Departments.Add(GameTime.Now);

        Visit.Books books = Today.BooksOf(saved.CurrentWorld);
        books.Seconds++;
        income = ShownMoney.TopBarIncome?.Middle ?? income;
        books.Shown += income / 60;

        var best = Enumerable.Range(0, Service.Department.Manager.Length)
            .Cast<DepartmentData.Type>()
            .MaxBy(Service.Department.BenefitPerMin);
        SecondsDepartmentFull += Service.Department.Component(best).CanSeat ? 0 : 1;
        SecondsReceptionQueued += Service.Department.Manager.ReceptionCongested ? 1 : 0;
        SecondsCarParkFull += Play.Manager<ParkingManager>().CanPark ? 0 : 1;
        Today.CouldBuy = Today.CouldBuy || CanBuy;
        if (++Seconds > OpeningSeconds)
            return;

        bool isBusy = saved.tutorialStep != ETutorialStep.None || Pickings.Any || CanBuy;
        dullSeconds = isBusy ? 0 : dullSeconds + 1;
        LongestDullStretch = Math.Max(LongestDullStretch, dullSeconds);
    }
}
