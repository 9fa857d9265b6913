namespace Mendwell.Engine;

/// <summary>The way from a rectangle's own space to the window's pixels.</summary>
internal static class CanvasSpace
{
    private const float ScreenDepth = 10;

    /// <summary>
    /// The column is as wide as the window lets it be, down to <see cref="Canvas.ShortestHeight"/> units tall: a wide window
    /// draws the screens larger, rather than leaving their type too small to read beside two empty margins.
    /// </summary>
    public static float PixelsPerUnit =>
        MathF.Max(MathF.Min(App.ScreenSize.X / Canvas.Reference.X, App.ScreenSize.Y / Canvas.ShortestHeight), 1e-3f);

    /// <summary>The width of the window outside the column, in canvas units.</summary>
    public static float Margins => Runtime.IsRunning ? App.ScreenSize.X / PixelsPerUnit - Canvas.Reference.X : 0;

    /// <summary>Sizes a screen canvas and holds it in front of the camera. With no camera, a world unit is a pixel.</summary>
    public static void Fit(RectNode root)
    {
        OrthoCamera? camera = OrthoCamera.Main;
        root.Pivot = Align.Centre;
        root.Size = Canvas.Reference with { Y = App.ScreenSize.Y / PixelsPerUnit };
        root.LocalScale = new Vector3(PixelsPerUnit / (camera?.PixelsPerUnit ?? 1)) / (root.Parent?.Scale ?? Vector3.One);
        root.Rotation = camera?.Node.Rotation ?? Quaternion.Identity;
        root.Position = camera?.ScreenToWorld(new Vector3(App.ScreenSize / 2, ScreenDepth)) ?? new Vector3(App.ScreenSize / 2, 0);
    }

    public static Matrix3x2 ToScreen(Node node)
    {
        Canvas? canvas = node.FindAbove<Canvas>();
        if (canvas is not { Mode: CanvasMode.Screen })
            return Projected(node);

        return canvas.Node == node
            ? Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(App.ScreenSize / 2)
            : ToScreen(node, ToScreen(node.Parent!), CanvasMode.Screen);
    }

    /// <summary>Screens are worked out from local poses, so that a moving camera cannot make them tremble.</summary>
    public static Matrix3x2 ToScreen(Node node, in Matrix3x2 parentToScreen, CanvasMode mode) =>
        mode == CanvasMode.World ? Projected(node) : Flatten(node.LocalPosition, node.LocalRotation, node.LocalScale) * parentToScreen;

    public static Vector2 ToLocal(Vector2 point, in Matrix3x2 toScreen)
    {
        Matrix3x2.Invert(toScreen, out Matrix3x2 back);
        return Vector2.Transform(point, back);
    }

    public static Rect Bounds(Rect rect, in Matrix3x2 matrix)
    {
        Vector2 centre = Vector2.Transform(rect.Centre, matrix);
        Vector2 reach = (Vector2.Abs(matrix.X * rect.Size.X) + Vector2.Abs(matrix.Y * rect.Size.Y)) / 2;
        return new Rect(centre - reach, centre + reach);
    }

    private static Matrix3x2 Projected(Node node)
    {
        if (OrthoCamera.Main is not { } camera)
            return Flatten(node.Position, node.Rotation, node.Scale);

        Quaternion seen = Quaternion.Conjugate(camera.Node.Rotation) * node.Rotation;
        return Flatten(camera.WorldToScreen(node.Position), seen, node.Scale * camera.PixelsPerUnit);
    }

    private static Matrix3x2 Flatten(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Facing the camera leaves a rounding error, which would rule out drawing pixel for pixel.
        if (rotation.X * rotation.X + rotation.Y * rotation.Y + rotation.Z * rotation.Z < 1e-9f)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
