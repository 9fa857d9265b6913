namespace Mendwell.Engine;

/// <summary>A data folder on disk.</summary>
/// <param name="flushFolder">Forces a folder's names out to the disk; tests watch it.</param>
public sealed class DiskFiles(string folder, Action<string>? flushFolder = null) : IFiles
{
    private readonly Action<string> flushFolder = flushFolder ?? FolderFlush.Flush;
    private bool isFlushFaultLogged;

    public string Location { get; } = Path.GetFullPath(folder);

    public bool Exists(string path) => File.Exists(Full(path));

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Full(path));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush = false)
    {
        string target = Full(path);
        string temporary = target + ".tmp";
        try
        {
            WriteFile(temporary, bytes, flush);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            WriteFile(temporary, bytes, flush);
        }

        File.Move(temporary, target, overwrite: true);

        // The rename is only an entry in the folder, which has to reach the disk too.
        if (flush)
            FlushFolder(Path.GetDirectoryName(target)!);
    }

    public void Move(string from, string to) => File.Move(Full(from), Full(to));

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(Full(path));
    }

    public bool FolderExists(string path) => Directory.Exists(Full(path));

    public void CreateFolder(string path) => Directory.CreateDirectory(Full(path));

    private string Full(string path) => Path.Join(Location, path);

    // The file has its name by now, so it is kept whatever the folder answers: failing the write here would call a save that
    // landed lost. A folder that cannot be flushed will not be flushed at the next write either, so it is told of once.
    private void FlushFolder(string folder)
    {
        try
        {
            flushFolder(folder);
        }
        catch (IOException exception)
        {
            if (!isFlushFaultLogged)
                Log.Warning($"The files are kept, but a power cut may lose the latest: {exception.Message}");
            isFlushFaultLogged = true;
        }
    }

    private static void WriteFile(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        if (!flush)
        {
            File.WriteAllBytes(path, bytes);
            return;
        }

        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
