namespace Mendwell;

/// <summary>A vehicle's way in, its way out and its spaces.</summary>
public enum EPointerRoute : sbyte
{
    POINTS_PARK_ENTRY,
    POINTS_PARK_EXIT,
    POINTS_PARKS,
}
