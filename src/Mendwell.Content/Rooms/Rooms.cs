/*
 * Registers room templates by key and builds their nodes. Register gives the catalogue a function
 * for each key, and that function has Room draw the mesh and attach the same navigation obstacles,
 * whether the room is staffed or not.
 */
namespace Mendwell.Content;

/// <summary>Every department's room at every tier, and its unstaffed one. Each is a single shared mesh.</summary>
public static class Rooms
{
    /// <summary>
    /// RoomStyle finds the last tier from this, but its colour switches name tiers 3 and 4 by
    /// number, so a change here has to be carried there.
    /// </summary>
    public const int Tiers = 5;

    /// <summary>
    /// The position is the department number, in the same order as RoomLayout's list.
    /// </summary>
    private static readonly Action<MeshKit, RoomStyle>[] Equipment =
    [
        DermatologyRoom.Furnish, GeneralPracticeRoom.Furnish, EyeClinicRoom.Furnish, PsychologyRoom.Furnish,
        DentistryRoom.Furnish, LaboratoryRoom.Furnish, RadiologyRoom.Furnish, CardiologyRoom.Furnish,
        PharmacyRoom.Furnish, NeurologyRoom.Furnish, SurgeryRoom.Furnish,
    ];

    public static void Register(Catalogue catalogue)
    {
        // Each pass has its own variable for the lambdas to capture, where the counter of a for
        // loop would be shared by them.
        foreach (int department in Enumerable.Range(0, FloorPlan.Wards))
        {
            catalogue.AddTemplate($"D{department}_Locked", () => Unstaffed(department));
            foreach (int tier in Enumerable.Range(0, Tiers))
                catalogue.AddTemplate($"D{department}_T{tier}", () => Staffed(department, tier));
        }
    }

    public static Node Staffed(int department, int tier) => Room($"D{department}_T{tier}", kit =>
    {
        var style = new RoomStyle(department, tier);
        Equipment[department](kit.Flooring(style).Walls(style).Comforts(style), style);
    });

    public static Node Unstaffed(int department) =>
        Room($"D{department}_Locked", kit => UnstaffedRoom.Furnish(kit, new RoomStyle(department, 0)));

    private static Node Room(string key, Action<MeshKit> furnish)
    {
        Node room = Model.Shared(key, kit => furnish(kit.Surface(Materials.Indoors))).ToNode(key);
        foreach (NavArea obstacle in RoomShell.Obstacles())
            room.With(obstacle);
        return room;
    }
}
