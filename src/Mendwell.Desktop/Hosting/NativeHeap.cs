using System.Runtime.InteropServices;

namespace Mendwell.Desktop;

/// <summary>The C library's heap, in which the graphics driver works.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Left alone, the GNU C library returns them to the system
    /// each time, and fetching them back doubles the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var tune = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        tune(TrimThreshold, 64 << 20);
        tune(MapThreshold, 4 << 20);
    }
}
