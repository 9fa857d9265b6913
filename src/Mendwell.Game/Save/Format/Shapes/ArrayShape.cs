/*
 * Stores one-dimensional arrays as records of their own. Write only leaves a reference and queues
 * the array; the writer later calls WriteRecord, which puts the header, the element's declaration
 * and then the elements. The kind of the element decides which of three record forms is used, and
 * ReadRecord takes them all back.
 */
using System.Formats.Nrbf;

namespace Mendwell;

internal sealed class ArrayShape<T> : Shape<T[]?>, IReferenceShape
{
    // A few bytes can claim millions of absent elements.
    private const int MostElements = 1024;

    private readonly Shape<T> element = Of<T>();

    public override string Name => element.Name + "[]";

    /// <summary>
    /// An int[] is a PrimitiveArray and a string[] a StringArray. Anything else counts as Class, so
    /// an int[][] does too, its element being a PrimitiveArray.
    /// </summary>
    public override MemberKind Kind => element.Kind switch
    {
        MemberKind.Primitive => MemberKind.PrimitiveArray,
        MemberKind.String => MemberKind.StringArray,
        _ => MemberKind.Class,
    };

    public override void Declare(NrbfWriter writer)
    {
        // A class array declares its name and library. The others pass on what the element
        // declares: a type code for primitives, nothing for strings.
        if (Kind == MemberKind.Class)
            base.Declare(writer);
        else
            element.Declare(writer);
    }

    public override void Write(NrbfWriter writer, ref T[]? value) => writer.Refer(this, value);

    public override T[]? Read(object? found) => found is null ? null : (T[])ReadRecord(found);

    public void WriteRecord(NrbfWriter writer, object value, int id)
    {
        var items = (T[])value;
        if (Kind == MemberKind.Class)
        {
            writer.Begin(RecordKind.BinaryArray, id);
            writer.Put(typeof(T).IsArray); // 0 is a plain array and 1 a jagged one,
            writer.Put(1); // of one dimension.
            writer.Put(items.Length);
            writer.Put(element.Kind);
        }
        else
        {
            writer.Begin(Kind == MemberKind.StringArray ? RecordKind.StringArray : RecordKind.PrimitiveArray, id);
            writer.Put(items.Length);
        }

        element.Declare(writer);
        // By reference, so that struct elements are written without a copy.
        foreach (ref T item in items.AsSpan())
            element.Write(writer, ref item);
    }

    /// <summary>
    /// The length is tested first, because GetArray would allocate the claimed size: 1024 elements
    /// pass and 1025 throw. Primitives and strings come out ready to use, while records are
    /// converted one by one through the element's shape. What reaches the last arm must still be an
    /// array record, or the cast throws.
    /// </summary>
    public object ReadRecord(object record) => record switch
    {
        ArrayRecord { Lengths: [> MostElements] } => throw new InvalidDataException($"An array of {element.Name} is too long."),
        SZArrayRecord<T> plain => plain.GetArray(),
        SZArrayRecord<SerializationRecord> records => Array.ConvertAll(records.GetArray(), element.Read),
        _ => Array.ConvertAll((object?[])((ArrayRecord)record).GetArray(typeof(T[])), element.Read),
    };
}
