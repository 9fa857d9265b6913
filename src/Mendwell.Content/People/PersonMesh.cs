/*
 * Builds a person as a single mesh by switching the kit from limb to limb and adding the shapes of
 * each one. Every limb is shaped at its place in the standing body, around the joints in Skeleton,
 * so that PersonRig can bend it there later. Arm and Leg know just the right side, and Of mirrors
 * them for the left. Held builds props in a mesh of their own, tied to the right arm.
 */
namespace Mendwell.Content;

/// <summary>Shapes a person, standing with the arms down, as one mesh.</summary>
internal static partial class PersonMesh
{
    private const float Waist = 1.15f;
    /// <summary>
    /// Half the depth of the trunk, so also the z of its front. Clothing details are laid at small
    /// steps ahead of it, from 0.01 to 0.05, to keep the surfaces from coinciding.
    /// </summary>
    private const float Chest = 0.43f;

    private static readonly Color Linen = Color.Hex(0xfafcff);
    private static readonly Color Steel = Color.Hex(0xc9d4e6);

    public static Mesh Phone => Held("Phone", kit => kit.Box(new(0, -0.42f, 0.1f), new(0.12f, 0.62f, 0.36f), Palette.Ink));

    public static Mesh Cup => Held("Cup", kit => kit
        .Push(new(-0.1f, -0.16f, -0.15f), pitch: 90).Cone(default, 0.17f, 0.5f, Palette.Sky, 0.25f, 6).Pop());

    public static Mesh Clipboard => Held("Clipboard", kit => kit
        .Box(new(-0.3f, -0.6f, 0.16f), new(0.8f, 0.95f, 0.06f), Color.Hex(0xc98f56))
        .Panel(new(-0.3f, -0.1f, 0.2f), new(0.62f, 0.72f), Linen, 180));

    public static Mesh Of(Appearance look) => Model.Shared(look, kit =>
    {
        kit.Smooth().KeepUndersides().ContactShade(0);
        kit.Limb(Skeleton.Body).Torso(look).Worn(look);
        kit.Limb(Skeleton.RightArm).Arm(look, inPlaster: false).Limb(Skeleton.RightLeg).Leg(look);
        // Negating x turns the right-side shapes into left ones. The Pop after the left leg has to
        // come before the head, or the head would be mirrored too.
        kit.Push().Scale(new Vector3(-1, 1, 1));
        // Only the left arm can be in plaster.
        kit.Limb(Skeleton.LeftArm).Arm(look, look.Has(Extras.Plaster)).Limb(Skeleton.LeftLeg).Leg(look).Pop();
        kit.Limb(Skeleton.Head).Head(look).Hair(look).Hat(look).Features(look);
    });

    /// <summary>
    /// The prop is shaped around the hand but belongs to the arm limb, so it follows whatever the
    /// arm does.
    /// </summary>
    private static Mesh Held(string name, Action<MeshKit> shape) =>
        Model.Shared(name, kit => kit.KeepUndersides().ContactShade(0).Limb(Skeleton.RightArm).At(Skeleton.Hand, shape));

    /// <summary>
    /// A rounded ring round the trunk, 1.2 wide and 0.86 deep at scale 1. The collar's 0.55 narrows
    /// it to 0.66 by 0.47.
    /// </summary>
    private static Vector3[] Girth(float y, float scale) =>
        Outline.Rounded(new Vector2(1.2f, 2 * Chest) * scale, 0.27f * scale, 1).Ring(new Vector3(0, y, 0));

    private static Vector3[] Hoop(float y, float radius, int sides = 10) => Hoop(new Vector3(0, y, 0), radius, sides);

    private static Vector3[] Hoop(Vector3 centre, float radius, int sides = 5) => Outline.Oval(new Vector2(2 * radius), sides).Ring(centre);

