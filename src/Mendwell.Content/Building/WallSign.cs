namespace Mendwell.Content;

/// <summary>
/// Words or a picture on an upright face that looks towards -z. A canvas is drawn over everything, so a sign must hang
/// where nobody's head passes in front of it.
/// </summary>
public static class WallSign
{
    /// <summary>Canvas units to one of the world's.</summary>
    private const float Resolution = 50;

    public static Node Of(Graphic face, Vector3 centre, Vector2 size)
    {
        RectNode sign = new RectNode("Sign").Sized(size.X * Resolution, size.Y * Resolution)
            .With(new Canvas { Mode = CanvasMode.World, SortOrder = -1, TakesPointer = false })
            .With(new RectNode("Face").Stretched().With(face));
        sign.LocalScale = new Vector3(1 / Resolution);
        return new Node("Wall sign").At(centre).With(sign);
    }

    /// <summary>A department's icon, for the signpost that stands at the point.</summary>
    public static Node OnSignpost(int department, Vector3 post) =>
        Of(new Image { Sprite = Icons.Department(department) }, post + new Vector3(0, HallFittings.SignHeight, -0.25f), new Vector2(2.1f));
}
