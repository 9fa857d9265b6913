/*
 * Writes a title and a ready-made value into two labels; it subscribes to nothing, so its owner
 * must call Render whenever the figure changes.
 */
namespace Mendwell;

/// <summary>A figure under its name.</summary>
public abstract class StatusLine : Module
{
    public Image? Bar;
    public TextUI Title = null!;
    public TextUI Value = null!;
    public Image? ValueIcon;

    public void Render(string title, string value) => (Title.text, Value.text) = (title, value);

    protected override void OnSubscription(bool condition) { }
}
