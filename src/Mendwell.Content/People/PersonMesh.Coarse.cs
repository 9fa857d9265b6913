/*
 * Builds a simple body from six-sided hoops and three-sided limbs, once per look, through
 * Model.Shared. The key pairs the look with a name, which sets it apart from a mesh keyed by the
 * look alone.
 */
namespace Mendwell.Content;

internal static partial class PersonMesh
{
    /// <summary>The same colours and outline in under a third of the triangles, for a crowd seen from afar.</summary>
    public static Mesh Coarse(Appearance look) => Model.Shared((look, nameof(Coarse)), kit =>
    {
        // These hats are not modelled here: the crown of the head just takes the accent colour.
        bool capped = look.Headwear is Headwear.Cap or Headwear.Beanie or Headwear.ScrubCap;
        Color crown = capped ? look.Accent : look.Hairdo == Hairdo.Balding ? look.Skin : look.Hair;
        float nape = look.Hairdo is Hairdo.Bob or Hairdo.Long ? 2.1f : 2.5f;
        // The face ends and the crown begins on this same ring, so no gap can open between them.
        // It is high over the brow and lowest at the nape.
        Vector3[] hairline =
            [.. Hoop(0, 1.1f, 6).Select(point => point with { Y = point.Z > 0.5f ? 3.35f : point.Z > -0.5f ? 2.9f : nape })];

        kit.Smooth().KeepUndersides().ContactShade(0);
        kit.Limb(Skeleton.Body).Push().Scale(new Vector3(1, 1, 0.75f))
            .Skin(look.Top, Hoop(look.Outfit is Outfit.Dress or Outfit.Coat ? 0.7f : 1, 0.74f, 6), Hoop(2.3f, 0.6f, 6)).Pop();
        kit.CoarseLimbs(look, Skeleton.RightArm, Skeleton.RightLeg);
        // Scaling x by -1 turns the right limbs into left ones, bound to the left bones.
        kit.Push().Scale(new Vector3(-1, 1, 1)).CoarseLimbs(look, Skeleton.LeftArm, Skeleton.LeftLeg).Pop();
        kit.Limb(Skeleton.Head)
            .Skin(look.Skin, Hoop(2.25f, 0.92f, 6), hairline)
            .Skin(crown, hairline, Hoop(3.78f, 0.92f, 6), Hoop(4.05f, 0, 6))
            .Mirrored(half => half.Panel(new(0.32f, 2.95f, 0.95f), new(0.2f, 0.32f), Palette.Ink, 180));
        // Bandage, head mirror and headset are left out at this distance.
        if (look.Headwear is Headwear.SunHat or Headwear.TopHat or Headwear.NurseCap)
            kit.Hat(look);
    });

    private static MeshKit CoarseLimbs(this MeshKit kit, Appearance look, int arm, int leg) => kit
        .Limb(arm).Push(Skeleton.Shoulder).Skin(look.Sleeves ?? look.Top, Hoop(-0.95f, 0.28f, 3), Hoop(0.15f, 0.28f, 3)).Pop()
        .Limb(leg).Push(Skeleton.Hip).Skin(look.Trousers, Hoop(-1.05f, 0.32f, 3), Hoop(0.1f, 0.34f, 3)).Pop();
}
