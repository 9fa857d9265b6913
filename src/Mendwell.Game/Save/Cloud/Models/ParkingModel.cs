/*
 * Carries the parking level and its boost out of a save and back.
 */
namespace Mendwell;

public record struct ParkingModel(int Level, int Level_Boost) : IPatch<SavedData>
{
    public ParkingModel(SavedData saved) : this(saved.CurrentParking, saved.CurrentParkingBoost) { }

    public readonly void Patch(ref SavedData target) => (target.CurrentParking, target.CurrentParkingBoost) = (Level, Level_Boost);
}
