/*
 * Gives the suburb's hospital its colours, flag and two ornaments, one of them a small copy of the
 * balloon that floats in the park.
 */
namespace Mendwell.Content;

internal sealed partial class Suburb
{
    /// <summary>
    /// Made once for each instance, from palette shades and fixed colours only, so it doesn't
    /// depend on the class's static fields.
    /// </summary>
    public override HospitalStyle Style { get; } = new()
    {
        Floor = (Color.Hex(0xf8f2e4), Color.Hex(0xf0e4cc)),
        Carpet = Palette.Teal.Lighter(0.62f),
        Trim = Palette.Teal,
        Hedge = Color.Hex(0x4cb86a),
        Blooms = [Color.Hex(0xff8fa8), Palette.Yellow, Color.White, Palette.Gem],
        Flag = [Palette.Teal, Color.White, Palette.Teal],
        FlagIsBarred = true,
    };

    /// <summary>
    /// The same Balloon that MovingParts animates, cut from 23 units to about 5.3, so edits to it
    /// show in both places.
    /// </summary>
    public override void Keepsake(MeshKit kit) => Balloon(kit.Scale(0.23f));

    /// <summary>A lemonade stand.</summary>
    public override void Curio(MeshKit kit) => kit
        .Box(Vector3.Zero, new(3.6f, 1.5f, 1.3f), Color.White)
        .Repeat(4, new(0.9f, 0, 0), (k, _) => k.Panel(new(-1.35f, 0.75f, -0.67f), new(0.45f, 1.5f), Palette.Yellow))
        .Mirrored(k => k.Box(new(1.7f, 1.5f, 0.5f), new(0.16f, 2.3f, 0.16f), Planting.Timber))
        .Awning(new(0, 3.9f, 0.7f), 4, Palette.Yellow, 7)
        .Cylinder(new(-0.9f, 1.5f, -0.2f), 0.36f, 0.8f, Palette.Yellow.Lighter(0.4f), 6)
        .Repeat(3, new(0.5f, 0, 0), (k, _) => k.Cylinder(new(0.1f, 1.5f, -0.35f), 0.16f, 0.4f, Palette.Coral, 5));
}
