/*
 * Brings a save up to the running release. VersionControl reads the stamp, MigrateFrom runs the
 * steps newer than it in ascending order, and only then is the stamp moved. Later steps see what
 * earlier ones left, so their order matters. The helpers below hold the longer steps.
 */
namespace Mendwell;

public partial struct SavedData
{
    /// <summary>Runs the steps of every release after the record's stamp. An error leaves it unstamped, so they all run again.</summary>
    public void VersionControl()
    {
        // A record without a version counts as 0.0.0, which makes all steps due.
        if (string.IsNullOrEmpty(versionAt))
            versionAt = "0.0.0";
        if (string.IsNullOrEmpty(versionUpdated))
            versionUpdated = versionAt;

        Version saved = Versioning.ParseVersion(versionUpdated);
        Version current = Versioning.ParseVersion(App.Version);
        Supply.Print($"saved:({versionUpdated}), current:({App.Version})", "yellow");

        MigrateFrom(saved);
        // Any difference moves the stamp, so a save from a newer release is stamped back to this
        // one.
        if (current != saved)
        {
            Supply.Print("Version Updated !");
            versionUpdated = App.Version;
        }
    }

    private void MigrateFrom(Version saved)
    {
        Begins("1.2.0d", "v_1_2_0d");
        if (Begins("2.0.0", "v_2_0_0"))
        {
            paymentIds ??= [];
            // Waits from before 2.0.0 are dropped here, so FinishWaits finds none in such a
            // record.
            blockTime.Items = null;
        }

        if (Begins("2.7.7", "v_2_7_7"))
            quest = new Quest(0);
        if (Begins("3.3.8", "v_3_7_8"))
            dic_dep_cooldown = [];
        if (Begins("4.2.7", "v_4_2_7"))
            RestartPlayClocks();

        Begins("4.4.0", "v_4_4_0");
        // For a record older than 4.2.7 the improvement time has just been set to 0, so the real
        // clock decides unless it is negative.
        if (Begins("4.7.6", "v_4_7_6") && currentWorld == 0)
            seconds_played = Math.Max(InGameSeconds_ImproveWorld, (int)GameTime.Real);
        if (Begins("4.8.0", "v_4_8_0"))
            offlineAt = updatedAt;
        if (Begins("4.9.0", "v_4_9_0"))
        {
            welcomePackBeginsAt = createdAt;
            insuranceCard.Set(InsuranceCardData.PopUpPurchase.NO, DateTime.MinValue);
        }

        if (Begins("5.5.0", "v_5_5_0"))
            CatchUpTutorial();
        if (Begins("6.2.4", "v_6_2_4"))
            adsCampaignData.date_lastAdCampaignStarted = GameTime.Now;
        if (Begins("8.2.1", "v_8_2_1"))
            FinishWaits();

        bool Begins(string release, string name)
        {
            // Strictly newer: a record stamped 5.5.0 skips the 5.5.0 step. Parts compare as
            // numbers, so 4.10.0 is above 4.9.0.
            bool isDue = Versioning.ParseVersion(release) > saved;
            if (isDue)
                Log.Warning($"{name} > savedVersion");
            return isDue;
        }
    }

    private void RestartPlayClocks()
    {
        InGameSeconds_ImproveWorld = 0;
        // The slots are changed in the array itself, by reference. A null array gives an empty
        // span and no work.
        foreach (ref Quest.Data slot in quest.Currents.AsSpan())
            slot.InGameSeconds = 0;
    }

    private void CatchUpTutorial()
    {
        ETutorialStep[] steps = Enum.GetValues<ETutorialStep>();
        Supply.Print(steps.Length, "green");
        foreach (ETutorialStep step in steps)
        {
            // Adds the steps that rank below the current one. With None as the current step, all
            // but None itself are added.
            if (step != ETutorialStep.None && (tutorialStep == ETutorialStep.None || step < tutorialStep))
                Data_Tutorial.Add(step);
        }

        // Must follow the loop, which still needs the old step to know how far the player had
        // come.
        if (tutorialStep is ETutorialStep.VIP or ETutorialStep.NewDepartment or ETutorialStep.NewHospital)
            tutorialStep = ETutorialStep.None;
    }

    // Each wait leaves the record as soon as it is applied, so that a failure further on cannot apply it twice.
    private void FinishWaits()
    {
        // Null would not match the pattern below and would stay null; this way the list ends up
        // empty.
        blockTime.Items ??= [];
        while (blockTime.Items is [var wait, .. var rest])
        {
            Supply.Print($"Parsing '{wait.Key}'.....");
            // A key that names no known type unlocks nothing, but is still removed below.
            if (Enum.TryParse(wait.Key, ignoreCase: true, out Data_BlockTime.Type kind))
                Unlock(kind);
            blockTime.Items = rest;
        }
    }

    /// <summary>
    /// Grants what a wait was for: a level, a parking place, or one more worker in the department
    /// that belongs to the kind. NO grants nothing.
    /// </summary>
    private void Unlock(Data_BlockTime.Type kind)
    {
        if (kind == Data_BlockTime.Type.new_department)
            currentLevel++;
        else if (kind == Data_BlockTime.Type.new_parking)
            currentParking++;
        else if (kind != Data_BlockTime.Type.NO)
            ChangesOnDepartment(Data_BlockTime.DepartmentOf(kind), WithAnotherWorker);
    }

    private static Department WithAnotherWorker(Department department)
    {
        // The new worker starts at 0 in reception and elsewhere at the first worker's level, so
        // levels 3, 2 become 3, 2, 0 or 3, 2, 3. Outside reception there must be at least one
        // worker, or the index throws.
        int level = department.type == DepartmentData.Type.Department_Reception ? 0 : department.workerLevels[0];
        // Builds a new array, so the one in the department passed in stays as it was.
        return department with { workerLevels = [.. department.workerLevels, level] };
    }
}
