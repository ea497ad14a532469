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
        if (Find("mallopt") is not { } export)
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 32 << 20);
        set(MapThreshold, 1 << 20);
    }

    /// <summary>Returns the free pages anywhere in the heap, not only at its top.</summary>
    public static unsafe void Trim()
    {
        if (Find("malloc_trim") is { } export)
            ((delegate* unmanaged<nuint, int>)export)(0);
    }

    // Only the GNU library has these.
    private static nint? Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export) ? export : null;
}
