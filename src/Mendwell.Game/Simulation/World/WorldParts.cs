/*
 * Tells NextPart which part of the hospital's world to advance.
 */
namespace Mendwell;

public enum WorldParts
{
    Environment,
    Parking,

    /// <summary>The building.</summary>
    Level,
}
