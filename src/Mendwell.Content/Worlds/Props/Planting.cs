/*
 * Builds trees, shrubs and flower beds on a MeshKit. The four trees that take a Random only
 * describe a crown and hand it to Grow, which adds the shade, the trunk, a random turn and a
 * random size. Pleached and Shrub draw no random numbers, so they come out alike each time.
 */
namespace Mendwell.Content;

/// <summary>The town's trees, hedges and flowers. They stand by the hundred, so each is a few dozen triangles.</summary>
internal static class Planting
{
    public static readonly Color Leaf = Color.Hex(0x4fb861);
    public static readonly Color Timber = Color.Hex(0x9a6a48);

    /// <summary>
    /// Each point is a radius and a height above the foot of the crown, from the bottom up.
    /// </summary>
    private static readonly Vector2[] Ball = [new(1.7f, 0), new(2.9f, 1.5f), new(2.7f, 3.3f), new(1.3f, 4.7f)];

    public static MeshKit Broadleaf(this MeshKit kit, Vector3 at, Color leaves, Random random) => kit.Grow(at, random, 2.8f, k => k
        .Lathe(new(0, 2.4f, 0), Ball, leaves, 7));

    /// <summary>
    /// The tiers overlap, from 1.4 to 5.6, 3.6 to 7.2 and 5.6 to 8.4, so no trunk shows between
    /// them.
    /// </summary>
    public static MeshKit Conifer(this MeshKit kit, Vector3 at, Color leaves, Random random) => kit.Grow(at, random, 1.6f, k => k
        .Cone(new(0, 1.4f, 0), 2.7f, 4.2f, leaves, sides: 7)
        .Cone(new(0, 3.6f, 0), 2.1f, 3.6f, leaves.Lighter(0.07f), sides: 7)
        .Cone(new(0, 5.6f, 0), 1.4f, 2.8f, leaves.Lighter(0.14f), sides: 7));

    public static MeshKit Poplar(this MeshKit kit, Vector3 at, Color leaves, Random random) => kit.Grow(at, random, 1.4f, k => k
        .Lathe(new(0, 1.2f, 0), [new(1, 0), new(1.6f, 2), new(1.1f, 5.4f), new(0, 8)], leaves, 6));

    public static MeshKit StonePine(this MeshKit kit, Vector3 at, Color leaves, Random random) => kit.Grow(at, random, 5.4f, k => k
        .Lathe(new(0, 5, 0), [new(3, 0), new(3.5f, 0.9f), new(2, 2.2f)], leaves, 7));

    public static MeshKit Pleached(this MeshKit kit, Vector3 at, Color leaves) => kit
        .Cone(at, 0.4f, 3, Timber, 0.3f, 4).Box(at + new Vector3(0, 2.8f, 0), new(4, 3.8f, 4), leaves, 0.6f).Spot(at, 3.6f, 0.3f);

    public static MeshKit Shrub(this MeshKit kit, Vector3 at, float radius, Color leaves) =>
        kit.Lathe(at, [new(radius * 0.85f, 0), new(radius, radius * 0.7f), new(radius * 0.5f, radius * 1.4f)], leaves, 6);

    public static MeshKit Flowers(this MeshKit kit, Vector3 at, Vector2 size, Color bloom, Random random)
    {
        const float Gap = 1.15f;
        kit.Box(at, new(size.X + 0.5f, 0.25f, size.Y + 0.5f), Palette.Paper).Box(at, new(size.X, 0.6f, size.Y), Leaf);
        (int across, int along) = ((int)(size.X / Gap), (int)(size.Y / Gap));
        for (int i = 0; i < across * along; i++)
        {
            // Column and row come from the one index, and the half puts each head in the middle of
            // its cell: 3 across 3.6 stand at -1.2, 0 and 1.2.
            Vector2 spot = new Vector2((i % across + 0.5f) / across - 0.5f, (i / across + 0.5f) / along - 0.5f) * size;
            Vector3 head = at + new Vector3(spot.X, 0.65f + 0.4f * random.NextSingle(), spot.Y);
            kit.Disc(head, 0.62f, bloom.Lighter(0.18f * random.Next(3)), 5);
        }

        return kit;
    }

    /// <summary>
    /// The trunk height must reach past the foot of the crown, as 2.8 does past Broadleaf's 2.4, or
    /// the crown would float. Scale, from 0.85 to 1.2, acts on both but not on the shade, which is
    /// laid before the Push.
    /// </summary>
    private static MeshKit Grow(this MeshKit kit, Vector3 at, Random random, float trunk, Action<MeshKit> crown) => kit
        .Spot(at + new Vector3(0.8f, 0, -0.2f), 3.8f, 0.32f)
        .Push(at, random.Next(360)).Scale(0.85f + 0.35f * random.NextSingle())
        .Cone(Vector3.Zero, 0.55f, trunk, Timber, 0.4f, 4).Add(crown)
        .Pop();
}
