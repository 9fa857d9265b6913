namespace Mendwell.Content;

/// <summary>Builds people, and gives the measures that furniture must fit. A person faces +z from a root on the floor.</summary>
public static class Person
{
    public const float SeatHeight = 0.9f;

    /// <summary>The middle of a seat is this far behind the root.</summary>
    public const float SeatSetback = 1;

    /// <summary>Of a mattress, or a reclining chair's seat. The root is under its middle, and the head lies towards -z.</summary>
    public const float BedHeight = 1.3f;

    /// <summary>A body with its animator, already in one of the states of <see cref="Poses"/>.</summary>
    public static Node Build(Appearance appearance, string state = "Idle")
    {
        Node person = new Node("Person").With(
            new MeshRenderer(PersonMesh.Of(appearance)) { Coarse = PersonMesh.Coarse(appearance) }.As(out var body),
            new Node("In hand").With(new MeshRenderer().As(out var inHand)),
            new PersonRig(appearance, inHand).As(out var rig),
            new Animator(Poses.Controller).As(out var animator));
        body.Poser = inHand.Poser = rig;
        animator.Play(state);
        return person;
    }

    /// <summary>Someone who stays indoors: lit at night, with a shadow.</summary>
    public static Node Indoors(Appearance appearance, string state = "Idle")
    {
        Node person = Build(appearance, state);
        person.Get<MeshRenderer>()!.Material = Materials.Indoors;
        return person.With(Shadow());
    }

    public static Node Shadow() => Model.Shared("Shadow", kit => kit.Spot(Vector3.Zero, 1.35f)).ToNode("Shadow");
}
