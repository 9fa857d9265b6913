/*
 * Stores a list as one array named items; that name is part of the file format.
 */
namespace Mendwell;

internal sealed class ListShape<T>() : CollectionShape<List<T>, ListShape<T>.Form>($"List`1[[{Of<T>().Name}]]")
{
    protected override Form Pack(List<T> collection) => new() { items = [.. collection] };

    protected override List<T> Unpack(Form stored) => [.. stored.items];

    public sealed class Form
    {
        public required T[] items;
    }
}
