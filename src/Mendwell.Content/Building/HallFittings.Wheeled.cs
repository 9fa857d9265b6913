/*
 * Shapes the equipment that rolls about the halls. Trolley, Stretcher and CleanersCart start from
 * Castors, which draws four wheeled posts and returns the kit, and then lay their decks at the
 * height where those posts end. Wheelchair draws its own large wheels.
 */
namespace Mendwell.Content;

public static partial class HallFittings
{
    /// <summary>
    /// A wheel is a short, thick rod along x with its axis at 0.75, equal to its radius, so it
    /// stands on the floor. The paler rod is narrower but 0.02 longer at both ends, so it shows as
    /// a disc on either face.
    /// </summary>
    public static Fitting Wheelchair => new(2.2f, 1.6f, kit => kit
        .Box(new(0, 0.8f, -0.1f), new(1.5f, 0.25f, 1.3f), Palette.Sky, 0.08f)
        .Box(new(0, 1, 0.55f), new(1.5f, 1.2f, 0.2f), Palette.Sky, 0.08f)
        .Box(new(0, 0.2f, -0.85f), new(1.2f, 0.1f, 0.4f), Steel)
        .Mirrored(k => k
            .Rod(new(0.8f, 0.75f, 0.15f), new(0.96f, 0.75f, 0.15f), 0.75f, Palette.Ink, 10)
            .Rod(new(0.78f, 0.75f, 0.15f), new(0.98f, 0.75f, 0.15f), 0.56f, Palette.Paper, 10)));

    public static Fitting Trolley => new(3, 1.4f, kit => Castors(kit, 1.2f, 1.7f)
        .Repeat(2, new(0, 1.1f, 0), (k, _) => k.Box(new(0, 0.5f, 0), new(2.8f, 0.14f, 1.3f), Palette.Paper))
        .Repeat(3, new(0, 0.24f, 0), (k, i) => k.Box(new(-0.6f, 1.74f, 0), new(1.1f, 0.22f, 0.95f), Palette.Sky.Lighter(0.3f * i)))
        .Repeat(2, new(0.55f, 0, 0), (k, i) => k.Cylinder(new(0.45f, 1.74f, 0), 0.2f, 0.6f, Palette.Departments[2 * i], 6))
        .Box(new(0, 0.64f, 0), new(1.8f, 0.55f, 0.95f), Palette.Teal));

    public static Fitting Stretcher => new(5, 1.7f, kit => Castors(kit, 2, 1)
        .Box(new(0, 1, 0), new(5, 0.35f, 1.7f), Color.White, 0.12f)
        .Box(new(-0.7f, 1.05f, 0), new(3.2f, 0.4f, 1.78f), Palette.Teal.Lighter(0.3f), 0.1f)
        .Box(new(1.8f, 1.35f, 0), new(0.9f, 0.28f, 1.25f), Palette.Paper, 0.12f));

    public static Fitting CleanersCart => new(2.4f, 1.4f, kit => Castors(kit, 0.95f, 0.5f)
        .Box(new(0, 0.4f, 0), new(2.4f, 0.2f, 1.3f), Palette.Ink)
        .Cone(new(-0.6f, 0.6f, 0), 0.42f, 0.8f, Palette.Yellow, 0.56f, 8)
        .Disc(new(-0.6f, 1.42f, 0), 0.45f, Water, 8)
        .Box(new(0.6f, 0.6f, 0), new(1, 1.4f, 1.1f), Palette.Sky, 0.1f)
        .Cylinder(new(0.6f, 2, 0), 0.17f, 0.5f, Palette.Coral, 6));

    /// <summary>
    /// Takes half the spacing of the posts in x, and the height of their tops above the floor. That
    /// height must be more than 0.3, since the post starts on top of the wheel and is height - 0.3
    /// long.
    /// </summary>
    private static MeshKit Castors(MeshKit kit, float x, float height) => kit.Mirrored(side => side.Repeat(2, new(0, 0, 1), (k, _) => k
        .Box(new(x, 0, -0.5f), new(0.34f, 0.3f, 0.2f), Palette.Ink)
        .Box(new(x, 0.3f, -0.5f), new(0.12f, height - 0.3f, 0.12f), Steel)));
}
