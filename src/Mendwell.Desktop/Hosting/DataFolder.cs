namespace Mendwell.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time. The system lets go of it if the process dies.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream? claim;

    public DataFolder(string path)
    {
        try
        {
            Files = new DiskFiles(path);
            Directory.CreateDirectory(Files.Location);
            claim = Claim(Path.Join(Files.Location, LockName));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartException($"The game is already running on the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder {path} cannot be used: {exception.Message}");
        }

        Log = new PlayerLog(Path.Join(Files.Location, PlayerLog.FileName));
    }

    public static string Default =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Data_Product.Name);

    public DiskFiles Files { get; }

    public PlayerLog Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        claim?.Dispose();
    }

    // Reading is enough to hold the file, so a folder that has since become full or read-only still opens. One that was read-only
    // before it ever held the file cannot be spoilt by a second copy either: the game plays on it, and says on screen that it is not
    // being saved.
    private static FileStream? Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsReadOnly(exception) && !File.Exists(path))
        {
            Console.Error.WriteLine($"Mendwell: nothing will be saved, because the data folder {Path.GetDirectoryName(path)} is read-only.");
            return null;
        }
    }

    // EROFS, on Linux and on macOS.
    private static bool IsReadOnly(Exception exception) => exception is UnauthorizedAccessException or IOException { HResult: 30 };

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
