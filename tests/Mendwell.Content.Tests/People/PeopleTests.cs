/*
 * Checks the people's meshes for size and materials, and their animations by where the vertices
 * end up. The animation tests build the first patient, show it in a running game, and let Posed
 * apply the current limb poses to the mesh, so positions are measured and not read off the
 * animator.
 */
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class PeopleTests
{
    [Fact]
    public void Every_look_is_frugal_and_takes_one_material_at_any_distance()
    {
        Template[] everyone =
        [
            .. Cast.Patients, Cast.Vip, Cast.Nurse(), Cast.Manager(),
            .. Enumerable.Range(0, Palette.Departments.Count).SelectMany(i => new[] { Cast.Doctor(i), Cast.Receptionist(i) }),
        ];

        Assert.All(everyone.Select(template => template.Build().Find<MeshRenderer>()!), body =>
        {
            Assert.InRange(body.Mesh.TriangleCount, 200, 420);
            Assert.Single(body.Materials);
            // The distant mesh is counted after taking on the body's own materials, so one set has
            // to serve both.
            Assert.InRange(body.Coarse!.WithMaterials(body.Materials).TriangleCount, 50, 160);
        });
    }

    [Theory]
    [InlineData("Idle", 1, 0, 4)]
    [InlineData("Seat", -0.5f, Person.SeatHeight, 4.1f)]
    [InlineData("Sleep", 2.5f, Person.BedHeight, 3.2f)]
    public void A_body_rests_on_its_furniture(string state, float front, float bottom, float top)
    {
        Node person = Cast.Patients[0].Build();
        using var game = Play.Showing(() => person).Frames(2);

        person.Get<Animator>()!.Play(state);
        game.Wait(1);

        Vector3[] points = Posed(person);
        // Only points behind the given front count towards the bottom: when seated, those with Z
        // under -0.5, so that legs reaching lower further forward are left out.
        Assert.Equal(bottom, points.Where(point => point.Z < front).Min(point => point.Y), 0.35f);
        Assert.Equal(top, points.Max(point => point.Y), 0.35f);
    }

    [Fact]
    public void Speed_sets_the_pace_of_the_stride()
    {
        Assert.InRange(StridesInTenSeconds(speed: 1), 10, 11);
        Assert.InRange(StridesInTenSeconds(speed: 2), 20, 22);
    }

    private static int StridesInTenSeconds(float speed)
    {
        Node person = Cast.Patients[0].Build();
        person.Get<Animator>()!.Play("Move");
        person.Get<Animator>()!.SetFloat("Speed", speed);
        using var game = Play.Showing(() => person).Frames(2);

        // Picks a vertex that touches the floor in front of the body before posing. Posed keeps
        // the vertex order, so the index still finds it in every frame.
        int toe = Array.FindIndex(person.Get<MeshRenderer>()!.Mesh.Vertices.ToArray(), vertex => vertex.Position is { Y: 0, Z: > 0 });
        bool[] ahead = new bool[600];
        for (int i = 0; i < ahead.Length; i++)
        {
            game.Frames();
            ahead[i] = Posed(person)[toe].Z > 0.4f;
        }

        // Counts the frames at which the toe passes 0.4 going forward: behind, ahead, ahead,
        // behind, ahead makes two strides.
        return ahead.Zip(ahead.Skip(1)).Count(pair => !pair.First && pair.Second);
    }

    private static Vector3[] Posed(Node person)
    {
        MeshRenderer body = person.Get<MeshRenderer>()!;
        var limbs = new LimbPose[IPoser.MaxLimbs];
        body.Poser!.Pose(limbs);
        return [.. body.Mesh.Vertices.ToArray().Select(vertex => limbs[vertex.Limb].Apply(vertex.Position))];
    }
}
