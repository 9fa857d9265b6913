/*
 * Populates a stage of the hospital with people who are not under treatment, building them afresh
 * on each call. Of places fixed figures in the lobby, corridor and forecourt, then adds nurses and
 * visitors as the stage brings more rows and wards. Standing figures and the cleaner carry a small
 * obstacle, while a visitor is an agent that is given a round of stops, each with its own actions.
 */
using static Mendwell.ArrayHumansAnimation.AnimationActions;
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>Those in the building who are not there to be treated: the manager, nurses, a cleaner, visitors and the dog.</summary>
public static class Bystanders
{
    private static readonly Appearance CleanerLook =
        new(Color.Hex(0xc98f62), Hairdo.Bun, Color.Hex(0x3a2c2a), Outfit.TShirt, Palette.Yellow, Palette.Road);

    public static Node Of(int stage)
    {
        Node people = new Node("Bystanders").With(
            Cast.Manager("SitWork").Build().At(ControlCentre.Chair, yaw: 180),
            Standing(Cast.Nurse().Build(), new(-4.4f, 0, 11.5f), yaw: 150),
            Seated(Cast.Patients[3], new(-4, 0, 17.6f), yaw: 90, Materials.Indoors),
            Seated(Cast.Patients[8], new(21.2f, 0, -2.5f), yaw: 180, Materials.Outdoors),
            Cleaner().At(new(-0.6f, 0, Corridor.End(stage) - 5)),
            TherapyDog.Build().At(LobbyHall.DogBed with { Y = 0.3f }, yaw: 225),
            Visitor(
                Stop(new(50.4f, 0, 10.4f), 90, Compra_expendedora),
                Stop(new(51, 0, 7.2f), 90, Bebe_agua),
                Stop(new(42.5f, 0, 7), 180, Observar, Mueve_brazos),
                Stop(new(11, 0, 4), 225, Hablar_telefono, Bosteza)));

        // Rows 0 and 1 add no nurse here; from row 2 on each row gets one, 1.2 inside the corridor
        // from its east edge.
        for (int row = 2; row < Corridor.Rows(stage); row++)
            people.With(Standing(Cast.Nurse().Build(), new Wing(row, East: true).Point(-1.2f, 13), yaw: 250));
        // One ward in three gets a visitor: stage 7 gives them to wards 0, 3 and 6.
        for (int ward = 0; ward <= stage; ward += 3)
        {
            Wing wing = Ward(ward);
            people.With(Visitor(
                Stop(wing.Point(36, 8.8f), 0, Observar, Rascar_cabeza),
                Stop(wing.Point(27, 4.6f), 200, Hablar_telefono, Parado, Mueve_brazos2)));
        }

        return people;
    }

    /// <summary>
    /// The outer node holds the place and the obstacle, and the yaw goes on the person alone, so
    /// the 1 by 1 box stays square to the axes.
    /// </summary>
    private static Node Standing(Node person, Vector3 at, float yaw) =>
        new Node("Nurse").At(at).With(person.At(default, yaw), NavArea.Furniture(default, 1, 1));

    private static Node Seated(Template look, Vector3 at, float yaw, Material material)
    {
        Node person = look.Build().At(at, yaw);
        person.Get<MeshRenderer>()!.Material = material;
        person.Get<Animator>()!.Play("Seat");
        return person;
    }

    private static Node Cleaner()
    {
        // The sine is zero at both ends of the turn, so the sweep of 16 degrees either way repeats
        // without a jump.
        Node mop = Model.Shared("Mop", kit => kit.Surface(Materials.Indoors)
            .Rod(new(0, 2.4f, 0.8f), new(0, 0.3f, 1.9f), 0.07f, HallFittings.Wood, 5)
            .Cone(new(0, 0.05f, 1.9f), 0.55f, 0.45f, Color.White, 0.15f, 7))
            .ToNode("Mop")
            .With(Feedback.Turning(1.4f, share => new Vector3(0, 16 * float.SinPi(2 * share), 0)).Forever());
        return new Node("Cleaner").With(
            Person.Indoors(CleanerLook, "Work").At(default, yaw: 250).With(mop), NavArea.Furniture(default, 1, 1));
    }

    private static Node Stop(Vector3 at, float yaw, params ArrayHumansAnimation.AnimationActions[] actions) =>
        new Node("Stop").At(at, yaw).With(new ArrayHumansAnimation { Actions = actions });

    private static Node Visitor(params Node[] stops)
    {
        Node round = new Node("Round").With(stops);
        // The walker starts on the first stop, so a visitor needs at least one. It is a sibling of
        // the round and not its parent, which keeps the stops still while it moves.
        Node walker = new Node("Walker").At(stops[0].LocalPosition).With(
            new Node("Body").As(out var body),
            Person.Shadow(),
            new NavAgent { Speed = 3 }.As(out var agent),
            new HumanDecorationAnimatorController
            {
                tr_parent_waypoint = round,
                tr_parent_model = body,
                agent = agent,
                isVertexUnlit = true,
            });
        return new Node("Visitor").With(round, walker);
    }
}
