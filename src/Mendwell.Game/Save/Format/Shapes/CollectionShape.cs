/*
 * Gives collections their place in the file by turning them into a TForm and letting ClassShape do
 * the rest. Subclasses supply only Pack and Unpack; references, nulls and records are handled
 * here.
 */
namespace Mendwell;

/// <summary>A collection, stored as a class record that holds its entries in arrays.</summary>
internal abstract class CollectionShape<TCollection, TForm>(string name) : Shape<TCollection?>, IReferenceShape
    where TCollection : class
    where TForm : class
{
    private readonly ClassShape<TForm> form = new(name);

    public override string Name => form.Name;

    public override void Write(NrbfWriter writer, ref TCollection? value) => writer.Refer(this, value);

    public override TCollection? Read(object? found) => found is null ? null : (TCollection)ReadRecord(found);

    /// <summary>
    /// Packing waits until the record's turn in the queue, so the collection must not change before
    /// then.
    /// </summary>
    public void WriteRecord(NrbfWriter writer, object value, int id) => form.WriteRecord(writer, Pack((TCollection)value), id);

    public object ReadRecord(object record) => Unpack(form.Read(record));

    protected abstract TForm Pack(TCollection collection);

    protected abstract TCollection Unpack(TForm stored);
}
