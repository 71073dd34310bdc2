using System.Runtime.InteropServices;

namespace Vantry.Desktop;

/// <summary>How the C library hands out memory to the native libraries: to Skia, the OpenGL driver and SQLite.</summary>
internal static partial class HeapTuning
{
    private const int MmapThreshold = -3;

    // Pictures and textures are megabytes each. Placed in the heap, the memory of one that is freed stays with the
    // process wherever anything newer lies above it; mapped on their own, they go back to the system when freed.
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>Takes effect for what is allocated from now on; it must run before the window is opened.</summary>
    public static void Apply()
    {
        // The threshold would otherwise rise with each large block freed, until pictures went into the heap again.
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetOption(MmapThreshold, OwnMappingBytes);
            }
            catch (EntryPointNotFoundException)
            {
                // Another C library than glibc, which manages large blocks its own way.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
