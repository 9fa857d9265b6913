/*
 * Reads a department's places from a Pointer whose slots follow EPointerDepartmentInfo, each as
 * the one type its callers need. A Pointer filled for another enumeration would be read by bare
 * position, and so give null or the wrong part.
 */
namespace EPointer.DepartmentInfo;

public static class DepartmentInfo
{
    public static PointsComponent DepartmentInfo_PointsSeat(this Pointer pointer) => pointer.Points(EPointerDepartmentInfo.POINTS_SEAT);

    public static PointsComponent DepartmentInfo_PointsWorker(this Pointer pointer) => pointer.Points(EPointerDepartmentInfo.POINTS_WORKER);

    public static PointsComponent DepartmentInfo_PointsWaitArea(this Pointer pointer) =>
        pointer.Points(EPointerDepartmentInfo.POINTS_WAIT_AREA);

    public static InteractableComponent DepartmentInfo_InteractableDepartment(this Pointer pointer) =>
        pointer.Interactable(EPointerDepartmentInfo.INTERACTABLE_DEPARTMENT);

    /// <summary>
    /// Slot 4; the two slots after it have no accessor here.
    /// </summary>
    public static Node DepartmentInfo_TransformDepInfo(this Pointer pointer) =>
        pointer.Transform(EPointerDepartmentInfo.TRANSFORM_DEPARTMENT_INFO);
}
