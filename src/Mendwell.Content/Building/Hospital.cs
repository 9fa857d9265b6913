/*
 * Assembles a whole building for one stage as a tree of nodes. Build adds the halls, corridor,
 * gardens and people first, then the parts that the game must find again, and records those in a
 * Pointer by EPointerLevel key. Register offers one such build per stage to the catalogue.
 */
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The building at each of its stages. Stage n has the wards of departments 0 to n.</summary>
public static class Hospital
{
    public static void Register(Catalogue catalogue)
    {
        // The loop variable is new on each pass, so every delegate keeps its own stage, and Build
        // runs only when the delegate is called.
        foreach (int stage in Enumerable.Range(0, Wards))
            catalogue.AddTemplate(Data_Addressables.Department.Prefab(stage), () => Build(stage));
    }

    public static Node Build(int stage)
    {
        int[] built = [.. Enumerable.Range(0, stage + 1)];
        var building = new Node("Hospital");
        building.With(Entrance.Model(), LobbyHall.Model(), Corridor.Model(stage), HospitalGardens.Model(stage), Bystanders.Of(stage));
        // Unveiling.Of is evaluated after the ward halls have been passed to With, and it gets the
        // building itself.
        building.With(built.Select(WardHall.Model)).With(Unveiling.Of(building, Ward(stage)));

        var slots = new Pointer
        {
            [EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MANAGER] = Below(ControlCentre.TapTargets()),
            [EPointerLevel.TRANSFORM_ENTRY_POINT] = Below(new Node("Entry").At(Entrance.Threshold)),
            [EPointerLevel.POINTS_DEPARTMENTS] = Below(built.Select(Places.Ward).ToPoints("Departments").Node).Get<PointsComponent>(),
            [EPointerLevel.POINTER_RECEPTION_DEPARTMENT_INFO] = Below(Places.Reception()).Get<Pointer>(),
            [EPointerLevel.TRANSFORM_PARENT_DOORS] = Below(new Node("Doors").With(SlidingDoors.Build())),
            [EPointerLevel.TRANSFORM_PARENT_TVS] = Below(LobbyHall.NumberScreens()),
            [EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MONEY] = Below(VendingMachines.Of(stage)),
            [EPointerLevel.ICON_BALLOON] = Below(ControlCentre.Balloon()).Get<IconBalloonComponent>(),
            [EPointerLevel.OBJECT_MODEL_LEVEL_CURRENT] = Below(BuildingSite.Waiting(stage + 1)),
            [EPointerLevel.OBJECT_MODEL_LEVEL_NEXT] = Below(BuildingSite.UnderWay(stage + 1).Hidden()),
        };
        return building.With(slots);

        // Adds the part to the building and hands back the child, so one expression both places it
        // and fills its slot.
        Node Below(Node part) => building.AddChild(part);
    }
}
