using System.Text;

namespace Mendwell;

/// <summary>
/// Tells the player what the disk does to their progress: while the saves fail, that play is not being kept; once one goes through
/// again, that it is; and at a launch that found a save it could not read, where that file is kept. The word that play is not kept
/// can be tucked into a small tag, which stays until a save goes through, so that the quests beneath are in reach again.
/// </summary>
public sealed class SaveNotice_Module : Module
{
    /// <summary>How long the word that saving works again stays, whatever the time scale.</summary>
    public const float SavedAgainSeconds = 4;

    /// <summary>A path's lines break after a slash once they are this long, as a path has no spaces to break at.</summary>
    public const int PathLineLength = 32;

    public required Node obj_unsaved;
    public required Node obj_unsaved_tucked;
    public required Button button_unsaved_tuck;
    public required Button button_unsaved_untuck;
    public required Node obj_saved_again;
    public required Node obj_unread;
    public required TextUI text_unread_path;
    public required Button button_unread_close;

    private bool isShowingUnsaved;
    private bool isTucked;
    private float savedAgainLeft;

    /// <summary>The path with a line break after each slash that ends a long enough line.</summary>
    public static string Breakable(string path)
    {
        string[] parts = path.Split('/');
        var lines = new StringBuilder(parts[0]);
        int lineStart = 0;
        foreach (string part in parts.Skip(1))
        {
            if (lines.Length - lineStart + part.Length + 1 > PathLineLength)
            {
                lines.Append("/\n");
                lineStart = lines.Length;
            }
            else
                lines.Append('/');
            lines.Append(part);
        }

        return lines.ToString();
    }

    protected override void OnCreate()
    {
        obj_unsaved.Active = obj_unsaved_tucked.Active = obj_saved_again.Active = false;
        string? unread = Service.Data.UnreadFile;
        obj_unread.Active = unread is not null;
        if (unread is not null)
            text_unread_path.text = Breakable(Path.Join(Runtime.Host.Files.Location, unread).Replace('\\', '/'));
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button_unread_close, CloseUnread);
        condition.Subscribe(button_unsaved_tuck, TuckAway);
        condition.Subscribe(button_unsaved_untuck, BringBack);
    }

    protected override void OnFrame()
    {
        if (Service.Data.IsUnsaved != isShowingUnsaved)
        {
            isShowingUnsaved = !isShowingUnsaved;
            isTucked = false;
            savedAgainLeft = isShowingUnsaved ? 0 : SavedAgainSeconds;
            obj_saved_again.Active = !isShowingUnsaved;
        }
        else if (savedAgainLeft > 0 && (savedAgainLeft -= GameTime.UnscaledDelta) <= 0)
            obj_saved_again.Active = false;

        // A screen has the window to itself, so the word gives way to the tag while one is open.
        bool isCard = isShowingUnsaved && !isTucked && !Service.Scene.Contains(SceneData.MODAL);
        Show(obj_unsaved, isCard);
        Show(obj_unsaved_tucked, isShowingUnsaved && !isCard);
    }

    // Showing a node again would play its way in again.
    private static void Show(Node node, bool shown)
    {
        if (node.Active != shown)
            node.Active = shown;
    }

    private void TuckAway() => isTucked = true;

    private void BringBack() => isTucked = false;

    private void CloseUnread()
    {
        Service.Data.ForgetUnread();
        obj_unread.Active = false;
    }
}
