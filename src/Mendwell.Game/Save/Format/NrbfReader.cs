using System.Formats.Nrbf;

namespace Mendwell;

/// <summary>Reads an [MS-NRBF] stream into the game's own serializable types. It can name no others.</summary>
public static class NrbfReader
{
    private static readonly Dictionary<string, Type> Roots = typeof(NrbfReader).Assembly.GetExportedTypes()
        .Where(type => type is { IsClass: true, IsNested: false } && Shape.IsSerializable(type))
        .ToDictionary(type => type.Name);

    /// <exception cref="InvalidDataException">Whatever is wrong with the bytes.</exception>
    public static object Deserialize(byte[] bytes)
    {
        try
        {
            ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return ((IReferenceShape)Shape.Of(Roots[root.TypeName.FullName])).ReadRecord(root);
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