    private static MeshKit Torso(this MeshKit kit, Appearance look)
    {
        (Vector3[] waist, Vector3[] chest, Vector3[] collar) = (Girth(Waist, 1), Girth(1.95f, 1), Girth(2.3f, 0.55f));
        (Vector3[] belly, Vector3[] ribs) = (Girth(1.42f, 1), Girth(1.72f, 1));
        // Dress and coat run on below the waist to y 0.68. Stripes are three bands that share the
        // belly and rib rings, so no gap opens between the colours.
        if (look.Outfit is Outfit.Dress or Outfit.Coat)
            kit.Skin(look.Top, Girth(0.68f, look.Outfit == Outfit.Dress ? 1.4f : 1.16f), waist, chest, collar);
        else if (look.Outfit == Outfit.Stripes)
            kit.Skin(look.Top, waist, belly).Skin(look.Accent, belly, ribs).Skin(look.Top, ribs, chest, collar);
        else
            kit.Skin(look.Top, waist, chest, collar);

        // A dress or coat already covers the hips.
        if (look.Outfit is not (Outfit.Dress or Outfit.Coat))
            kit.Skin(look.Trousers, Girth(0.82f, 0.8f), waist);
        if (look.Outfit is Outfit.Jacket or Outfit.Coat)
            kit.Front(look.Shirt, Chest + 0.01f, new(0.12f, Waist), new(0.28f, 2.05f), new(-0.28f, 2.05f), new(-0.12f, Waist));
        return kit;
    }

    private static MeshKit Worn(this MeshKit kit, Appearance look)
    {
        if (look.Has(Extras.Tie))
            kit.Front(look.Accent, Chest + 0.03f, new(0, 1.3f), new(0.13f, 1.48f), new(0.06f, 2), new(-0.06f, 2), new(-0.13f, 1.48f));
        if (look.Has(Extras.Badge))
            kit.Panel(new(0.34f, 1.65f, Chest + 0.03f), new(0.22f, 0.18f), Palette.Yellow, 180);
        if (look.Has(Extras.Backpack))
            kit.Taper(new(0, 1.15f, -0.62f), new(0.95f, 0.9f, 0.5f), new(0.75f, 0.4f), look.Accent);
        if (look.Has(Extras.Stethoscope))
        {
            kit.Mirrored(half => half.Front(Palette.Ink, Chest + 0.03f, new(0, 1.45f), new(0.36f, 2.02f), new(0.27f, 2.05f), new(0, 1.6f)))
                .Dot(new(0, 1.42f, Chest + 0.05f), new(0.26f), Steel);
        }

        return kit;
    }

    /// <summary>
    /// Measures down from the shoulder, so a cuff of 0.7 ends at y 1.28. The bare arm starts 0.08
    /// above the cuff and is thinner than the sleeve, which hides the join. Rings of radius 0 close
    /// the shoulder and the hand.
    /// </summary>
    private static MeshKit Arm(this MeshKit kit, Appearance look, bool inPlaster)
    {
        float cuff = inPlaster || look.Outfit is not (Outfit.TShirt or Outfit.Dress) ? 0.7f : 0.36f;
        return kit
            .Skin(inPlaster ? Linen : look.Sleeves ?? look.Top, At(cuff, inPlaster ? 0.32f : 0.23f), At(0, 0.25f), At(-0.18f, 0))
            .Skin(look.Skin, At(1.08f, 0), At(0.9f, 0.23f), At(cuff - 0.08f, 0.17f));

        static Vector3[] At(float down, float radius) => Hoop(Skeleton.Shoulder - Vector3.UnitY * down, radius);
    }

    /// <summary>
    /// The shoe is 0.28 high and the trouser leg starts at 0.2, so they overlap and leave no gap at
    /// the ankle.
    /// </summary>
    private static MeshKit Leg(this MeshKit kit, Appearance look) => kit
        .Skin(look.Trousers, Hoop(Skeleton.Hip with { Y = 0.2f }, 0.22f), Hoop(Skeleton.Hip with { Y = 1.1f }, 0.29f))
        .Taper(new(Skeleton.Hip.X, 0, 0.1f), new(0.46f, 0.28f, 0.72f), new(0.38f, 0.5f), look.Shoes, new(0, -0.07f));

    /// <summary>A flat convex shape that faces forwards, from (x, y) corners that run anticlockwise on paper.</summary>
    private static MeshKit Front(this MeshKit kit, Color color, float z, params Vector2[] corners) =>
        kit.Face(color, [.. corners.Select(corner => new Vector3(corner, z))]);

    /// <summary>
    /// The pitch of 90 stands the level oval upright, to face forwards.
    /// </summary>
    private static MeshKit Dot(this MeshKit kit, Vector3 centre, Vector2 size, Color color, float yaw = 0, int sides = 6) =>
        kit.Push(centre, yaw, pitch: 90).Flat(Vector3.Zero, Outline.Oval(size, sides), color).Pop();
}
