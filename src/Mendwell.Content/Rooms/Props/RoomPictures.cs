/*
 * Draws flat pictures with the kit's floor shapes by tipping the floor upright. OnWall turns the
 * frame, and Lift makes a layer number into a distance from the wall. Board puts a frame round
 * such a picture, and the chart, window and diploma fill it. Trace and Bars expect a frame that is
 * already turned.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>Flat pictures. Inside <see cref="OnWall"/> a point is (right, up), and a higher layer covers a lower one.</summary>
internal static class RoomPictures
{
    /// <summary>
    /// Shapes in one plane would flicker through each other, so layers are this far apart. OnWall
    /// adds one more gap, which puts layer 0 at 0.012 from the wall and layer 3 at 0.048.
    /// </summary>
    private const float LayerGap = 0.012f;

    /// <summary>
    /// The right half only, which WardWindow mirrors. It reaches 1.3 sideways while the pane ends
    /// at 1.1, so it covers the side of the frame.
    /// </summary>
    private static readonly Vector2[] Curtain = [new(0.6f, 1.15f), new(1.3f, 1.15f), new(1.3f, -1.15f), new(0.9f, -1.15f), new(1, -0.2f)];

    public static MeshKit OnWall(this MeshKit kit, Vector3 at, Action<MeshKit> picture) =>
        kit.Push(at - new Vector3(0, 0, LayerGap), pitch: -90).Add(picture).Pop();

    public static MeshKit Patch(this MeshKit kit, Vector2 at, Vector2 size, Color color, int layer = 1, float radius = 0) =>
        kit.Tile(Lift(at, layer), size, color, radius);

    public static MeshKit Circle(this MeshKit kit, Vector2 at, float radius, Color color, int layer = 1) =>
        kit.Disc(Lift(at, layer), radius, color, radius < 0.3f ? 6 : 12);

    public static MeshKit Figure(this MeshKit kit, Vector2 at, Vector2[] outline, Color color, int layer = 1) =>
        kit.Flat(Lift(at, layer), outline, color);

    /// <summary>
    /// Draws a stripe between neighbouring points, so fewer than two points draw nothing. Layer 3
    /// keeps it over patches on the default layer.
    /// </summary>
    public static MeshKit Line(this MeshKit kit, float width, Color color, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
            kit.Stripe(Lift(points[i - 1], 3), Lift(points[i], 3), width, color);
        return kit;
    }

    /// <summary>A framed board on the tall wall.</summary>
    public static MeshKit Board(this MeshKit kit, Vector2 at, Vector2 size, Color frame, Color ground, Action<MeshKit> picture) => kit
        .Box(new(at.X, at.Y - size.Y / 2 - 0.12f, RoomShell.Inner - 0.08f), new(size.X + 0.24f, size.Y + 0.24f, 0.16f), frame)
        .OnWall(new(at.X, at.Y, RoomShell.Inner - 0.16f), face => face.Surface(Materials.Screen).Patch(default, size, ground, 0)
            .Add(picture));

    /// <summary>A poster in the first two tiers and a lit screen after them.</summary>
    public static MeshKit Chart(this MeshKit kit, RoomStyle style, float x, float width, Action<MeshKit> picture) =>
        kit.Board(new(x, 3.4f), new(width, 2.1f), style.Tier < 2 ? Walnut : White, style.Tier < 2 ? style.Pale.Lighter(0.5f) : Navy,
            picture);

    public static MeshKit WardWindow(this MeshKit kit, RoomStyle style, float x) =>
        kit.Board(new(x, 3.4f), new(2.2f, 2), White, Color.Hex(0x7cc8ff), pane =>
        {
            pane.Patch(new(0.2f, 0.4f), new(1, 0.34f), White, 1, 0.16f).Patch(default, new(0.1f, 2), White, 2);
            pane.Patch(new(0, -0.1f), new(2.2f, 0.1f), White, 2);
            if (!style.IsHumble)
                pane.Mirrored(side => side.Figure(default, Curtain, style.Pale, 3));
        });

    public static MeshKit Diploma(this MeshKit kit, float x, float y) => kit.Board(new(x, y), new(1, 0.75f), Gold, White, paper => paper
        .Patch(new(0, 0.15f), new(0.7f, 0.1f), Slate).Circle(new(0.2f, -0.15f), 0.14f, Palette.Coral));

    /// <summary>Two heartbeats across a width.</summary>
    public static MeshKit Trace(this MeshKit kit, float width, float height, Color color, float y = 0)
    {
        ReadOnlySpan<float> beats = [0, 0, 0.25f, -0.3f, 1, -0.7f, 0, 0, 0.25f, -0.3f, 1, -0.7f, 0, 0];
        var points = new Vector2[beats.Length];
        // Spreads 14 points over 13 steps from -width / 2 to width / 2. With a width of 2.6 the
        // two peaks, at i = 4 and 10, fall at -0.5 and 0.7.
        for (int i = 0; i < points.Length; i++)
            points[i] = new(width * (i / (points.Length - 1f) - 0.5f), y + beats[i] * height);
        return kit.Line(0.05f + width * 0.025f, color, points);
    }

    /// <summary>A bar chart, five bars in a box of this size.</summary>
    public static MeshKit Bars(this MeshKit kit, Vector2 at, Vector2 size, Color color)
    {
        for (int i = 0; i < 5; i++)
        {
            // The factors come out as 0.35, 0.83, 0.51, 0.99 and 0.67, so no bar outgrows the box.
            float height = size.Y * (0.35f + i * 3 % 5 * 0.16f);
            // Lowering the centre by half the missing height stands the bar on the box's lower
            // edge.
            kit.Patch(at + new Vector2((i - 2) * size.X / 5, (height - size.Y) / 2), new(size.X / 7, height), i % 2 == 0 ? color : Neon);
        }

        return kit;
    }

    private static Vector3 Lift(Vector2 point, int layer) => new(point.X, layer * LayerGap, point.Y);
}
