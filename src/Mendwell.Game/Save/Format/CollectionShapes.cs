/*
 * Stores lists and dictionaries by way of a small Form object whose fields are arrays. On writing,
 * Refer queues the collection, and WriteRecord later packs it into a Form that ClassShape writes
 * like any other class. Reading goes the other way, from record to Form to collection.
 */
namespace Mendwell;

/// <summary>A collection, stored as a class record that holds its entries in arrays.</summary>
internal abstract class CollectionShape<TCollection, TForm>(string name) : Shape<TCollection?>, IReferenceShape
    where TCollection : class
    where TForm : class
{
    /// <summary>
    /// Takes the collection's name, so the file names the list or dictionary and not the Form.
    /// </summary>
    private readonly ClassShape<TForm> form = new(name);

    public override string Name => form.Name;

    public override void Write(NrbfWriter writer, ref TCollection? value) => writer.Refer(this, value);

    public override TCollection? Read(object? found) => found is null ? null : (TCollection)ReadRecord(found);

    public void WriteRecord(NrbfWriter writer, object value, int id) => form.WriteRecord(writer, Pack((TCollection)value), id);

    public object ReadRecord(object record) => Unpack(form.Read(record));

    protected abstract TForm Pack(TCollection collection);

    protected abstract TCollection Unpack(TForm stored);
}

/// <summary>
/// The name is built from the element's, so a List of int is List`1[[System.Int32]].
/// </summary>
internal sealed class ListShape<T>() : CollectionShape<List<T>, ListShape<T>.Form>($"List`1[[{Of<T>().Name}]]")
{
    protected override Form Pack(List<T> collection) => new() { items = [.. collection] };

    protected override List<T> Unpack(Form stored) => [.. stored.items];

    /// <summary>
    /// The field's name goes into the file; after a rename, ClassShape would reject lists already
    /// saved.
    /// </summary>
    public sealed class Form
    {
        public required T[] items;
    }
}

internal sealed class DictionaryShape<TKey, TValue>() : CollectionShape<Dictionary<TKey, TValue>, DictionaryShape<TKey, TValue>.Form>(
    $"Dictionary`2[[{Of<TKey>().Name}],[{Of<TValue>().Name}]]")
    where TKey : notnull
{
    /// <summary>
    /// Keys and Values enumerate in the same order, so equal positions in the two arrays belong
    /// together.
    /// </summary>
    protected override Form Pack(Dictionary<TKey, TValue> collection) =>
        new() { keys = collection.Keys.ToArray(), values = collection.Values.ToArray() };

    /// <summary>
    /// Zip alone would quietly drop the surplus: 3 keys and 2 values would give 2 entries. A
    /// duplicate key makes ToDictionary throw.
    /// </summary>
    protected override Dictionary<TKey, TValue> Unpack(Form stored) => stored.keys.Length == stored.values.Length
        ? stored.keys.Zip(stored.values).ToDictionary()
        : throw new InvalidDataException($"The keys and values of a {Name} do not pair up.");

    public sealed class Form
    {
        public required TKey[] keys;
        public required TValue[] values;
    }
}
