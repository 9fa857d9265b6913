/*
 * Photographs the mesh kit's shapes and materials in one picture, by day and by night. Each entry
 * in Samples draws a small group around its own origin, and Arrange moves the groups apart on a
 * grid within a single model. A new shape is covered by adding an entry.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>Every solid and surface of the mesh kit.</summary>
internal sealed class ModellingShots : IShots
{
    /// <summary>
    /// The side of a car as one outline, 4 long and 2 high, from the rear of the floor round over
    /// the bonnet and roof. Profile gives it its width of 2.4.
    /// </summary>
    private static readonly Vector2[] CarSide = [new(-2, 0), new(2, 0), new(2, 1), new(1, 1.2f), new(0.4f, 2), new(-1.6f, 2), new(-2, 1)];

    /// <summary>
    /// Surface changes the material for the shapes chained after it, so its place in a chain
    /// matters. Flat pieces stand slightly off what they lie on, or the two would flicker: the box
    /// 3 deep ends at z -1.5 and its panel is at -1.52, while the disc and stripe lie 0.01 and 0.02
    /// above the tile.
    /// </summary>
    private static readonly Action<MeshKit>[] Samples =
    [
        kit => kit.Box(default, new(3, 2, 3), Palette.Coral, 0.25f).BoxShadow(default, new(3, 3)),
        kit => kit.Slab(default, new(4, 1, 3), Palette.Paper, 1, 0.2f).Wedge(new(0, 1, 0), new(2, 1, 2), Palette.Sky),
        kit => kit.Cylinder(default, 1.4f, 2, Palette.Yellow, 12, 0.2f).Dome(new(0, 2, 0), Vector3.One, Palette.Teal),
        kit => kit.Rod(default, new(0, 2, 0), 0.3f, Palette.Road).Sphere(new(0, 3, 0), 1.7f, Palette.Green).Shadow(default, new(4, 4)),
        kit => kit.Smooth().Sphere(new(0, 1.5f, 0), 1.5f, Palette.Gem, 12)
            .Capsule(new(-2, 0.5f, -2), new(1, 0.5f, -2), 0.5f, Palette.Coral),
        kit => kit.Prism(default, Outline.Cross(4), 1, Palette.Teal, 0.15f),
        kit => kit.Profile(default, CarSide, 2.4f, Palette.Sky, 0.2f),
        kit => kit.Torus(new(0, 0.4f, 0), 1.6f, 0.4f, Palette.Coral, 270).Cone(default, 0.9f, 3, Palette.Yellow),
        kit => kit.Box(default, new(4, 3, 3), Palette.Paper).Roof(new(0, 3, 0), new(4.6f, 1.6f, 3.6f), Palette.Coral, 0.8f)
            .Relief(new(1, 1.4f, -1.5f), Outline.Cross(1.2f), 0.15f, Palette.Teal).Surface(Materials.Window)
            .Panel(new(-1, 1.4f, -1.52f), Vector2.One, Palette.Sky).Panel(new(-2.02f, 1.4f, 0), Vector2.One, Palette.Sky, 90, 0.3f),
        kit => kit.Rod(default, new(0, 4, 0), 0.12f, Palette.Ink).LightPool(default, new(8, 8), Palette.Yellow)
            .Surface(Materials.Lamp).Sphere(new(0, 4.3f, 0), 0.5f, Palette.Yellow.Lighter(0.6f)),
        kit => kit.Surface(Materials.Indoors).Tile(default, new(5, 5), Palette.Paper).Disc(new(0, 0.01f, 0), 2, Palette.Teal)
            .Stripe(new(-2, 0.02f, 0), new(2, 0.02f, 1), 0.3f, Palette.Yellow)
            .Surface(Materials.Glass).Box(default, new(0.2f, 3, 4), Palette.Sky.WithAlpha(0.4f)),
        kit => kit.Mirrored(half => half.Taper(new(1.2f, 0, 0), new(2, 2, 2), Vector2.One, Palette.Gem, new(0.5f, 0))),
    ];

    public IEnumerable<Shot> Shots => [Solids, Solids.AtNight()];

    /// <summary>
    /// The centre is the middle of the grid: four columns span x 0 to 18 and three rows z 0 to 12,
    /// giving 9 and 6. A thirteenth sample would start a row at z 18 and call for a new centre.
    /// </summary>
    private static Shot Solids => Shot.OfWorld("modelling-solids", () => Model.Build(Arrange).ToNode(), 12, new(9, 0, 6)).Sized(900, 760);

    private static void Arrange(MeshKit kit)
    {
        // Four to a row, 6 apart: sample 7 goes to x 18, z 6. A sample wider than 6 would run into
        // its neighbour.
        for (int i = 0; i < Samples.Length; i++)
            kit.At(new Vector3(i % 4 * 6, 0, i / 4 * 6), Samples[i]);
    }
}
