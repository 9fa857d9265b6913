namespace Mendwell.Content;

/// <summary>
/// Words or a picture on an upright face that looks towards -z. A canvas is drawn over everything, so a sign must hang
/// where nobody's head passes in front of it.
/// </summary>
public static class WallSign
{
    /// <summary>Canvas units to one of the world's.</summary>
    public const float Resolution = 50;

    public static Node Of(Graphic face, Vector3 centre, Vector2 size)
    {
        RectNode sign = new RectNode("Sign").Sized(size.X * Resolution, size.Y * Resolution)
            .With(new Canvas { Mode = CanvasMode.World, SortOrder = -1, TakesPointer = false }, new RectNode("Face").Stretched().With(face));
        sign.LocalScale = new Vector3(1 / Resolution);
        return new Node("Wall sign").At(centre).With(sign);
    }
}
