/*
 * Finds the parts of a progress bar and shows its state. The bar's length and the text come from
 * two separate arguments, so the caller must keep them in step.
 */
using static System.FormattableString;

namespace EPointer.ProgressItem;

public static class ProgressItem
{
    public static RectNode ProgressItem_RectBackground(this Pointer pointer) =>
        pointer.Rect(EPointerUI_ProgressItem.RECT_TRANSFORM_BACKGROUND);

    public static RectNode ProgressItem_RectValue(this Pointer pointer) => pointer.Rect(EPointerUI_ProgressItem.RECT_TRANSFORM_VALUE);

    public static TextUI ProgressItem_TextValue(this Pointer pointer) => pointer.Text(EPointerUI_ProgressItem.TEXT_VALUE);

    /// <summary><paramref name="percentProgress"/> is the bar's share, from 0 to 1; the text shows the other figure.</summary>
    public static void RefreshProgressItem(this Pointer pointer, float percentProgress, int visualProgress)
    {
        RectNode bar = pointer.ProgressItem_RectValue();
        // Only X is replaced, so the vertical anchor stays. For 0.25 and 25 the anchor's X becomes
        // 0.25 and the text reads 25%, with no clamping here.
        bar.AnchorMax = bar.AnchorMax with { X = percentProgress };
        pointer.ProgressItem_TextValue().Text = Invariant($"{visualProgress}%");
    }
}
