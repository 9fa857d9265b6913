namespace Mendwell.Playtest;

/// <summary>The full hospital at its busiest, which is what the budgets are set for.</summary>
internal static class BusyHospital
{
    public const int FewestPatients = 200;

    private const double SettlingSeconds = 240;

    public static int Patients => Humans.list_human.Count;

    private static HumanManager Humans => Play.Manager<HumanManager>();

    /// <summary>Plays until there have been enough patients for long enough to have spread through every ward.</summary>
    public static Play Filled(this Play game, int patients = FewestPatients)
    {
        for (double end = game.Host.Clock.Seconds + SettlingSeconds; game.Host.Clock.Seconds < end; game.Wait(0.3))
            TopUp(patients, most: 1);
        TopUp(patients);
        return game;
    }

    /// <summary>Makes up any shortfall with people from the bus stop, who are patients like any other.</summary>
    public static void TopUp(int patients = FewestPatients, int most = int.MaxValue)
    {
        for (int missing = Math.Min(patients - Patients, most); missing > 0; missing--)
            Humans.GenerateHumanByBuss(null!);
        if (most == int.MaxValue && Patients < patients)
            throw new PlayException($"The hospital has {Patients} patients, not {patients}.");
    }
}
