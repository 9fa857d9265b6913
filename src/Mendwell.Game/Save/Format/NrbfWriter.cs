using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Mendwell;

/// <summary>Writes an object as an [MS-NRBF] stream, into a buffer that it keeps for the next time.</summary>
public sealed class NrbfWriter
{
    internal const string LibraryName = "Mendwell";
    internal const int LibraryId = 2;
    private const int RootId = 1;

    private readonly Queue<(IReferenceShape Shape, object Value, int Id)> pending = [];
    private readonly Dictionary<Shape, int> described = [];
    private byte[] buffer = [];
    private int written;
    private int lastId;

    internal ReadOnlySpan<byte> Bytes => buffer.AsSpan(0, written);

    /// <summary>The bytes are good until the next call.</summary>
    public ReadOnlySpan<byte> Serialize(object root)
    {
        written = 0;
        pending.Clear();
        described.Clear();
        lastId = LibraryId;

        Begin(RecordKind.Header, RootId);
        Put(-1); // No header array,
        Put(1); // and version 1.0.
        Put(0);
        Begin(RecordKind.Library, LibraryId);
        PutText(LibraryName);

        pending.Enqueue(((IReferenceShape)Shape.Of(root.GetType()), root, RootId));
        while (pending.TryDequeue(out (IReferenceShape Shape, object Value, int Id) next))
            next.Shape.WriteRecord(this, next.Value, next.Id);

        Put(RecordKind.End);
        return Bytes;
    }

    internal int NewId() => ++lastId;

    /// <summary>The format is little-endian, as is every machine the game runs on.</summary>
    internal void Put<T>(T value) where T : unmanaged => MemoryMarshal.Write(Take(Unsafe.SizeOf<T>()), in value);

    internal void PutBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    internal void PutText(string text)
    {
        int length = Encoding.UTF8.GetByteCount(text);
        int rest = length;
        for (; rest >= 0x80; rest >>= 7)
            Put((byte)(rest | 0x80));
        Put((byte)rest);
        Encoding.UTF8.GetBytes(text, Take(length));
    }

    internal void Begin(RecordKind kind, int id)
    {
        Put(kind);
        Put(id);
    }

    /// <summary>Only the first record of a class describes its members; the others point back to that one.</summary>
    internal void BeginClass(Shape shape, int id, ReadOnlySpan<byte> description)
    {
        if (described.TryAdd(shape, id))
        {
            Begin(RecordKind.ClassWithMembersAndTypes, id);
            PutBytes(description);
        }
        else
        {
            Begin(RecordKind.ClassWithId, id);
            Put(described[shape]);
        }
    }

    /// <summary>Arrays and objects do not nest: a reference stands here and their record follows later.</summary>
    internal void Refer(IReferenceShape shape, object? value)
    {
        if (value is null)
        {
            Put(RecordKind.Null);
            return;
        }

        int id = NewId();
        Begin(RecordKind.Reference, id);
        pending.Enqueue((shape, value, id));
    }

    private Span<byte> Take(int count)
    {
        written += count;
        if (written > buffer.Length)
            Array.Resize(ref buffer, 2 * written);
        return buffer.AsSpan(written - count, count);
    }
}
