/*
 * Keeps files as byte arrays under their paths, so that storage code can run without a disk;
 * FailReads and FailWrites make the calls throw the IOException that a caller has to cope with.
 */
namespace Mendwell.Engine;

/// <summary>A data folder in memory, which can be made to fail.</summary>
public sealed class MemoryFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public bool FailReads { get; set; }

    public bool FailWrites { get; set; }

    /// <summary>The writes that were to reach the disk before they replaced a file.</summary>
    public int Flushes { get; private set; }

    public string Location => "memory";

    /// <summary>
    /// Throws before anything is touched, so a failed write, move or delete leaves Contents as it
    /// was.
    /// </summary>
    private Dictionary<string, byte[]> Writable => FailWrites ? throw new IOException("No space left on device") : Contents;

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[]? Read(string path) => FailReads ? throw new IOException("Input/output error") : Contents.GetValueOrDefault(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush = false)
    {
        Writable[path] = bytes.ToArray();
        Flushes += flush ? 1 : 0;
    }

    public void Move(string from, string to)
    {
        // TryAdd refuses a path that is taken, and the old entry goes only after the new one is
        // in, so a refused move changes nothing.
        if (!Writable.TryGetValue(from, out byte[]? bytes) || !Contents.TryAdd(to, bytes))
            throw new IOException($"Cannot move {from} to {to}");
        Contents.Remove(from);
    }

    public void Delete(string path) => Writable.Remove(path);

    public bool FolderExists(string path) => Contents.Keys.Any(file => file.StartsWith(path, StringComparison.Ordinal));

    public void CreateFolder(string path) { }
}
