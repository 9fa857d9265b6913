using System.Runtime.InteropServices;

namespace Mendwell.Engine;

/// <summary>
/// Forces a folder's list of names out to the disk, so that a file renamed into it is still there after a power cut. Only the
/// unix file systems need it; elsewhere the rename is kept with the file.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    // What fsync answers on a file system that cannot flush a folder: there the rename is as safe as it can be made.
    private const int Unsupported = 22;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Cannot open the folder {folder} to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not Unsupported)
                throw new IOException($"Cannot flush the folder {folder} (error {error}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
