/*
 * Reads the building's fixed places from a Pointer laid out by EPointerLevel. Parents and the
 * entry point come back as a Node, the departments as one PointsComponent, and the reception as a
 * nested Pointer that needs a second read.
 */
namespace EPointer.Level;

public static class Level
{
    public static Node Level_ParentManagerInteractables(this Pointer pointer) =>
        pointer.Transform(EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MANAGER);

    public static Node Level_EntryPoint(this Pointer pointer) => pointer.Transform(EPointerLevel.TRANSFORM_ENTRY_POINT);

    public static PointsComponent Level_Departments(this Pointer pointer) => pointer.Points(EPointerLevel.POINTS_DEPARTMENTS);

    public static Pointer Level_Reception(this Pointer pointer) => pointer.Pointer(EPointerLevel.POINTER_RECEPTION_DEPARTMENT_INFO);

    public static Node Level_ParentDoors(this Pointer pointer) => pointer.Transform(EPointerLevel.TRANSFORM_PARENT_DOORS);

    public static Node Level_ParentTVs(this Pointer pointer) => pointer.Transform(EPointerLevel.TRANSFORM_PARENT_TVS);

    /// <summary>
    /// PointerUtils has no helper for this type, so Get is called directly; the discarded out
    /// argument tells the compiler which type to look for.
    /// </summary>
    public static IconBalloonComponent Level_IconBalloon(this Pointer pointer) =>
        pointer.Get(EPointerLevel.ICON_BALLOON, out IconBalloonComponent _);
}
