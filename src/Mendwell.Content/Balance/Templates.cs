namespace Mendwell.Content;

/// <summary>The object templates that several features share.</summary>
public static class Templates
{
    public static PrefabsData Create() => new()
    {
        // Flying icons.

        // Particle effects.

        // Cars.

        // People.

        // Balloons.

        // Reward cards.
    };
}
