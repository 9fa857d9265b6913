using System.Runtime.CompilerServices;

namespace Mendwell;

/// <summary>
/// Ticks and kind in one 64-bit value, as the reader takes them back: all four values of the kind's two bits, so that a local time
/// from the first pass of the hour that autumn repeats stays told apart from one of the second.
/// </summary>
internal sealed class DateShape() : PrimitiveShape<DateTime>(13)
{
    public override void Write(NrbfWriter writer, ref DateTime value) => writer.Put(Unsafe.As<DateTime, long>(ref value));
}
