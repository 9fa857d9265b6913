/*
 * Moves the world to its next Level part, or announces a hired worker: first under the reception's
 * or the department's key, then for both under DM_AddWorker.
 */
namespace Service;

public static partial class Department
{
    public static void Change_NextDepartment(BlockTimeItemModel model) => World.Get.NextPart(WorldParts.Level);

    public static void PressUpgrade_AddWorker(DepartmentData.Type type, BlockTimeItemModel model)
    {
        if (type == DepartmentData.Type.Department_Reception)
            Middleware.Invoke_Publish(Key.OnReceptionAddWorker);
        else
            Middleware<DepartmentData.Type>.Invoke_Publish(Key.OnDepartment_Add, type);

        Middleware<DepartmentData.Type>.Invoke_Publish(Key.DM_AddWorker, type);
    }
}
