namespace Mendwell;

/// <summary>Files in the data folder that each hold one <c>[Serializable]</c> object of the game's.</summary>
public static class BinaryStatic
{
    private static readonly NrbfWriter Writer = new();

    private static IFiles Files => Runtime.Host.Files;

    /// <summary>Replaces the file in one step: a failure leaves the old one whole. See <see cref="IFiles.Write"/> for the flush.</summary>
    public static void Save(string path, object value, bool flush = false) => Files.Write(path, Writer.Serialize(value), flush);

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InvalidDataException">The file opened, but holds no object of the game's.</exception>
    public static object Load(string path) =>
        NrbfReader.Deserialize(Files.Read(path) ?? throw new FileNotFoundException($"There is no {path}.", path));

    public static void CreateDirectory(string path)
    {
        Log.Info($"create directory: {path}");
        Files.CreateFolder(path);
    }

    public static bool DirectoryExist(string path) => Files.FolderExists(path);

    public static bool FileExist(string path) => Files.Exists(path);

    public static void DeleteFile(string path) => Files.Delete(path);
}
