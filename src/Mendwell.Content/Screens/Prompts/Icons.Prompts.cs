/*
 * Names the pictures for prompts and save notices; each property asks Named for its drawing when
 * read.
 */
namespace Mendwell.Content;

public static partial class Icons
{
    public static Sprite Offline => Named("offline");

    public static Sprite WayOut => Named("way-out");

    public static Sprite Unsaved => Named("unsaved");

    public static Sprite Saved => Named("saved");

    public static Sprite Unread => Named("unread");
}
