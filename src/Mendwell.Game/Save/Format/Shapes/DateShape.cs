namespace Mendwell;

internal sealed class DateShape() : PrimitiveShape<DateTime>(13)
{
    public override void Write(NrbfWriter writer, ref DateTime value) => writer.Put(value.Ticks | (long)value.Kind << 62);
}
