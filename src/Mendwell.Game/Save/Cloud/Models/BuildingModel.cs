/*
 * Copies the building's level and its departments out of a save and back.
 */
namespace Mendwell;

public record struct BuildingModel(int Level, DepartmentModel[]? Departments) : IPatch<SavedData>
{
    public BuildingModel(SavedData saved) : this(saved.CurrentLevel, [.. saved.departments.Select(each => new DepartmentModel(each))]) { }

    public readonly void Patch(ref SavedData target)
    {
        target.CurrentLevel = Level;
        // Null Departments change nothing but the level. Departments of the target that the model
        // does not name keep their state.
        foreach (DepartmentModel model in Departments ?? [])
        {
            int index = Array.FindIndex(target.departments, department => (int)department.type == model.DepartmentType);
            if (index >= 0)
                target.departments[index] = new SavedData.Department(model);
        }
    }
}
