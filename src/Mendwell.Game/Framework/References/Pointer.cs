using System.Runtime.CompilerServices;

namespace Mendwell;

/// <summary>The parts of a scene or template that code needs, in slots named by one of the <c>EPointer</c> enumerations.</summary>
public sealed class Pointer(params IEnumerable<SceneObject?> slots) : Component
{
    private SceneObject?[] _store = [.. slots];

    public SceneObject? this[int index]
    {
        get => _store[index];
        set => _store[index] = value;
    }

    /// <summary>A builder fills the slots through this, and leaves out those it has nothing for.</summary>
    public SceneObject? this[Enum slot]
    {
        get => _store[Change.ToInt(slot)];
        init
        {
            Array.Resize(ref _store, Math.Max(_store.Length, Enum.GetValuesAsUnderlyingType(slot.GetType()).Length));
            _store[Change.ToInt(slot)] = value;
        }
    }

    /// <summary>Null when the slot is empty or holds something else. Callers test for that only where a slot may be absent.</summary>
    public T Get<T>(Enum slot) where T : class => (this[slot] as T)!;

    /// <summary>The same without boxing the slot's name, for code that runs every frame.</summary>
    public T Get<T, TSlot>(TSlot slot, out T t) where T : class where TSlot : struct, Enum =>
        t = (_store[Unsafe.SizeOf<TSlot>() == 1 ? Unsafe.BitCast<TSlot, byte>(slot) : Unsafe.BitCast<TSlot, int>(slot)] as T)!;
}
