/*
 * Wraps Pointer.Get so that a caller picks the kind of part by method name. In each helper the
 * discarded out argument tells the compiler T and the slot tells it TSlot, so the enumeration is
 * never boxed. The null of a failed read is hidden from the return type, and an index beyond the
 * stored slots throws instead. The enumeration needs a base of one or four bytes, because Get
 * converts it by size.
 */
namespace Mendwell;

/// <summary>Reads a slot as one kind of thing, without allocating. A slot that holds another kind gives null.</summary>
public static class PointerUtils
{
    public static Pointer Pointer<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Pointer _);

    public static Node Transform<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Node _);

    /// <summary>
    /// Gives the same result as Transform; only the name differs, to match slots that begin with
    /// OBJECT.
    /// </summary>
    public static Node Object<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Node _);

    public static RectNode Rect<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out RectNode _);

    public static TextUI Text<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out TextUI _);

    public static Label TextMesh<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Label _);

    public static Image Image<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Image _);

    public static Button Button<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Button _);

    public static CanvasGroup CanvasGroup<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum =>
        pointer.Get(slot, out CanvasGroup _);

    public static Canvas Canvas<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Canvas _);

    public static BlockTimeComponent BlockTime<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum =>
        pointer.Get(slot, out BlockTimeComponent _);

    public static UI_ButtonBlockTimeComponent ButtonBlockTime<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum =>
        pointer.Get(slot, out UI_ButtonBlockTimeComponent _);

    /// <summary>
    /// One slot holds the whole PointsComponent, so a group of points takes a single index.
    /// </summary>
    public static PointsComponent Points<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum =>
        pointer.Get(slot, out PointsComponent _);

    public static InteractableComponent Interactable<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum =>
        pointer.Get(slot, out InteractableComponent _);
}
