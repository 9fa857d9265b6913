/*
 * Reads the car park's points, routes, panel and doors from a Pointer laid out by EPointerPark.
 * Points come back as a PointsComponent, single places as a Node, and the underground and VIP
 * routes as nested Pointers with their own slots. Nothing is cached, so each call looks the slot
 * up again.
 */
namespace EPointer.Park;

public static class Park
{
    public static PointsComponent Park_SpawnPoint(this Pointer pointer) => pointer.Points(EPointerPark.POINTS_VEHICLE_SPAWNPOINT);

    public static PointsComponent Park_Wait(this Pointer pointer) => pointer.Points(EPointerPark.POINTS_WAIT);

    public static PointsComponent Park_Entry(this Pointer pointer) => pointer.Points(EPointerPark.POINTS_ENTRY);

    public static PointsComponent Park_Route(this Pointer pointer) => pointer.Points(EPointerPark.POINTS_ROUTE);

    public static PointsComponent Park_Exit(this Pointer pointer) => pointer.Points(EPointerPark.POINTS_EXIT);

    public static Pointer Park_Underground(this Pointer pointer) => pointer.Pointer(EPointerPark.POINTER_ROUTE_UNDERGROUND);

    public static Pointer Park_VipRoute(this Pointer pointer) => pointer.Pointer(EPointerPark.POINTER_ROUTE_VIP);

    public static InteractableComponent Park_Interactable(this Pointer pointer) =>
        pointer.Interactable(EPointerPark.INTERACTABLE_PANEL_PARK);

    /// <summary>
    /// The panel's text is a Label, read with TextMesh, and not the TextUI that Text looks for.
    /// </summary>
    public static Label Park_TextMesh_Panel(this Pointer pointer) => pointer.TextMesh(EPointerPark.TEXT_MESH_PANEL_PARK);

    public static Node Park_Doors(this Pointer pointer) => pointer.Transform(EPointerPark.TRANSFORM_PARENT_DOORS);

    public static Node Park_HumanElevator(this Pointer pointer) => pointer.Transform(EPointerPark.TRANSFORM_UNDERGROUND_HUMAN_ELEVATOR);

    public static Node Park_BussPoint(this Pointer pointer) => pointer.Transform(EPointerPark.TRANSFORM_BUSS_POINT);

    /// <summary>
    /// Reads slot 13 of EPointerPark, whereas the method of the same name in the Level class reads
    /// slot 7 of EPointerLevel; the imported namespace decides which one a call means.
    /// </summary>
    public static IconBalloonComponent Level_IconBalloon(this Pointer pointer) =>
        pointer.Get(EPointerPark.ICON_BALLOON, out IconBalloonComponent _);
}
