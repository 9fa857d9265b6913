/*
 * Makes nodes whose motion repeats for ever. Circling turns a mesh through 360 degrees and
 * Shuttling follows a cosine out and back, so each loop ends where it began and does not jump;
 * seconds is the whole round.
 */
namespace Mendwell.Content;

/// <summary>The few things in a town's park that move by themselves.</summary>
internal static class Movers
{
    private static readonly ParticleStyle Spray = new()
    {
        Rate = 22,
        Life = (1.1f, 1.4f),
        Size = (0.35f, 0.7f),
        Velocity = new(0, 6, 0),
        Scatter = (1.2f, 2.2f),
        Gravity = 12,
        Colors = [Color.White, Groundwork.Water.Lighter(0.6f)],
    };

    /// <summary>Turns clockwise about its own upright.</summary>
    public static Node Circling(this Mesh mesh, Vector3 hub, float seconds) =>
        mesh.ToNode("Circling").At(hub).With(Feedback.Turning(seconds, share => new(0, 360 * share, 0)).Forever());

    /// <summary>Goes there and back, slowing at each end.</summary>
    public static Node Shuttling(this Mesh mesh, Vector3 from, Vector3 to, float seconds) => mesh.ToNode("Shuttling").At(from)
        .With(Feedback.Moving(seconds, share => (to - from) * (1 - float.CosPi(2 * share)) / 2).Forever());

    /// <summary>
    /// Starts at the tip of the cone on Fountain, 3.3 + 1.4 = 4.7 up, so the two heights must
    /// change together.
    /// </summary>
    public static Node Jet(Vector3 fountain) =>
        new Node("Jet").At(fountain + Vector3.UnitY * 4.7f).With(new ParticleEmitter(Spray) { PlaysOnEnable = true });

    public static Node Birds(Vector3 hub) => Model.Shared("Birds", kit =>
    {
        // Birds are set round the origin, not the hub, so turning the one shared mesh carries them
        // round. A radius of 14 flies 3.5 up.
        foreach ((float yaw, float radius) in new[] { (0f, 14f), (16, 17), (24, 12), (170, 15), (190, 13) })
        {
            kit.Push(Vector3.Zero, yaw).Push(new(-radius, radius / 4, 0)).Mirrored(k => k
                .Face(Color.White, new(0, 0, -0.5f), new(0, 0, 0.6f), new(0.8f, 0.45f, 0.45f), new(1.7f, 0.2f, -0.4f))).Pop().Pop();
        }
    }).Circling(hub, 16);
}
