/*
 * Turns outlines and rings into the triangles of the mesh. Loft is Skin plus a Cap at each end;
 * Skin makes flat sides through Face, or smooth ones through Quad with normals from Rounded. All
 * of them end in Triangle, which places the corners with the current brush and passes on only what
 * the camera could see. The brush must therefore be set before a solid is drawn, as later settings
 * don't touch triangles already written.
 */
namespace Mendwell.Content;

public sealed partial class MeshKit
{
    /// <summary>
    /// Contact shade is strongest at y = 0 and gone at this height.
    /// </summary>
    private const float ContactHeight = 1.6f;

    // The camera looks down at 45 degrees, so a face that points lower than this is hidden however it is turned.
    private const float LowestSeenNormal = -0.72f;

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshKit Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = NormalOf(corners);
        for (int i = 2; i < corners.Length; i++)
            Triangle(new(corners[0], normal, color), new(corners[i - 1], normal, color), new(corners[i], normal, color));
        return this;
    }

    /// <summary>A skin over rings of equally many points, each clockwise as seen from the next, closed at both ends.</summary>
    public MeshKit Loft(Color color, params ReadOnlySpan<Vector3[]> rings) =>
        Skin(color, rings).Cap(color, rings[0], true).Cap(color, rings[^1]);

    /// <summary>The sides of a <see cref="Loft"/> without its ends.</summary>
    public MeshKit Skin(Color color, params ReadOnlySpan<Vector3[]> rings)
    {
        for (int level = 1; level < rings.Length; level++)
        {
            (Vector3[] low, Vector3[] high) = (rings[level - 1], rings[level]);
            // The rings must match in length, since the index runs over the lower one and is used
            // on both.
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                // Smooth quads take a normal for each ring point, so neighbours agree along their
                // shared edge. Flat ones take a normal for the whole face.
                if (brush.IsSmooth)
                {
                    Quad(Rounded(rings, level - 1, i, color), Rounded(rings, level - 1, next, color),
                        Rounded(rings, level, next, color), Rounded(rings, level, i, color));
                }
                else
                {
                    Face(color, low[i], low[next], high[next], high[i]);
                }
            }
        }

        return this;
    }

    private static Corner Rounded(ReadOnlySpan<Vector3[]> rings, int level, int i, Color color)
    {
        Vector3[] ring = rings[level];
        (Vector3[] below, Vector3[] above) = (rings[Math.Max(level - 1, 0)], rings[Math.Min(level + 1, rings.Length - 1)]);
        // The direction along the ring, from the previous point to the next. Crossed with the
        // slope between the rings, it gives the outward normal.
        Vector3 round = ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length];
        // At a tip, such as a cone's, the ring is a single point and has no direction, so the
        // normal comes from the plane of the neighbouring ring.
        bool isTip = round.LengthSquared() < 1e-10f;
        Vector3 normal = !isTip ? Vector3.Cross(round, above[i] - below[i]) : level == 0 ? -NormalOf(above) : NormalOf(below);
        return new Corner(ring[i], normal, color);
    }

    /// <summary>
    /// Sums the crosses of a fan, so a repeated corner adds nothing and a hollow outline still gets
    /// its overall direction. The length is twice the area, not 1; Place normalises it.
    /// </summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Fills a flat ring, which need not be convex, by cutting off one ear after another.</summary>
    private MeshKit Cap(Color color, Vector3[] ring, bool reversed = false)
    {
        // A ring that has shrunk to a point or a ridge keeps fewer than three points, and then no
        // cap is drawn.
        List<Vector3> left = [.. ring.Distinct()];
        if (reversed)
            left.Reverse();

        Vector3 normal = NormalOf([.. left]);
        // Stops after a full round without an ear, so an outline that crosses itself can't loop
        // for ever. An outline of six corners normally gives four triangles.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // An ear must turn the right way and hold no other point, even on its edge.
            if (!Turns(a, b, c) || left.Exists(p => p != a && p != b && p != c && Turns(a, b, p) && Turns(b, c, p) && Turns(c, a, p)))
            {
                misses++;
                continue;
            }

            Triangle(new Corner(a, normal, color), new Corner(b, normal, color), new Corner(c, normal, color));
            left.RemoveAt(i);
            misses = 0;
        }

        return this;

        bool Turns(Vector3 from, Vector3 by, Vector3 to) => Vector3.Dot(Vector3.Cross(by - from, to - from), normal) >= 0;
    }

    private void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Triangle(in Corner first, in Corner second, in Corner third)
    {
        (Vertex a, Vertex b, Vertex c) = (Place(first), Place(second), Place(third));
        // A mirrored frame reverses the winding, so two corners are swapped to keep the front
        // outside.
        if (brush.IsMirrored)
            (b, c) = (c, b);

        // Tested on the placed positions, so turning the frame changes which faces go. An upright
        // box loses its two bottom triangles, whose normal has a Y of -1.
        Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.Length() > 1e-6f && (brush.KeepsUndersides || facing.Y > LowestSeenNormal * facing.Length()))
            writer.Triangle(a, b, c);
    }

    private Vertex Place(in Corner corner)
    {
        Vector3 position = Vector3.Transform(corner.Position, brush.Frame);
        // Uses the normal's own matrix, since an uneven scale would tilt normals put through the
        // frame.
        Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, brush.NormalFrame));
        // An upright side with a contact of 0.13 and Shaded at 1 darkens by 0.13 at the ground and
        // 0.065 at a height of 0.8. Level tops stay as they are.
        float contact = brush.Contact * brush.Material.Shaded * Maths.Clamp01(1 - normal.Y) * Maths.Clamp01(1 - position.Y / ContactHeight);
        return new Vertex(position, normal, corner.Color.Darker(contact), writer.SlotOf(brush.Material), brush.Limb);
    }

    /// <summary>
    /// Position and normal are still in the brush's frame. The normal may have any length but zero.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
}
