namespace Mendwell.Content;

/// <summary>The gold star over a patient who came by bus, and pays more. It faces the camera whichever way they turn.</summary>
public sealed class BusBadge : Component
{
    private static readonly Quaternion Facing = Maths.Euler(45, 45, 0);

    public static Node Build() => Model.Shared("Star", kit => kit
        .Surface(Materials.Screen).ContactShade(0).KeepUndersides()
        .Push(default, pitch: -90)
        .Flat(default, Star(0.85f, 0.49f), Palette.Ink)
        .Flat(new(0, 0.05f, 0), Star(0.63f, 0.34f), Palette.Yellow)
        .Pop()).ToNode("Badge").At(new(0, 5.7f, 0)).With(new BusBadge());

    protected override void OnLateFrame() => Node.Rotation = Facing;

    private static Vector2[] Star(float tips, float notches) =>
        [.. Enumerable.Range(0, 10).Select(i => Outline.Heading(36 * i) * (i % 2 == 0 ? tips : notches))];
}
