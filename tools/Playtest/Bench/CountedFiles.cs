/*
 * Passes calls straight through to another data folder, and on the way tallies writes by path.
 */
namespace Mendwell.Playtest;

/// <summary>A data folder that counts the times each file is written.</summary>
internal sealed class CountedFiles(IFiles files) : IFiles
{
    private readonly Dictionary<string, int> writes = [];

    public string Location => files.Location;

    /// <summary>
    /// A path that was never written gives 0. Paths match by exact spelling, and moving or deleting
    /// a file leaves its count as it was.
    /// </summary>
    public int WritesOf(string path) => writes.GetValueOrDefault(path);

    public bool Exists(string path) => files.Exists(path);

    public byte[]? Read(string path) => files.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush = false)
    {
        // Counted before the write is passed on, so one that throws still counts.
        writes[path] = WritesOf(path) + 1;
        files.Write(path, bytes, flush);
    }

    public void Move(string from, string to) => files.Move(from, to);

    public void Delete(string path) => files.Delete(path);

    public bool FolderExists(string path) => files.FolderExists(path);

    public void CreateFolder(string path) => files.CreateFolder(path);
}
