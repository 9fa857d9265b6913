namespace Mendwell;

/// <summary>Reads a slot as one kind of thing, without allocating. A slot that holds another kind gives null.</summary>
public static partial class PointerUtils
{
    public static Pointer Pointer<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Pointer _);

    public static Node Transform<TSlot>(this Pointer pointer, TSlot slot) where TSlot : struct, Enum => pointer.Get(slot, out Node _);
}
