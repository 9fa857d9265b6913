namespace Mendwell.Engine;

/// <summary>Clips drawing and the pointer to its rectangle, which should be upright, for its node and everything below it.</summary>
public sealed class Mask : RectComponent;
