using static System.FormattableString;

namespace Service;

/// <summary>Where the save file lies. Paths are relative to the data folder.</summary>
public static class Binary
{
    public const string PathDirectory = "saved/";
    public const string PathFile = PathDirectory + DataSystem.PATH_DATA;

    /// <summary>Takes the saves for as long as the real file is there but out of reach.</summary>
    public const string PathStandIn = PathFile + ".stand-in";

    public static bool Exist() => BinaryStatic.FileExist(PathFile);

    public static void Initialize()
    {
        if (!BinaryStatic.DirectoryExist(PathDirectory))
        {
            Supply.Print("Creamos directorio faltante");
            Attempt("create the folder", PathDirectory, BinaryStatic.CreateDirectory);
        }

        Data.Initialize();
    }

    public static void Save((string name, object value) file, bool flush = false) => BinaryStatic.Save(PathFile, file.value, flush);

    public static object Load(string name) => BinaryStatic.Load(PathFile);

    public static void Delete()
    {
        if (Attempt("delete", PathFile, BinaryStatic.DeleteFile))
            DataSystem.instance.ForgetFile();
    }

    /// <summary>Moves the save file to a name that nothing else has, where it can still be rescued, and gives that name.</summary>
    internal static string? SetAside()
    {
        string stem = Invariant($"{PathFile}.damaged-{GameTime.Now:yyyyMMdd-HHmmss}");
        string aside = stem;
        for (int copy = 2; BinaryStatic.FileExist(aside); copy++)
            aside = $"{stem}-{copy}";

        if (!Attempt("move aside", PathFile, path => Runtime.Host.Files.Move(path, aside)))
            return null;

        Log.Warning($"The damaged save file is kept as {aside}.");
        return aside;
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Report(string verb, string path, Exception error) =>
        Log.Error($"Could not {verb} {path} in {Runtime.Host.Files.Location}: {error.Message}");

    private static bool Attempt(string verb, string path, Action<string> action)
    {
        try
        {
            action(path);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Report(verb, path, error);
            return false;
        }
    }
}
