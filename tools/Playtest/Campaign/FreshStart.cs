using static System.FormattableString;

namespace Mendwell.Playtest;

/// <summary>
/// What a hospital looks like on the day it opens in a new world, worked out from the tables: Dermatology alone, one doctor and
/// one receptionist at the first level, the smallest car park, and nothing in the till.
/// </summary>
internal static class FreshStart
{
    private const int Wards = 11;
    private const int MostDesks = 5;

    /// <summary>The share that a level of the tax cuts adds to a world's profits.</summary>
    private const double TaxCutsALevel = 0.02;

    /// <summary>What a level of the seal of quality adds to every bill, and a level of Dermatology's manager takes off a treatment.</summary>
    private const double PerkALevel = 0.05;

    /// <summary>Seconds a first doctor takes, what Dermatology's first level asks, and its doctors when all are hired.</summary>
    private static readonly (double Seconds, double Fee, int MostDoctors) Dermatology = (12, 5, 4);

    /// <summary>How the overview words a hospital's first day in each language: receptionists, doctors, and wards not yet built.</summary>
    private static readonly Dictionary<string, (string Desks, string Doctors, string Ready, string Later)> Overview = new()
    {
        ["en"] = ("Receptionists", "Doctors", "Ready to build", "Build the one above first"),
        ["de"] = ("Empfangskräfte", "Ärzte", "Bereit zum Bau", "Bau erst die Abteilung darüber"),
        ["es"] = ("Recepcionistas", "Médicos", "Listo para construir", "Construye antes la anterior"),
        ["fr"] = ("Réceptionnistes", "Médecins", "Prêt à construire", "Construisez d'abord le précédent"),
        ["id"] = ("Petugas", "Dokter", "Siap dibangun", "Bangun dulu poli di atasnya"),
        ["it"] = ("Addetti", "Medici", "Pronto da costruire", "Costruisci prima quello sopra"),
        ["pt"] = ("Recepcionistas", "Médicos", "Pronto para construir", "Construa antes o de cima"),
    };

    /// <summary>What each world multiplies the fees by, from the first on.</summary>
    private static readonly double[] Profits = [1, 4, 5, 6, 7, 8];

    /// <summary>The lines that the record gets wrong, read at the moment of the move.</summary>
    public static IEnumerable<string> RecordFaults(in SavedData saved)
    {
        List<string> faults = [];
        if (saved.CurrentLevel != 0)
            faults.Add($"{saved.CurrentLevel + 1} departments are built");
        if ((saved.CurrentParking, saved.CurrentParkingBoost) != (0, 0))
            faults.Add($"the car park is at level {saved.CurrentParking} with boost {saved.CurrentParkingBoost}");
        if (saved.GetCurrencyAmount != 0)
            faults.Add(Invariant($"the balance is {saved.GetCurrencyAmount:0.0e00}"));
        foreach (SavedData.Department ward in saved.departments)
        {
            if (ward.level != 0 || ward.workerLevels is not [0])
                faults.Add($"{ward.type} is at level {ward.level} with workers at [{string.Join(", ", ward.workerLevels)}]");
        }

        if (saved.departments.Length != Wards + 1)
            faults.Add($"the record holds {saved.departments.Length} departments");
        return faults;
    }

    /// <summary>The lines that the income shown and the overview get wrong, read as the player arrives and before any purchase.</summary>
    public static IEnumerable<string> ScreenFaults(Play game, int world)
    {
        List<string> faults = [];

        // Each world multiplies the fees of those before it, and every level of the tax cuts adds to each world's share. The perks
        // go along to the new world: the seal raises the bill, and the manager shortens the treatment.
        double taxCuts = 1 + TaxCutsALevel * Level(EpicBuffData.EpicBuffID.Tax_Cuts);
        double profits = Profits.Take(world + 1).Aggregate(1.0, (product, each) => product * each * taxCuts);
        double bill = Dermatology.Fee * profits * (1 + PerkALevel * Level(EpicBuffData.EpicBuffID.Seal_Of_Quality));
        double seconds = Dermatology.Seconds * (1 - PerkALevel * Level(EpicBuffData.EpicBuffID.Department_0_Manager));
        double income = bill * 60 / seconds;
        string shown = ShownMoney.TopBarIncomeText ?? throw new PlayException($"The top bar shows no income.\n{game.Describe()}");
        Drawn figure = ShownMoney.PerMinuteOf(shown);
        double slack = income * 1e-4;
        if (income < figure.Low - slack || income > figure.High + slack)
            faults.Add(Invariant($"the top bar shows {shown}, where Dermatology alone earns {income:0.##} a minute"));

        game.Tap("Overview").Wait(1.5);
        var words = Overview[Numerals.Locale ?? "en"];
        (string Row, string Reads)[] rows =
        [
            ("ReceptionRow", $"{words.Desks}: 1/{MostDesks}"),
            ("DepartmentRow0", $"{words.Doctors}: 1/{Dermatology.MostDoctors}"),
            ("DepartmentRow1", words.Ready),
            .. Enumerable.Range(2, Wards - 2).Select(row => ($"DepartmentRow{row}", words.Later)),
        ];
        foreach ((string row, string reads) in rows)
        {
            string label = game.Label($"{row}/Description");
            if (label != reads)
                faults.Add($"the overview's {row} reads \"{label}\", not \"{reads}\"");
        }

        game.Wait(0.6).Back().WaitForSceneToGo(SceneData.ManagerModal).Wait(0.2);
        return faults;
    }

    private static int Level(EpicBuffData.EpicBuffID perk) => Service.Data.Get.Get_EpicBuff_Level(perk);
}
