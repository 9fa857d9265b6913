namespace Service;

public static partial class Department
{
    /// <summary>The department screen, while it is open.</summary>
    public static DepartmentModalManager? Modal => Middleware<DepartmentModalManager>.Invoke_Publish(Key.DepartmentModalManager);
}
