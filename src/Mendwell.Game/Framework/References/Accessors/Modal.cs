/*
 * Reads the three slots on a screen's root. The manager can be had as its base type or as the type
 * the caller names.
 */
using QVRN.Manager;

namespace EPointer.Modal;

public static class Modal
{
    public static ModalManagerBase Modal_Manager(this Pointer pointer) => pointer.Get(EPointerModal.MODAL_MANAGER, out ModalManagerBase _);

    public static CanvasGroup Modal_CanvasGroup(this Pointer pointer) => pointer.CanvasGroup(EPointerModal.CANVAS_GROUP_MODAL);

    public static Canvas Modal_Canvas(this Pointer pointer) => pointer.Canvas(EPointerModal.CANVAS);

    /// <summary>
    /// Returns the same reference as the out argument, and null in both when the manager is not a
    /// T.
    /// </summary>
    public static T Modal_ManagerOfType<T>(this Pointer pointer, out T manager) where T : Component =>
        pointer.Get(EPointerModal.MODAL_MANAGER, out manager);
}
