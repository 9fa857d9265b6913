/*
 * Names the hand messages, so that publishers and subscribers, which meet only through Middleware,
 * use the same string.
 */
namespace Mendwell;

public static partial class Key
{
    public const string HandIndicator_Display = "HandIndicator.Display";
    public const string HandIndicator_Hide = "HandIndicator.Hide";
    public const string HandIndicator_Clear = "HandIndicator.Clear";
    public const string HandIndicator_AddIndicator = "HandIndicator.AddIndicator";
    public const string HandIndicatorComponent_Clear = "HandIndicatorComponent.Clear";
}
