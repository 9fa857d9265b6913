/*
 * Holds one department, its type as a number and its worker levels copied.
 */
namespace Mendwell;

public record struct DepartmentModel(int DepartmentType, int Level, int[] Workers)
{
    public DepartmentModel(SavedData.Department saved) : this((int)saved.type, saved.level, [.. saved.workerLevels]) { }
}
