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

    // The allocator only hands back free memory at the top of a heap by itself; the pages of the free blocks below
    // the top stay resident until they are asked for. Giving them back takes a few milliseconds.
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(10);

    private static Timer? _trimming;

    /// <summary>Takes effect for what is allocated afterwards, so it comes before any other thread starts.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(MmapThreshold, LargeBlockBytes);
            set(ArenaMax, Heaps);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var malloc_trim))
        {
            var trim = (delegate* unmanaged<nuint, int>)malloc_trim;
            _trimming = new Timer(_ => trim(0), null, TrimInterval, TrimInterval);
        }
    }
}
