namespace Mendwell.Engine;

/// <summary>Clips drawing and the pointer to its rectangle, for its node and everything below it.</summary>
public sealed class Mask : RectComponent
{
    /// <summary>Rounds the corners, which costs far more to draw than a square clip.</summary>
    public float Radius { get; set; }
}
