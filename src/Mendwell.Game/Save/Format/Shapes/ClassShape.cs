/*
 * Lays out a class, struct or enum by its instance fields, private ones included. The constructor
 * works out the class description once, and each record then needs only BeginClass and the field
 * values. Structs are written where they stand, while classes leave a reference and wait in the
 * writer's queue. Reading fills an object made without a constructor from the members that the
 * record has.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mendwell;

/// <summary>A class, a struct or an enumeration (whose one field is <c>value__</c>), stored field by field in declared order.</summary>
internal sealed class ClassShape<T> : Shape<T>, IReferenceShape
{
    /// <summary>
    /// Reflection promises no order, so the fields are sorted. The description and the values both
    /// follow this array and must agree. Building it asks for the shape of each field's type, so a
    /// stored type must not lead back to itself.
    /// </summary>
    private readonly StoredField<T>[] fields =
    [
        .. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(StoredField<T>.Of),
    ];

    private readonly byte[] description;

    public ClassShape() : this(NameOf(typeof(T))) { }

    public ClassShape(string name)
    {
        Name = name;
        // The format wants all names, then all kinds, then all extra declarations, and not field
        // by field; hence three passes. A writer of its own collects the bytes.
        var writer = new NrbfWriter();
        writer.PutText(name);
        writer.Put(fields.Length);
        Array.ForEach(fields, field => writer.PutText(field.Name));
        Array.ForEach(fields, field => writer.Put(field.Shape.Kind));
        Array.ForEach(fields, field => field.Shape.Declare(writer));
        writer.Put(NrbfWriter.LibraryId);
        description = writer.Bytes.ToArray();
    }

    public override string Name { get; }

    public override void Write(NrbfWriter writer, ref T value)
    {
        // A struct's record stands inside its owner's and nothing refers to it, so its id is
        // negative: after id 2 the next struct gets -3.
        if (typeof(T).IsValueType)
            WriteFields(writer, ref value, -writer.NewId());
        else
            writer.Refer(this, value);
    }

    public void WriteRecord(NrbfWriter writer, object value, int id)
    {
        var owner = (T)value;
        WriteFields(writer, ref owner, id);
    }

    /// <summary>
    /// Null is a proper value for a class. For a struct it goes on to ReadRecord, which throws.
    /// </summary>
    public override T Read(object? found) => found is null && !typeof(T).IsValueType ? default! : (T)ReadRecord(found!);

    public object ReadRecord(object record)
    {
        if (record is not ClassRecord stored || stored.TypeName.FullName != Name)
            throw new InvalidDataException($"Expected a {Name}.");

        // An older release lacks some fields and a newer one has more. Both at once means that a name has been damaged.
        StoredField<T>[] present = Array.FindAll(fields, field => stored.HasMember(field.Name));
        // Say we have 5 fields and the file 4 members. If we know all 4, the record passes; if one
        // name is damaged, 3 are present, fewer than either count, and it throws.
        if (present.Length < fields.Length && present.Length < stored.MemberNames.Count())
            throw new InvalidDataException($"The members of {Name} are not ours.");

        // No constructor or initializer runs, so a field that the file lacks stays zero or null.
        var value = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        foreach (StoredField<T> field in present)
            field.Read(stored.GetRawValue(field.Name), ref value);
        return value!;
    }

    /// <summary>
    /// Nested types are joined by a plus sign, as in SavedData+Quest+Data.
    /// </summary>
    private static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name;

    private void WriteFields(NrbfWriter writer, ref T value, int id)
    {
        writer.BeginClass(this, id, description);
        foreach (StoredField<T> field in fields)
            field.Write(writer, ref value);
    }
}
