/*
 * Puts hair and hats over the head, using rings from the same 12-point plan so that they follow
 * its shape. Hair picks a hairline and passes it to Mop, mostly by way of Crop, then adds any bun,
 * tail or quiff; Balding and Curls make their own surfaces. Hat is separate, and the two agree
 * only through matching heights and scales: a change to Mop or Crown must keep the hat outside the
 * hair. Swept keeps the height asked for at the face plane and drops 0.14 for each unit behind it.
 */
namespace Mendwell.Content;

internal static partial class PersonMesh
{
    private static MeshKit Hair(this MeshKit kit, Appearance look)
    {
        Color hair = look.Hair;
        // Only hats that enclose the top of the head count. A top hat, nurse's cap, bandage,
        // mirror or headset leaves hair in view, so the hair must still be closed on top.
        bool covered = look.Headwear is Headwear.Cap or Headwear.Beanie or Headwear.ScrubCap or Headwear.SunHat;
        // Covered matters only to Mop, so Curls and the added quiff, bun or tails are the same
        // with or without a hat. Short has no case and gets the plain crop.
        return look.Hairdo switch
        {
            Hairdo.Balding => kit.Skin(hair, Behind(2.6f, 1.04f), Behind(3.15f, 1.14f), Behind(3.4f, 0.95f)),
            Hairdo.Curls => kit.Skin(hair, Hairline(3.42f, 2.95f, 2.6f, 1), Swept(3.55f, 1.28f),
                HeadRing(4, 1.12f), HeadRing(4.3f, 0.6f), HeadRing(4.36f, 0)),
            Hairdo.Bob => kit.Mop(hair, Hairline(3.3f, 2.35f, 2.3f, 1.13f), covered),
            Hairdo.Long => kit.Mop(hair, Hairline(3.38f, 2.15f, 1.85f, 1.1f, parting: -0.1f), covered),
            Hairdo.Parted => kit.Mop(hair, Hairline(3.38f, 2.95f, 2.5f, 1.05f, parting: 0.13f), covered),
            Hairdo.Quiff => kit.Crop(hair, covered).Ellipsoid(new(0.12f, 3.78f, 0.62f), new(0.62f, 0.34f, 0.45f), hair, 6),
            Hairdo.Bun => kit.Crop(hair, covered).Sphere(new(0, 3.95f, -0.62f), 0.46f, hair, 6),
            Hairdo.Ponytail => kit.Crop(hair, covered).Ellipsoid(new(0, 3.15f, -1.2f), new(0.36f, 0.7f, 0.4f), hair, 6),
            Hairdo.Pigtails => kit.Crop(hair, covered)
                .Mirrored(half => half.Ellipsoid(new(1.16f, 3.15f, -0.2f), new(0.32f, 0.45f, 0.32f), hair, 5)),
            _ => kit.Crop(hair, covered),
        };
    }

    private static MeshKit Hat(this MeshKit kit, Appearance look)
    {
        // Colours the cap, beanie, scrub cap and sun hat, but only the band of the top hat, which
        // is itself a darker Top. The others have fixed colours.
        Color color = look.Accent;
        // Each Push has its own Pop, two of them for the nurse's cap, so that the tilt of a hat
        // does not carry over to what is added next. None returns the kit unchanged.
        return look.Headwear switch
        {
            Headwear.Cap => kit.Crown(color, 4.08f)
                .Taper(new(0, 3.5f, 1.05f), new(1.3f, 0.12f, 0.6f), new(1.1f, 0.5f), color.Darker(0.2f)),
            Headwear.Beanie => kit.Crown(color, 4.2f).Sphere(new(0, 4.3f, 0), 0.27f, Linen, 5),
            Headwear.ScrubCap => kit.Crown(color, 4.1f),
            Headwear.SunHat => kit.Push(new(0, 3.5f, -0.05f), pitch: -14)
                .Lathe(default, [new(1.45f, 0), new(0.95f, 0.14f), new(0.8f, 0.62f)], color)
                .Skin(Palette.Coral, Hoop(0.14f, 0.98f), Hoop(0.34f, 0.92f)).Pop(),
            Headwear.TopHat => kit.Push(new(0, 3.82f, -0.1f), pitch: -6, roll: 7).Smooth(false)
                .Lathe(default, [new(1.1f, 0), new(0.66f, 0.08f), new(0.74f, 1.05f)], look.Top.Darker(0.45f))
                .Skin(color, Hoop(0.08f, 0.69f), Hoop(0.4f, 0.71f)).Pop(),
            Headwear.Bandage => kit.Band(Linen, 0.34f),
            Headwear.HeadMirror => kit.Band(Palette.Ink, 0.14f).Dot(new(0.25f, 3.62f, 1), new(0.6f), Steel, sides: 8)
                .Dot(new(0.25f, 3.62f, 1.02f), new(0.3f), Color.White),
            Headwear.NurseCap => kit.Push(new(0, 3.72f, 0.42f), pitch: 6).Smooth(false)
                .Taper(default, new(1.1f, 0.62f, 0.7f), new(1.3f, 0.4f), Linen)
                .Push(new(0, 0.34f, 0.29f), pitch: 76).Flat(default, Outline.Cross(0.42f), Palette.Teal).Pop().Pop(),
            Headwear.Headset => kit.Mirrored(half => half.Box(new(1.02f, 2.75f, 0.05f), new(0.2f, 0.5f, 0.45f), Palette.Ink))
                .Rod(new(1.02f, 2.85f, 0.2f), new(0.5f, 2.5f, 1), 0.05f, Palette.Ink, 3),
            _ => kit,
        };
    }

