/*
 * Writes and reads the values that stand directly in a record: unmanaged primitives, dates and
 * strings. None of them goes through the writer's queue, unlike arrays and objects.
 */
namespace Mendwell;

internal class PrimitiveShape<T>(byte code) : Shape<T> where T : unmanaged
{
    public override string Name => typeof(T).FullName!;

    public override MemberKind Kind => MemberKind.Primitive;

    public override void Declare(NrbfWriter writer) => writer.Put(code);

    public override void Write(NrbfWriter writer, ref T value) => writer.Put(value);

    /// <summary>
    /// Unboxing needs the exact type: a boxed int read as a long throws, and so does null.
    /// </summary>
    public override T Read(object? found) => (T)found!;
}

internal sealed class DateShape() : PrimitiveShape<DateTime>(13)
{
    /// <summary>
    /// Ticks fill the low 62 bits and the kind the top two, so Utc, which is 1, sets bit 62.
    /// </summary>
    public override void Write(NrbfWriter writer, ref DateTime value) => writer.Put(value.Ticks | (long)value.Kind << 62);
}

internal sealed class StringShape : Shape<string?>
{
    public override string Name => "System.String";

    public override MemberKind Kind => MemberKind.String;

    public override void Declare(NrbfWriter writer) { }

    public override void Write(NrbfWriter writer, ref string? value)
    {
        if (value is null)
        {
            writer.Put(RecordKind.Null);
            return;
        }

        // The string takes an id of its own, though its text follows on the spot.
        writer.Begin(RecordKind.String, writer.NewId());
        writer.PutText(value);
    }

    public override string? Read(object? found) => (string?)found;
}
