namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite Offline => Named("offline");

    public static Sprite WayOut => Named("way-out");
}