    /// <summary>
    /// The ordinary short cut, and the base to which the quiff, bun and tails are added.
    /// </summary>
    private static MeshKit Crop(this MeshKit kit, Color hair, bool covered) => kit.Mop(hair, Hairline(3.4f, 2.95f, 2.5f, 1.04f), covered);

    /// <summary>
    /// Under a hat the hair stops in an open ring at 3.5, so that it cannot poke through. Without
    /// one it goes on to a point at 4.03, which also closes the opening that Head leaves.
    /// </summary>
    private static MeshKit Mop(this MeshKit kit, Color hair, Vector3[] hairline, bool covered) => covered
        ? kit.Skin(hair, hairline, Swept(3.5f, 1.05f))
        : kit.Skin(hair, hairline, Swept(3.56f, 1.1f), HeadRing(3.9f, 0.78f), HeadRing(4.03f, 0));

    /// <summary>
    /// Starts at 3.44 and scale 1.14, lower and wider than the 3.5 and 1.05 where covered hair
    /// ends, so the hat overlaps its edge. A cap with top 4.08 narrows to 0.88 at 3.88, then
    /// closes.
    /// </summary>
    private static MeshKit Crown(this MeshKit kit, Color color, float top) =>
        kit.Skin(color, Swept(3.44f, 1.14f), HeadRing(top - 0.2f, 0.88f), HeadRing(top, 0));

    /// <summary>
    /// Centred on 3.5: a width of 0.34 runs from 3.33 to 3.67 at the face plane, and lower behind.
    /// Its scales exceed the 1.1 of uncovered hair at that height, which keeps the band outside it.
    /// </summary>
    private static MeshKit Band(this MeshKit kit, Color color, float width) =>
        kit.Skin(color, Swept(3.5f - width / 2, 1.15f), Swept(3.5f + width / 2, 1.12f));

    /// <summary>Where the hair ends: at one height over the brow, another over the ears and a third at the nape.</summary>
    private static Vector3[] Hairline(float brow, float ears, float nape, float scale, float parting = 0) =>
    [
        .. HeadPlan.Select(point => point.Y > 0.5f
            ? new Vector3(point.X * 1.04f, brow + (MathF.Abs(point.X) > 0.5f ? -0.1f : 0) + parting * MathF.Sign(point.X), point.Y * 1.04f)
            : new Vector3(point.X * scale, point.Y > 0 ? ears : nape, point.Y * scale)),
    ];

    /// <summary>A ring that sits lower at the back, as hair and hats do.</summary>
    private static Vector3[] Swept(float y, float scale) =>
        [.. HeadRing(y, scale).Select(point => point with { Y = y + 0.14f * (point.Z - Face) })];

    /// <summary>A ring whose front is sunk into the head.</summary>
    private static Vector3[] Behind(float y, float scale) =>
        [.. HeadRing(y, scale).Select(point => point.Z > 0.4f ? new Vector3(point.X * 0.8f, y, 0.3f) : point)];
}
