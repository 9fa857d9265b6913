/*
 * Photographs the game's people in rows on a plain floor, once as the cast and once with a patient
 * in each pose of Poses.Names. Everyone and Posed supply the nodes, and Parade spreads them out
 * along the screen's axes by way of OnScreen. The building is passed on as functions, so it waits
 * until a shot is arranged.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

internal sealed class PeopleShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfWorld("people-cast", () => Parade(Everyone(), 10, 3.4f), 10.5f).Sized(1700, 1000),
        Shot.OfWorld("people-poses", () => Parade(Poses.Names.Select(Posed), 8, 5), 11, seconds: 2.2).Sized(1900, 1000),
    ];

    private static IEnumerable<Node> Everyone() => Cast.Patients.Append(Cast.Vip).Select(patient => patient.Build().With(Person.Shadow()))
        .Concat(Enumerable.Range(0, Palette.Departments.Count).Select(department => Cast.Doctor(department, "Idle").Build()))
        .Concat(Enumerable.Range(0, 4).Select(desk => Cast.Receptionist(desk).Build()))
        .Concat([Cast.Nurse().Build(), Cast.Manager().Build()]);

    private static Node Posed(string state, int index)
    {
        // The remainder starts the patients again when there are more poses than patients.
        Node person = Cast.Patients[index % Cast.Patients.Length].Build();
        person.Get<Animator>()!.Play(state);
        return person.With(Model.Build(kit => Furnish(kit, state)).ToNode());
    }

    /// <summary>
    /// Bed and seat take their heights from Person, so they follow the body; a state not listed
    /// here gets a spot on the floor.
    /// </summary>
    private static MeshKit Furnish(MeshKit kit, string state) => state switch
    {
        "Sleep" or "Sleep_Talking" => kit.Box(default, new(2.6f, Person.BedHeight, 5), Palette.Teal, 0.2f),
        "Seat_Diagonal" => kit
            .Profile(default, [new(1.3f, 0), new(1.3f, 1.3f), new(-0.35f, 1.3f), new(-1.9f, 2.9f), new(-1.9f, 0)], 2, Palette.Teal),
        "Seat" or "Seat_Sick" or "SitWork" or "SitNotes" or "Sentarse_sillon" => kit
            .Box(new(0, 0, -Person.SeatSetback), new(2, Person.SeatHeight, 1.4f), Palette.Teal, 0.1f)
            .Box(new(0, 0, -1.7f), new(2, 2.2f, 0.4f), Palette.Teal, 0.1f),
        _ => kit.Spot(default, 1.35f),
    };

    /// <summary>
    /// Columns are centred on zero: with ten of them, index 13 stands at (3 - 4.5) * 3.4 = -5.1
    /// across and 8.5 - 7 = 1.5 up.
    /// </summary>
    private static Node Parade(IEnumerable<Node> people, int columns, float gap) => Floor().With(people.Select((person, i) =>
        person.At(OnScreen((i % columns - (columns - 1) / 2f) * gap, 8.5f - i / columns * 7), i % 2 == 0 ? 180 : 255)));

    private static Node Floor() => Model.Build(kit => kit.Tile(default, new(200, 200), Color.Hex(0xf1ece0))).ToNode();

    /// <summary>
    /// Up the screen is depth along the ground, not height. The angle must match the camera's yaw
    /// in Shot.CameraOn, or the rows would slant.
    /// </summary>
    private static Vector3 OnScreen(float right, float up) => Vector3.Transform(new Vector3(right, 0, up), Maths.Yaw(45));
}
