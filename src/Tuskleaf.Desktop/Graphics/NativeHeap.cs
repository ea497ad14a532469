using System.Runtime.InteropServices;

namespace Tuskleaf.Desktop;

/// <summary>The C library's allocator, which the OpenGL driver draws its memory from.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. Left to itself, the allocator hands them back to
    /// the system each time, and faulting them in again takes longer than the drawing.
    /// </summary>
    public static unsafe void KeepFramesMemory()
    {
        // Only the GNU library has these settings.
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 32 << 20);
        set(MapThreshold, 1 << 20);
    }
}
