namespace Mendwell;

/// <summary>How the values of one type are laid out in the file. Worked out once from the type's fields.</summary>
internal abstract class Shape
{
    private static readonly Dictionary<Type, Shape> Known = new()
    {
        [typeof(bool)] = new PrimitiveShape<bool>(1),
        [typeof(double)] = new PrimitiveShape<double>(6),
        [typeof(int)] = new PrimitiveShape<int>(8),
        [typeof(long)] = new PrimitiveShape<long>(9),
        [typeof(float)] = new PrimitiveShape<float>(11),
        [typeof(DateTime)] = new DateShape(),
        [typeof(string)] = new StringShape(),
    };

    /// <summary>The type's name in the file. The game's own types go without their namespace.</summary>
    public abstract string Name { get; }

    public virtual MemberKind Kind => MemberKind.Class;

    public static bool IsSerializable(Type type) => type.IsEnum || type.IsDefined(typeof(SerializableAttribute), inherit: false);

    public static Shape Of(Type type) => Known.TryGetValue(type, out Shape? shape) ? shape : Known[type] = Create(type);

    public static Shape<T> Of<T>() => (Shape<T>)Of(typeof(T));

    /// <summary>What follows <see cref="Kind"/> where a member or an element is declared.</summary>
    public virtual void Declare(NrbfWriter writer)
    {
        writer.PutText(Name);
        writer.Put(NrbfWriter.LibraryId);
    }

    private static Shape Create(Type type)
    {
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Type shape = type.IsSZArray ? typeof(ArrayShape<>).MakeGenericType(type.GetElementType()!)
            : generic == typeof(List<>) ? typeof(ListShape<>).MakeGenericType(type.GenericTypeArguments)
            : generic == typeof(Dictionary<,>) ? typeof(DictionaryShape<,>).MakeGenericType(type.GenericTypeArguments)
            : IsSerializable(type) ? typeof(ClassShape<>).MakeGenericType(type)
            : throw new NotSupportedException($"{type} is not marked as serializable.");
        return (Shape)Activator.CreateInstance(shape)!;
    }
}

internal abstract class Shape<T> : Shape
{
    /// <summary>Writes the value where a member or an element stands.</summary>
    public abstract void Write(NrbfWriter writer, ref T value);

    /// <summary>Takes what the decoder found there, and throws if it is of another type.</summary>
    public abstract T Read(object? found);
}
