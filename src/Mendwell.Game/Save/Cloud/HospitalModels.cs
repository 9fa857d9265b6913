/*
 * Copies groups of saved values into small records and writes them back. Each IPatch record is
 * built from a SavedData, and its Patch sets the same members on a target passed by ref.
 * DepartmentModel has no Patch: BuildingModel turns it into a SavedData.Department and places it.
 */
namespace Mendwell;

public record struct CurrencyModel(double Money, long Gems) : IPatch<SavedData>
{
    public CurrencyModel(SavedData saved) : this(saved.currency.Amount, saved.CurrencyGems) { }

    /// <summary>
    /// Only the bare amount is kept, so the money is wrapped in a new MoneyData on the way back.
    /// </summary>
    public readonly void Patch(ref SavedData target) => (target.currency, target.CurrencyGems) = (new MoneyData(Money), Gems);
}

public record struct WorldModel(int Level, int ImprovedAt) : IPatch<SavedData>
{
    public WorldModel(SavedData saved) : this(saved.CurrentWorld, saved.InGameSeconds_ImproveWorld) { }

    public readonly void Patch(ref SavedData target) => (target.CurrentWorld, target.InGameSeconds_ImproveWorld) = (Level, ImprovedAt);
}

public record struct ParkingModel(int Level, int Level_Boost) : IPatch<SavedData>
{
    public ParkingModel(SavedData saved) : this(saved.CurrentParking, saved.CurrentParkingBoost) { }

    public readonly void Patch(ref SavedData target) => (target.CurrentParking, target.CurrentParkingBoost) = (Level, Level_Boost);
}

public record struct BuildingModel(int Level, DepartmentModel[]? Departments) : IPatch<SavedData>
{
    public BuildingModel(SavedData saved) : this(saved.CurrentLevel, [.. saved.departments.Select(each => new DepartmentModel(each))]) { }

    public readonly void Patch(ref SavedData target)
    {
        target.CurrentLevel = Level;
        foreach (DepartmentModel model in Departments ?? [])
        {
            // Departments are matched by type, not by position; one whose type the target lacks
            // gives -1 and is skipped.
            int index = Array.FindIndex(target.departments, department => (int)department.type == model.DepartmentType);
            if (index >= 0)
                target.departments[index] = new SavedData.Department(model);
        }
    }
}

public record struct DepartmentModel(int DepartmentType, int Level, int[] Workers)
{
    /// <summary>
    /// The spread makes a new array, so the model does not share the save's worker levels.
    /// </summary>
    public DepartmentModel(SavedData.Department saved) : this((int)saved.type, saved.level, [.. saved.workerLevels]) { }
}
