using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Makes the C library's allocator give back what Skia, the OpenGL driver and image tracking free, instead of keeping
/// it for later in the heap of whichever thread freed it.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Pictures, textures and the tracker's pyramids are larger than this. A fixed threshold also stops the allocator
    // from raising it after each such block is freed, which would put the next ones in a heap that only grows.
    private const int LargeBlockBytes = 256 << 10;

    // The few threads that decode, mesh and track share heaps; one each would hold a picture's worth apiece.
    private const int Heaps = 2;

    /// <summary>Takes effect for what is allocated afterwards, so it comes before any other thread starts.</summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(ArenaMax, Heaps);
        }
    }
}
