/*
 * Writes an unmanaged value as its raw bytes, declared by a one-byte type code.
 */
namespace Mendwell;

internal class PrimitiveShape<T>(byte code) : Shape<T> where T : unmanaged
{
    public override string Name => typeof(T).FullName!;

    public override MemberKind Kind => MemberKind.Primitive;

    public override void Declare(NrbfWriter writer) => writer.Put(code);

    public override void Write(NrbfWriter writer, ref T value) => writer.Put(value);

    /// <summary>
    /// Unboxing demands exactly T, so null or another type throws.
    /// </summary>
    public override T Read(object? found) => (T)found!;
}
