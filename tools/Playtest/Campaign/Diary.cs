using Status = Mendwell.HumanComponent.Status;

namespace Mendwell.Playtest;

/// <summary>Watches a campaign, second by second, and keeps what the pacing table is made of.</summary>
internal sealed class Diary(Play game)
{
    private const int OpeningSeconds = 30 * 60;

    private HeadlessHost? host;
    private HumanManager? watched;
    private int dullSeconds;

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

        if (GameTime.Frame % 60 == 0 && watched.Exists() && game.HasStarted)
            NoteSecond();
    }

    private void Follow(HumanComponent patient)
    {
        Status before = patient.CurrentStatus;
        patient.OnStatus += status =>
        {
            // Only a desk that has finished sends a patient from the route to the exit.
            if (status == Status.WantExit && before == Status.WaitNextRoute)
            {
                Today.Paid++;
                Today.BooksOf(Service.Data.Get.CurrentWorld).Taken += Service.Data.Get.GetCurrency_Reception(patient.SpendedMoney).Amount;
            }
            else if (status == Status.WantExit)
            {
                Today.Angry++;
            }

            before = status;
        };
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
        books.Shown += saved.currencyPerMin.Amount / 60;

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
