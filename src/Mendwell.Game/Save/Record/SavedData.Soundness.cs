namespace Mendwell;

public partial struct SavedData
{
    // Far beyond anything play reaches, so that retuning the game never condemns an honest file.
    private const int MostLevels = 10_000;
    private const int MostWorkers = 64;

    /// <summary>False for a record that no game could have written, and on which this one would crash or hang.</summary>
    public readonly bool IsSound =>
        IsAmount(currency) && IsAmount(currencyPerMin) && IsAmount(currency_gems)
        && IsWorld(currentWorld) && IsWorld(quest.QuestWorldIndex)
        && welcomePackBeginsAt.Year < DateTime.MaxValue.Year
        && currentLevel is >= 0 and <= (int)DepartmentData.Type.Department_10
        && IsLevel(currentParking) && IsLevel(currentParkingBoost)
        && Enum.IsDefined(tutorialStep)
        && float.IsFinite(musicPercent) && float.IsFinite(soundPercent) && float.IsFinite(renderScale)
        && quest.Currents.All(slot => IsLevel(slot.LevelQuestIndex) && float.IsFinite(slot.QuestValue))
        && interactableTimers.Values.All(times => times is not null)
        && departments is not null && departments.All(IsStaffed)
        && !Enum.GetValues<DepartmentData.Type>().Except(departments.Select(department => department.type)).Any();

    /// <summary>Supplies the collections and objects that the file of an older release lacks.</summary>
    internal void FillGaps()
    {
        tutorial_steps ??= [];
        paymentIds ??= [];
        roles ??= [Data_Role.PLAYER];
        idleUnlockable ??= new();
        adsCampaignData ??= new();
        epicBuff ??= new();
        epicBuff.dic_active_buffs ??= [];
        insuranceCard ??= new();
        insuranceCard.list_insuranceCard_buyed ??= [];
        dic_dep_cooldown ??= [];
        quest.Currents ??= [];
        interactableTimers ??= [];
        foreach (WorldParts part in Enum.GetValues<WorldParts>())
            interactableTimers.TryAdd(part, []);
    }

    private static bool IsAmount(MoneyData money) => money.Amount is >= 0 and <= double.MaxValue;

    private static bool IsWorld(int index) => index is >= 0 and < GeneralScriptableData.MaxWorlds;

    private static bool IsLevel(int level) => level is >= 0 and <= MostLevels;

    private static bool IsStaffed(Department department) =>
        IsLevel(department.level) && department.workerLevels is { Length: > 0 and <= MostWorkers } && department.workerLevels.All(IsLevel);
}
