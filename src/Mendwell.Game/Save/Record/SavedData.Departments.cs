/*
 * Finds departments by type in the record's array and replaces them there. Since Department is a
 * struct, a read hands out a copy: a new level lasts only when the overload with a transform
 * writes the result back, while a change inside workerLevels reaches the record at once. The
 * search goes by type, so the order of the array does not matter to it.
 */
namespace Mendwell;

public partial struct SavedData
{
    /// <summary>A copy, whose <see cref="Department.workerLevels"/> is the live array.</summary>
    public readonly Department this[DepartmentData.Type type] => departments[IndexOf(type)];

    public readonly void ChangesOnDepartment(DepartmentData.Type type, Action<Department>? callback) => callback?.Invoke(this[type]);

    public readonly void ChangesOnDepartment(DepartmentData.Type type, Func<Department, Department> transform)
    {
        int index = IndexOf(type);
        departments[index] = transform(departments[index]);
    }

    public void CheckItself()
    {
        if (departments.Length == Enum.GetValues<DepartmentData.Type>().Length - 1)
            departments = NewDepartments(DepartmentData.Type.Department_0);
    }

    /// <summary>
    /// Sorted by enumeration value, each department starting at level 0 with one worker at level 0.
    /// </summary>
    private static Department[] NewDepartments(DepartmentData.Type first) =>
        [.. Enum.GetValues<DepartmentData.Type>().Where(type => type >= first).Order().Select(type => new Department(type))];

    private readonly int IndexOf(DepartmentData.Type type)
    {
        for (int i = 0; i < departments.Length; i++)
        {
            if (departments[i].type == type)
                return i;
        }

        throw new KeyNotFoundException("Invalid Department, Not FInded !!!");
    }

    [Serializable]
    public struct Department(DepartmentData.Type type)
    {
        public DepartmentData.Type type = type;
        public int level;

        /// <summary>One entry a worker. A department's all hold its salary level; the reception's desks each have their own.</summary>
        public int[] workerLevels = [0];

        public Department(DepartmentModel model) : this((DepartmentData.Type)model.DepartmentType)
        {
            level = model.Level;
            // The spread builds a new array, so later changes to the model's workers do not reach
            // the department.
            workerLevels = [.. model.Workers];
        }
    }
}
