namespace Mendwell.Engine;

/// <summary>
/// The game's data folder. Paths are relative to it, with forward slashes.
/// Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    /// <summary>Where the folder is, for messages.</summary>
    string Location { get; }

    bool Exists(string path);

    /// <summary>Null only when there is no such file; one that cannot be read throws.</summary>
    byte[]? Read(string path);

    /// <summary>
    /// Replaces the file in one step, so that a kill or a full disk leaves the old one whole. With <paramref name="flush"/>,
    /// the bytes reach the disk before the new file takes the old one's place, so that a power cut also leaves one of them whole;
    /// it costs the disk's time.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool flush = false);

    /// <summary>Never overwrites.</summary>
    void Move(string from, string to);

    void Delete(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);
}
