/*
 * Shapes the head and what is on the face. HeadRing scales one plan to the height asked for, and
 * Skin joins the rings into a surface. Forward compares x with z, which scale together, so it
 * drops the same points from rings of different sizes and they still match.
 */
namespace Mendwell.Content;

internal static partial class PersonMesh
{
    private const float Face = Skeleton.FacePlane;

    private static readonly Vector3 Eye = new(0.37f, 2.95f, Face + 0.02f);
    /// <summary>
    /// Four corners of two steps each give 4 * 3 = 12 points, and every ring made from this plan
    /// has them in the same order.
    /// </summary>
    private static readonly Vector2[] HeadPlan = Outline.Rounded(new Vector2(1.86f, 2 * Face), 0.62f, 2);

    /// <summary>
    /// A scale of 0 draws all the points together, which closes the surface at the top.
    /// </summary>
    private static Vector3[] HeadRing(float y, float scale) =>
        [.. HeadPlan.Select(point => new Vector3(point.X * scale, y, point.Y * scale))];

    /// <summary>
    /// A balding head is closed up to 3.9 because the scalp shows. Otherwise the skin stops at
    /// 3.54, and Hair has to cover the opening.
    /// </summary>
    private static MeshKit Head(this MeshKit kit, Appearance look) => look.Hairdo == Hairdo.Balding
        ? kit.Skin(look.Skin, HeadRing(2.14f, 0.55f), HeadRing(2.46f, 1), HeadRing(3.35f, 1), HeadRing(3.75f, 0.72f), HeadRing(3.9f, 0))
        : kit.Skin(look.Skin, HeadRing(2.14f, 0.55f), HeadRing(2.46f, 1), Swept(3.54f, 1));

    private static MeshKit Features(this MeshKit kit, Appearance look)
    {
        Color blush = Color.Lerp(look.Skin, Palette.Coral, 0.5f);
        // A mask hides the beard, and either one takes the place of the blush on the cheeks. The
        // mask also leaves out the mouth further down.
        if (look.Has(Extras.Mask))
            kit.Muzzle(Color.Hex(0xd6f4ff), 2.8f);
        else if (look.Has(Extras.Beard))
            kit.Muzzle(look.Hair, 2.7f);
        else
            kit.Mirrored(half => half.Dot(new(0.6f, 2.68f, Face - 0.1f), new(0.26f, 0.17f), blush, 22));

        if (look.Has(Extras.Moustache))
            kit.Mirrored(half => half.Front(look.Hair, Face + 0.07f, new(0, 2.66f), new(0.38f, 2.6f), new(0.2f, 2.78f), new(0, 2.77f)));
        // Has is true when either bit is set; the second test then picks the lens colour.
        if (look.Has(Extras.Glasses | Extras.Sunglasses))
            kit.Spectacles(look.Has(Extras.Sunglasses));
        if (!look.Has(Extras.Mask))
            kit.Limb(Skeleton.Mouth).At(Skeleton.Lips, Smile);
        // Pupils lie 0.03 in front of Eye and lenses only 0.015, so the eyes would show on top of
        // dark glasses if they were added.
        if (look.Has(Extras.Sunglasses))
            return kit;

        Color pupil = Color.Hex(0x1a1830);
        return kit.Mirrored(half => half
            .Limb(Skeleton.OpenEyes).Dot(Eye + new Vector3(0, 0, 0.03f), new(0.25f, 0.38f), pupil, 10)
            .Dot(Eye + new Vector3(0.02f, 0.07f, 0.045f), new(0.11f), Color.White, 10, sides: 4)
            .Limb(Skeleton.ShutEyes).Panel(Eye + new Vector3(0, -0.04f, 0.03f), new(0.3f, 0.07f), pupil, 190));
    }

    private static void Smile(MeshKit kit) =>
        kit.Front(Color.Hex(0x9c3848), 0, new(-0.16f, 0.02f), new(-0.08f, -0.09f), new(0.08f, -0.09f), new(0.16f, 0.02f));

    /// <summary>
    /// The bridge is centred on x = 0 and made once, outside Mirrored, which makes the rim and lens
    /// for both sides.
    /// </summary>
    private static void Spectacles(this MeshKit kit, bool dark) => kit
        .Panel(Eye with { X = 0, Y = Eye.Y + 0.06f }, new(0.3f, 0.07f), Palette.Ink, 180)
        .Mirrored(half =>
        {
            half.Dot(Eye, new(0.66f, 0.62f), Palette.Ink, 10, sides: 8);
            half.Dot(Eye + new Vector3(0, 0, 0.015f), new(0.52f, 0.48f), dark ? Color.Hex(0x44507c) : Color.Hex(0xe4f3ff), 10, sides: 8);
        });

    /// <summary>Wraps the jaw up to a height: a beard or a mask.</summary>
    private static void Muzzle(this MeshKit kit, Color color, float top) =>
        kit.Skin(color, Forward(HeadRing(2.05f, 0.6f)), Forward(HeadRing(2.42f, 1.04f)), Forward(HeadRing(top, 1.04f)));

    /// <summary>A ring without its back, so that it closes inside the head.</summary>
    private static Vector3[] Forward(Vector3[] ring) => [.. ring.Where(point => point.Z > 0 || MathF.Abs(point.X) > -point.Z * 2)];
}
