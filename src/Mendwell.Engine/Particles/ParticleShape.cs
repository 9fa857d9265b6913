/*
 * Builds a figure through chained calls that each append one piece and return the same shape. A
 * piece is kept in two forms: an outline, which ShapeSprite draws for the canvas, and a list of
 * triangles, which WorldParticles adds to its batch. The ready-made shapes are shared, so adding a
 * piece to one would change it for every style that uses it.
 */
namespace Mendwell.Engine;

/// <summary>A flat figure about one unit across, y up, made of coloured pieces drawn in order. Make each one once and share it.</summary>
public sealed class ParticleShape
{
    public static ParticleShape Disc { get; } = new ParticleShape().Circle(default, 0.5f, Color.White);

    public static ParticleShape Strip { get; } = new ParticleShape().Line(new(-0.5f, 0), new(0.5f, 0), 0.55f, Color.White);

    public static ParticleShape Ring { get; } = new ParticleShape().Arc(default, 0.46f, 0.08f, 0, 360, Color.White);

    public static ParticleShape Star { get; } = Spiked(points: 5, waist: 0.25f);

    public static ParticleShape Sparkle { get; } = Spiked(points: 4, waist: 0.14f);

    internal List<Piece> Pieces { get; } = [];

    /// <summary>
    /// Made at the first read and then kept. It measures the outlines as it is made, so the shape
    /// must have its pieces by then: later ones would not count towards its side, and with none at
    /// all the measuring throws.
    /// </summary>
    internal ShapeSprite Picture => field ??= new ShapeSprite(this);

    /// <summary>Every corner must be in sight of the corners' average.</summary>
    public ParticleShape Polygon(Color color, params Vector2[] outline)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        // Fans out from the average, one triangle for each edge, and the remainder joins the last
        // corner to the first. A square gives 4 triangles, so 12 points.
        return Add(color, outline, outline.SelectMany((corner, i) => new[] { middle, corner, outline[(i + 1) % outline.Length] }));
    }

    public ParticleShape Circle(Vector2 centre, float radius, Color color, int sides = 14) =>
        Polygon(color, [.. Enumerable.Range(0, sides).Select(i => centre + Toward(360f * i / sides) * radius)]);

    public ParticleShape Line(Vector2 from, Vector2 to, float width, Color color)
    {
        // The direction turned a quarter anticlockwise, at half the width. The two ends must
        // differ, or there is no direction to normalise.
        Vector2 side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        return Polygon(color, from - side, to - side, to + side, from + side);
    }

    /// <summary>Angles are in degrees, anticlockwise from the right.</summary>
    public ParticleShape Arc(Vector2 centre, float radius, float width, float from, float to, Color color)
    {
        // Steps span at most 12 degrees: a full ring takes 30, and 100 degrees takes 9.
        int steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 12);
        (Vector2[] outer, Vector2[] inner) = (Edge(radius + width / 2), Edge(radius - width / 2));
        // A fan would fill the hole of a ring, so each step gets two triangles between the edges.
        // The outline goes out along the outer edge and back along the inner.
        return Add(color, [.. outer, .. Enumerable.Reverse(inner)],
            Enumerable.Range(0, steps).SelectMany(i => new[] { outer[i], outer[i + 1], inner[i], inner[i], outer[i + 1], inner[i + 1] }));

        Vector2[] Edge(float reach) =>
            [.. Enumerable.Range(0, steps + 1).Select(i => centre + Toward(float.Lerp(from, to, (float)i / steps)) * reach)];
    }

    private static Vector2 Toward(float degrees) => new(MathF.Cos(degrees * Maths.Radians), MathF.Sin(degrees * Maths.Radians));

    /// <summary>
    /// Even corners are tips and odd ones lie at the waist, starting from a tip at the top. Five
    /// points make 10 corners, 36 degrees apart.
    /// </summary>
    private static ParticleShape Spiked(int points, float waist) => new ParticleShape().Polygon(
        Color.White, [.. Enumerable.Range(0, 2 * points).Select(i => Toward(90 + 180f * i / points) * (i % 2 == 0 ? 0.5f : waist))]);

    private ParticleShape Add(Color color, Vector2[] outline, IEnumerable<Vector2> triangles)
    {
        // Spreading runs the lazy query once, here, so drawing only reads an array.
        Pieces.Add(new Piece(color, outline, [.. triangles]));
        return this;
    }

    internal sealed record Piece(Color Color, Vector2[] Outline, Vector2[] Triangles);
}
