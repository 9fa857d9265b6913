/*
 * Adds sprites to the shared set, looked up by name.
 */
namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite Bulb => Named("bulb");

    public static Sprite Chevron => Named("chevron");

    public static Sprite Road => Named("road");
}
