/*
 * Gives the canvas tests their building blocks: sized boxes, a tilted camera and a screen. Screen
 * runs one frame before it returns, so sizes and positions are already laid out.
 */
namespace Mendwell.Engine.Tests;

/// <summary>The window is 540 by 960, so a canvas unit is half a pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static RectNode Box(float width = 0, float height = 0) => new RectNode().Sized(width, height);

    protected static OrthoCamera AddCamera()
    {
        var node = new Node { LocalPosition = new Vector3(-40, 60, -40), LocalRotation = Maths.Euler(45, 45, 0) };
        return Place(node).Add(new OrthoCamera { Size = 24 });
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}");

    /// <summary>
    /// Every call adds another canvas; at equal sort order the later one lies in front.
    /// </summary>
    protected RectNode Screen(params SceneObject[] parts)
    {
        RectNode root = Place(new RectNode().With(new Canvas()).With(parts));
        Host.Step();
        return root;
    }
}
