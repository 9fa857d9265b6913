/*
 * Bundles ten section models, each built from the same save and patched back in turn.
 */
namespace Mendwell;

public record struct GameModel(
    TutorialModel Tutorial, CurrencyModel Currency, WorldModel World, ParkingModel Parking, BuildingModel Building, QuestModel Quest,
    BlockTimeModel BlockTime, EpicBuffModel EpicBuff, WelcomePackModel WelcomePack, DaylyRewardModel DaylyReward) : IPatch<SavedData>
{
    public GameModel(SavedData saved) : this(
        new(saved), new(saved), new(saved), new(saved), new(saved), new(saved), new(saved), new(saved), new(saved), new(saved))
    { }

    public readonly void Patch(ref SavedData target)
    {
        // A new section must be added here as well as to the constructor, or it would be copied
        // out but never written back.
        IPatch<SavedData>[] parts = [Tutorial, Currency, World, Parking, Building, Quest, BlockTime, EpicBuff, WelcomePack, DaylyReward];
        foreach (IPatch<SavedData> part in parts)
            part.Patch(ref target);
    }
}
