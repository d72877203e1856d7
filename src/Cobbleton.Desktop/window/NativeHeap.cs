using System.Runtime.InteropServices;

namespace Cobbleton.Desktop;

/// <summary>The C library's heap, from which a software graphics driver takes the memory of its textures.</summary>
internal static partial class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 256 * 1024;
    private const int KEPT_FREE_TOP_BYTES = 16 * 1024 * 1024;

    /// <summary>
    /// Gives every large block a mapping of its own, which goes back to the system when the block is freed. Left alone,
    /// the C library raises that bound to the largest block freed so far; texture-sized blocks then come from the heap,
    /// whose holes it keeps, and the resident memory grew with every scene.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES);

            // Setting the bound above also freezes the one past which a free hands the heap's top back to the system, at
            // 128 KB. The driver builds each frame in several megabytes of small blocks and frees them at the next clear,
            // so every frame gave that top back and faulted it in again, which made drawing three times as slow.
            _ = mallopt(M_TRIM_THRESHOLD, KEPT_FREE_TOP_BYTES);
        }
    }

    /// <summary>
    /// Hands the free pages inside the heap back to the system, all but the top that drawing a frame takes again.
    /// The heap otherwise keeps every hole that the blocks of a scene left.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = malloc_trim(KEPT_FREE_TOP_BYTES);
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keptBytes);
}
