namespace Mendwell.Engine;

/// <summary>Something drawn in a rectangle, before that rectangle's children.</summary>
public abstract class Graphic : RectComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind it. In a world canvas only controls do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Running on a canvas that the camera shows, and not faded out. It may still be covered or scrolled away.</summary>
    public bool IsShowing =>
        IsRunning && Color.A * CanvasGroup.Over(Node).Alpha > 0 && Node.FindAbove<Canvas>() is { IsRunning: true, IsCulled: false };

    /// <summary>False for one that draws far outside its rectangle, so that it is not skipped when that is off the screen.</summary>
    protected internal virtual bool StaysInside => true;

    /// <summary>Its size and scale when it was last painted.</summary>
    internal (Vector2 Size, float Scale)? LastPainted { get; set; }

    protected internal abstract void Draw(in DrawContext context);
}
