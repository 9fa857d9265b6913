namespace Mendwell;

public static class Data_BlockTime
{
    /// <summary>What a purchase wait unlocks. A saved wait's key is the name.</summary>
    public enum Type
    {
        NO = -1,
        new_department,
        new_parking,
        new_worker_reception,
        new_worker_department_0,
        new_worker_department_1,
        new_worker_department_2,
        new_worker_department_3,
        new_worker_department_4,
        new_worker_department_5,
        new_worker_department_6,
        new_worker_department_7,
        new_worker_department_8,
        new_worker_department_9,
        new_worker_department_10,
    }

    public static Type NewWorkerOf(DepartmentData.Type department) => Type.new_worker_department_0 + (int)department;

    /// <summary>Where the worker of a hiring wait will work.</summary>
    public static DepartmentData.Type DepartmentOf(Type kind) => kind is >= Type.new_worker_reception and <= Type.new_worker_department_10
        ? (DepartmentData.Type)(kind - Type.new_worker_department_0)
        : throw new InvalidOperationException("Invalid Data_BlockTime.Type");
}
