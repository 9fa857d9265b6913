namespace Mendwell;

/// <summary>A department's place in the building.</summary>
public enum EPointerDepartmentInfo
{
    POINTS_SEAT,
    POINTS_WORKER,
    POINTS_WAIT_AREA,
    INTERACTABLE_DEPARTMENT,
    TRANSFORM_DEPARTMENT_INFO,
    TRANSFORM_BLOCKTIME,
    TRANSFORM_ICON_BALLOON,
}
